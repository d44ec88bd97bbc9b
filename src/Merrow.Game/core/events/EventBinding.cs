namespace Quenra;

/// <summary>What a bus calls when its event is raised.</summary>
public interface IEventBinding<T>
{
    Action<T>? OnEvent { get; set; }

    Action? OnEventNoArgs { get; set; }
}

/// <summary>A listener's callbacks for one event: those that want the event, and those that only need to know.</summary>
public sealed class EventBinding<T> : IEventBinding<T> where T : IEvent
{
    public EventBinding(Action<T> onEvent) => OnEvent = onEvent;

    public EventBinding(Action onEventNoArgs) => OnEventNoArgs = onEventNoArgs;

    public Action<T>? OnEvent { get; set; }

    public Action? OnEventNoArgs { get; set; }

    public void Add(Action<T> onEvent) => OnEvent += onEvent;

    public void Remove(Action<T> onEvent) => OnEvent -= onEvent;

    public void Add(Action onEvent) => OnEventNoArgs += onEvent;

    public void Remove(Action onEvent) => OnEventNoArgs -= onEvent;
}
