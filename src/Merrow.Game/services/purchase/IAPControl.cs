using Merrow.Platform;
using Networking;

/// <summary>
/// The game's only gate to the store: it registers the packs, knows their prices and runs one purchase at a time.
/// </summary>
public sealed class IAPControl : Singleton<IAPControl>, IStoreListener
{
    private const string StoreEnvironment = "production";

    private readonly IAPStoreConfig packConfig = IAPStoreConfig.Load();

    private IStoreController? controller;
    private Order? _order;
    private bool _isRestoring;

    public static bool IsInitialized => Instance.controller is not null;

    /// <summary>The pack in the variant that the player's segment is sold.</summary>
    /// <exception cref="InvalidOperationException">The store table has no such pack.</exception>
    public static IAPStoreConfigItem GetStoreConfigItem(SellPackType packType)
    {
        var variant = Constant.GetCorrectPackType(packType);
        return Array.Find(Instance.packConfig.items, item => item.sellPackType == variant)
            ?? throw new InvalidOperationException($"The store table has no pack {variant}.");
    }

    public static string GetLocalizedPriceString(IAPStoreConfigItem item) =>
        Instance.controller?.FindProduct(item.GetProductId())?.PriceText ?? item.GetBasePriceString();

    /// <summary>The products whose purchase leaves the player's segment alone.</summary>
    public static List<string> GetIAPExclusivelyNotChangeUserSegment() =>
        [GetStoreConfigItem(SellPackType.RemoveAdsPack_D7).GetProductId()];

    /// <summary>The pack that a product id sells, at its ordinary or its discount price.</summary>
    public IAPStoreConfigItem? FindPack(string productId) =>
        Array.Find(packConfig.items, item => ProductIdsOf(item).Contains(productId));

    public void Initialize() => OpenStoreAsync().Forget();

    public StoreProduct? GetProduct(string productID)
    {
        var product = controller?.FindProduct(productID);
        if (product is null)
            Log.Warning(controller is null ? "[IAP] Purchasing is not initialized" : $"[IAP] No product has id {productID}");
        return product;
    }

    /// <summary>Also gives the price in the store table, which is 0 for an id that is not in it.</summary>
    public StoreProduct? GetProduct(string productID, out float priceInUsd)
    {
        var pack = FindPack(productID);
        priceInUsd = (productID == pack?.GetProductIdByUserType(false) ? pack.price : pack?.discountPrice) ?? 0;
        return GetProduct(productID);
    }

    /// <summary>
    /// Starts a purchase. Granting the pack is up to <paramref name="succeededEvent"/>, which runs at most once.
    /// </summary>
    public void PurchaseButtonClick(
        string productId, Action<Purchase>? succeededEvent, Action<StoreProduct, PurchaseFailure>? failedEvent)
    {
        if (_order is not null)
        {
            Toast(LocalizeKeys.PURCHASE_IN_PROGRESS);
            return;
        }

        if (GetProduct(productId) is not { } product)
            return;

        _order = new Order(productId, succeededEvent, failedEvent);
        controller?.InitiatePurchase(product);
    }

    public void RestorePurchases()
    {
        var device = Run.Current.Services.Get<IDevice>();
        if (controller is null)
        {
            if (device.IsOnline)
                Initialize();
            return;
        }

        // Whichever variant and price the player was sold: their segment may have changed since.
        var removeAdsProducts = packConfig.items.Where(RemovesAds).SelectMany(ProductIdsOf);
        if (removeAdsProducts.Any(id => controller.FindProduct(id) is { HasReceipt: true }))
            RestoreRemoveAds();

        if (device.Platform is DevicePlatform.IPhone or DevicePlatform.MacOS)
        {
            _isRestoring = true;
            controller.RestoreTransactions();
        }
    }

    void IStoreListener.OnInitialized(IStoreController store)
    {
        controller = store;
        Messenger.Publish(new IAPInitializedMessage());
    }

    void IStoreListener.OnInitializeFailed(StoreFailureReason reason, string? message) =>
        Log.Error(message is null ? $"[IAP] Initialize Failed: {reason}" : $"[IAP] Initialize Failed: {reason} - {message}");

    PurchaseOutcome IStoreListener.ProcessPurchase(Purchase purchase)
    {
        var productId = purchase.Product.Id;
        if (TakeOrder(productId) is { } order)
            order.PurchasedSucceededEvent?.Invoke(purchase);
        else if (_isRestoring && RemovesAds(FindPack(productId)))
            RestoreRemoveAds();
        else
            return PurchaseOutcome.Pending; // Only a pack's own offer can grant it, so the store keeps it for the next tap there.

        AdjustEventTracking.TrackEventIAPAdjust(purchase);
        DataManager.Local.UpdateLatestIAPPurchasedDate(productId);
        NetworkDataManager.PushUserProfile();
        Log.Info($"[IAP] Restore Succeed: {productId}");
        return PurchaseOutcome.Complete;
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailure? failure)
    {
        if (TakeOrder(product.Id) is { } order && failure is not null)
            order.PurchasedFailedEvent?.Invoke(product, failure);
    }

    protected override void OnFirstFrame() => Initialize();

    private static string[] ProductIdsOf(IAPStoreConfigItem pack) =>
        [pack.GetProductIdByUserType(false), pack.GetProductIdByUserType(true)];

    private static bool RemovesAds(IAPStoreConfigItem? pack) =>
        pack?.sellPackType is SellPackType.RemoveAdsPack or SellPackType.RemoveAdsPack_D7 or SellPackType.RemoveAdsBundle;

    private static void RestoreRemoveAds()
    {
        if (DataManager.Local.HasBoughtRemoveAds)
            return;

        DataManager.Local.SetUpHasBoughtRemoveAds();
        Toast(LocalizeKeys.PURCHASE_RESTORED);
    }

    private static void Toast(string key) => ToastManager.Instance.Show(LocalizationUtils.GetGeneralLocalized(key));

    private async Task OpenStoreAsync()
    {
        var store = Run.Current.Services.Get<IStore>();
        try
        {
            await store.StartServicesAsync(StoreEnvironment);
        }
        catch (Exception failure)
        {
            Log.Error($"[IAP] Initialize Error: {failure.Message}");
        }

        var packs = packConfig.items;
        store.Initialize(this,
        [
            .. packs.Select(item => new ProductListing(item.GetProductIdByUserType(false), (decimal)item.price)),
            .. packs.Select(item => new ProductListing(item.GetProductIdByUserType(true), (decimal)item.discountPrice)),
        ]);
    }

    private Order? TakeOrder(string productId)
    {
        if (_order is not { } order || order.ProductId != productId)
            return null;

        _order = null;
        return order;
    }

    /// <summary>The purchase in progress.</summary>
    private sealed record Order(
        string ProductId, Action<Purchase>? PurchasedSucceededEvent, Action<StoreProduct, PurchaseFailure>? PurchasedFailedEvent);
}
