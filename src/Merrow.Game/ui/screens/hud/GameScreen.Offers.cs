/*
 * Decides which offers appear over the level and opens their modals. Each set-up method reads the
 * player's data afresh and can be called again at any time, which Initialize, a level's start and
 * the matching game actions do. All of them obey disableInGameIcon, so that flag must be current
 * before they run. When a mega or last-offer sale runs out, its reset raises an action that leads
 * back to SetUpFastSaleButtons.
 */
using Analytics;
using Runtime.Gameplay;

namespace Runtime.UI;

public sealed partial class GameScreen
{
    /// <summary>With the newer icon logic the offers keep to the menu.</summary>
    private bool disableInGameIcon;

    public void OnClickShopButton() => OpenOffer(ModalKeys.Shop, isReported: true);

    private static void OpenOffer(string modalKey, bool isReported)
    {
        if (isReported)
            ShopFunnel.LogShown(Feature_IAP_TRACK.PLACEMENT._gameplay);

        ScreenNavigator.Instance.OpenModal(modalKey);
    }

    /// <summary>
    /// The reset comes before the action, because the listeners read the sale's state again as soon
    /// as they hear of it.
    /// </summary>
    private static void EndFastSale(GameActionType update)
    {
        Local.SetUpFastSaleResetTime();
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(update);
    }

    /// <summary>
    /// Also places the bottom band, so it has to run whenever the banner may have come or gone, not
    /// only after a purchase.
    /// </summary>
    private void SetUpRemoveAdsPack()
    {
        bool hasAds = !Local.HasBoughtRemoveAds;
        // The icon waits until the remove-ads popup has been shown once, and stays away in the
        // tutorial.
        _removeAdsButton.SetActive(
            hasAds && IsPastTutorial && !disableInGameIcon && Local.HasShownRemoveAdsPopupOnFirstInterstitialOnce);
        if (!hasAds)
            AdsManager.Instance.HideBanner();

        // The banner is equally high on every shape of screen.
        _bottomBand.At(0, AdsManager.Instance.CanShowBannerBanner ? BoardLayout.BannerHeight : MarginWithoutBanner);
        _boostersContainerPanel.SetActive(IsPastTutorial);
    }

    private void SetUpStartedKitButton() =>
        _startedKitPackButton.SetActive(!disableInGameIcon && Local.CanShowStartedKitPack && Local.HasShownStartedKitPackOnce);

    private void SetUpFastSaleButtons()
    {
        // The plain sale needs no reset at its end; the icon just hides itself.
        SetUp(_fastSalePackButton, Local.CanShowFastSale, FastSaleType.FastSale, onEnd: null);
        SetUp(_megaFastSalePackButton, Local.CanShowMegaFastSale, FastSaleType.MegaFastSale,
            () => EndFastSale(GameActionType.MegaFastSalePackUpdated));
        SetUp(_fastSaleLastOfferPackButton, Local.CanShowFastSaleLastOffer, FastSaleType.FastSaleLastOffer,
            () => EndFastSale(GameActionType.FastSalePackUpdated));

        // The remaining time is passed as a function, which the icon calls only if it is shown.
        void SetUp(OfferIcon icon, bool isRunning, FastSaleType sale, Action? onEnd) =>
            icon.SetUp(isRunning && !disableInGameIcon, () => Local.GetFastSaleRemainingTime(sale), onEnd);
    }

    private void SetUpBusLocketButton()
    {
        // No end action is passed, so when the time is up the icon only hides.
        _busLocketPackButton.SetUp(Local.CanShowBusLocket && !disableInGameIcon, Local.GetBusLocketRemainingTime);
        _locketCoinsText.Text = $"{Local.CurrentLocketCoins}";
    }

    private void SetUpBusSupportKitButton() =>
        _busSupportKitPackButton.SetUp(Local.CanShowBusSupportKit && !disableInGameIcon, Local.GetBusSupportKitRemainingTime);
}
