namespace Quenra;

/// <summary>Marks what an <see cref="EventBus{T}"/> may carry.</summary>
public interface IEvent;
