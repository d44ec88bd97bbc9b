using Merrow.Platform;

namespace Runtime.UI;

/// <summary>The local store's question, above everything else: buy this product at this price, or cancel.</summary>
public sealed partial class StoreSheet : Behaviour
{
    private readonly TaskCompletionSource<bool> _answer = new();

    /// <summary>A sheet that goes without a confirmation, in whatever way, is a cancelled purchase.</summary>
    protected override void OnDestroy() => _answer.TrySetResult(false);

    private void Close(bool isConfirmed)
    {
        SetActive(false);
        Object.Destroy();
        _answer.TrySetResult(isConfirmed);
    }

    /// <summary>Opens a sheet for each of the store's questions.</summary>
    public sealed class Presenter : IPurchaseSheet
    {
        public Task<bool> AskAsync(StoreProduct product) =>
            Canvas.Create("Store sheet", Layers.Store).Add(() => new StoreSheet(product))._answer.Task;
    }
}
