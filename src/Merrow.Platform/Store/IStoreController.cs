namespace Merrow.Platform;

/// <summary>A store that has opened.</summary>
public interface IStoreController
{
    StoreProduct? FindProduct(string id);

    /// <summary>Starts a purchase, which ends in the listener's <c>ProcessPurchase</c> or <c>OnPurchaseFailed</c>.</summary>
    void InitiatePurchase(StoreProduct product);

    /// <summary>Hands the listener everything that was ever bought once more. Only Apple's stores offer this.</summary>
    void RestoreTransactions();
}
