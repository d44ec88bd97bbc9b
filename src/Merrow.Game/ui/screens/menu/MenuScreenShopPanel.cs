/*
 * Places a Storefront in the menu's pager and passes the menu's events on to its tiles. The tiles
 * are initialized whenever the menu is shown, while prices are also renewed when the purchase
 * system reports that it is ready. Selecting and deselecting the page bracket one visit, which is
 * logged with its start time.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>The menu's shop page. It lasts the whole run, so it keeps its tiles up to date.</summary>
public sealed class MenuScreenShopPanel : MenuScreenPanel
{
    private readonly ScrollView _packsScroller;
    private readonly List<ShopPackBaseElement> shopPackElements;
    /// <summary>
    /// Null until Initialize has subscribed, which is why Deinitialize disposes of it
    /// conditionally.
    /// </summary>
    private MessageRegistry<IAPInitializedMessage>? _iapInitializedMessageRegistry;

    public MenuScreenShopPanel()
    {
        // The front is wider than the page, and must not reach into the next one.
        Element.Add<Mask>();
        var front = Element.Box("Storefront").Fill().Add<Storefront>();
        (_packsScroller, shopPackElements) = (front.Scroller, front.Tiles);
    }

    public override void Initialize() =>
        _iapInitializedMessageRegistry = Messenger.Subscribe<IAPInitializedMessage>(OnIAPInitialized);

    public override void Deinitialize()
    {
        shopPackElements.ForEach(tile => tile.Deinitialize());
        _iapInitializedMessageRegistry?.Dispose();
    }

    public override void SetContextVisibility(bool isVisible)
    {
        // Hiding does not deinitialize the tiles, so their Initialize must bear being called again
        // and again.
        if (isVisible)
            shopPackElements.ForEach(tile => tile.Initialize());
    }

    public override void OnPanelSelected()
    {
        // Sets startActiveTime, which OnPanelDeselected needs to log the visit.
        base.OnPanelSelected();
        DataManager.Transitioned.HasGoneToShopTab = true;
        _packsScroller.NormalizedPosition = 1;
        ShopFunnel.LogShown(PLACEMENT._shop);
    }

    public override void OnPanelDeselected()
    {
        // The flag lets each visit mark the free-ad notification day once; without a visit before
        // it, deselecting leaves the save alone.
        if (DataManager.Transitioned.HasGoneToShopTab)
        {
            DataManager.Transitioned.HasGoneToShopTab = false;
            DataManager.Local.CheckSetCurrentFreeWatchAdsNotificationDay();
        }

        ShopFunnel.LogClosed(PLACEMENT._shop, startActiveTime);
    }

    public override void HandleGameActionProceeded(GameActionType gameActionType) =>
        shopPackElements.ForEach(tile => tile.HandleGameActionProceeded(gameActionType));

    public override void SyncLocaleInfo() => shopPackElements.ForEach(tile => tile.SyncLocaleInfo());

    private void OnIAPInitialized(IAPInitializedMessage message) => shopPackElements.ForEach(tile => tile.SyncPriceInfo());
}
