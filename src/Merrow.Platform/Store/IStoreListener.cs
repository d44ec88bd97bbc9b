namespace Merrow.Platform;

/// <summary>The game's side of the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(StoreFailureReason reason, string? message);

    /// <summary>Takes a purchase that was paid for, in this run or an earlier one.</summary>
    PurchaseOutcome ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure? failure);
}

public enum PurchaseOutcome
{
    /// <summary>The player has the goods, and the store consumes the purchase.</summary>
    Complete,

    /// <summary>Nothing was granted: the store keeps the purchase and hands it over again.</summary>
    Pending,
}

public enum StoreFailureReason
{
    Unavailable,
    UserCancelled,
    PaymentDeclined,
}

/// <summary>Why a purchase did not happen.</summary>
public sealed record PurchaseFailure(StoreFailureReason Reason, string Message);
