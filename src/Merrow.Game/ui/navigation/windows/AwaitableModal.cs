namespace Runtime.UI;

/// <inheritdoc cref="IAwaitableModal"/>
public abstract class AwaitableModal<T> : Modal<T>, IAwaitableModal
    where T : ModalData
{
    private readonly TaskCompletionSource _closed = new();

    public Task WaitAsync() => _closed.Task;

    public override async Task Cleanup()
    {
        try
        {
            await base.Cleanup();
        }
        finally
        {
            _closed.TrySetResult();
        }
    }

    // A modal that goes with its scene is never cleaned up, and must not leave its queue waiting.
    protected override void OnDestroy() => _closed.TrySetCanceled();
}
