/*
 * Turns a click on a home page icon into an open modal. BindIcons ties each icon to a static
 * handler, and the handlers go through one of three routes: Open shows the modal at once, while
 * OpenOffer and OpenFeature log a tracking event first and then call Open. Since the handlers keep
 * no state of their own, what they open depends only on the modal key and, for the race, on the
 * player's saved data.
 */
using Analytics;
using static Analytics.Feature_FEATURES_TRACK;

namespace Runtime.UI;

// What each icon opens.
public sealed partial class MenuScreenHomePanel
{
    private static void OnClickRemoveAdsButton() => OpenOffer(ModalKeys.RemoveAds);

    private static void OnClickStartedKitPackButton() => OpenOffer(ModalKeys.StartedKit);

    private static void OnClickWeeklySaleButton() => Open(ModalKeys.WeeklySale);

    private static void OnClickFastSaleButton() => OpenOffer(ModalKeys.FastSale);

    private static void OnClickMegaFastSaleButton() => OpenOffer(ModalKeys.MegaFastSale);

    private static void OnClickFastSaleLastOfferButton() => OpenOffer(ModalKeys.FastSaleLastOffer);

    private static void OnClickBusLocketPackButton() => Open(ModalKeys.BusLocket);

    private static void OnClickBusSupportKitPackButton() => Open(ModalKeys.BusSupportKit);

    private static void OnClickPackSubscriptionButton() => OpenFeature(ModalKeys.PackSubscription, FEATURE_NAME._subscription);

    private static void OnClickQuestButton() => OpenFeature(ModalKeys.Quests, FEATURE_NAME._daily_quest);

    private static void OnClickDailyLoginButton() => Open(ModalKeys.DailyLogin);

    /// <summary>
    /// Opens the wheel of fortune whatever its name suggests, and is bound to WheelIcon; the sale
    /// handler below opens the wheel's sale in the same way.
    /// </summary>
    private static void OnClickLunarNewYearButton() => OpenFeature(ModalKeys.WheelOfFortune, FEATURE_NAME._travel_wheel);

    private static void OnClickLunarNewYearSaleButton() => Open(ModalKeys.WheelOfFortuneSale);

    /// <summary>
    /// The choice is made at each click. A player who is racing, or whose race is over with a prize
    /// still unclaimed, gets the race itself; anyone else gets the start modal.
    /// </summary>
    private static void OnClickBestDriverButton() =>
        OpenFeature(
            Player.BestDriver_IsRacing || Player.BestDriver_HasUnclaimedPrize
                ? Constant.MODAL_BEST_DRIVER
                : ModalKeys.BestDriverStart,
            FEATURE_NAME._best_driver);

    private static void OnClickBestDriverSaleButton() => Open(ModalKeys.BestDriverSale);

    private static void OnClickExtraSlotSaleButton() => Open(ModalKeys.SlotBoostSale);

    private static void Open(string modal) => ScreenNavigator.Instance.OpenModal(modal);

    /// <summary>
    /// The event holds the same three values whichever modal is opened, so it does not tell one
    /// offer from another.
    /// </summary>
    private static void OpenOffer(string modal)
    {
        Tracker.LogEvent(new Feature_IAP_TRACK
        {
            action_name = Feature_IAP_TRACK.ACTION_NAME._show,
            action_type = Feature_IAP_TRACK.ACTION_TYPE._start,
            placement = Feature_IAP_TRACK.PLACEMENT._gameplay,
        });
        Open(modal);
    }

    /// <summary>
    /// Here the feature name goes into the event, so a new icon on this route needs its own
    /// FEATURE_NAME value.
    /// </summary>
    private static void OpenFeature(string modal, FEATURE_NAME feature)
    {
        Tracker.LogEvent(IconImpression(feature));
        Open(modal);
    }

    /// <summary>
    /// Called once, from Initialize. Handlers are added and not removed here, so a second call
    /// would make each click open its modal and log its event twice.
    /// </summary>
    private void BindIcons()
    {
        _removeAdsButton.Clicked += OnClickRemoveAdsButton;
        _startedKitPackButton.Clicked += OnClickStartedKitPackButton;
        _weeklySaleButton.Clicked += OnClickWeeklySaleButton;
        _fastSalePackButton.Clicked += OnClickFastSaleButton;
        _megaFastSalePackButton.Clicked += OnClickMegaFastSaleButton;
        _fastSaleLastOfferPackButton.Clicked += OnClickFastSaleLastOfferButton;
        BusLocketIcon.Clicked += OnClickBusLocketPackButton;
        _busSupportKitPackButton.Clicked += OnClickBusSupportKitPackButton;
        _packSubscriptionButton.Clicked += OnClickPackSubscriptionButton;
        _questButton.Clicked += OnClickQuestButton;
        _dailyLoginButton.Clicked += OnClickDailyLoginButton;
        WheelIcon.Clicked += OnClickLunarNewYearButton;
        _lunarNewYearSaleButton.Clicked += OnClickLunarNewYearSaleButton;
        BestDriverIcon.Clicked += OnClickBestDriverButton;
        _bestDriverSaleButton.Clicked += OnClickBestDriverSaleButton;
        _extraSlotSaleButton.Clicked += OnClickExtraSlotSaleButton;

        // Gives the navigator the elements of these icons under their feature types, so that code
        // outside the panel can find an icon without knowing its field.
        var announced = ScreenNavigator.Instance.FeatureButtons;
        announced[FeatureType.RemoveAd] = _removeAdsButton.Element;
        announced[FeatureType.Quest] = _questButton.Element;
        announced[FeatureType.DailyLogin] = _dailyLoginButton.Element;
        announced[FeatureType.SpinWheel] = WheelIcon.Element;
        announced[FeatureType.BestDriver] = BestDriverIcon.Element;
    }
}
