namespace Runtime.UI;

/// <summary>A modal that a popup queue waits for before it opens the next.</summary>
public interface IAwaitableModal
{
    /// <summary>Completes when the modal has been cleaned up, whoever closed it.</summary>
    Task WaitAsync();
}
