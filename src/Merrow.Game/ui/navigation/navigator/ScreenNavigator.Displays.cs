/*
 * Supplies the actions that the popup queues run. Each returns a task that lasts as long as its
 * popup, which is what makes the next one wait. They go through Display, directly or by way of
 * Announce: it pushes the modal, runs the callback that records the showing in Local, and awaits
 * the closing. The offer to remove ads can reach further, pausing the flow until a hint opened
 * after it has closed as well.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

// How each queued popup is opened, and what the save remembers of it.
public sealed partial class ScreenNavigator
{
    /// <summary>The menu's buttons that announcements fly to. The home page enters them.</summary>
    public Dictionary<FeatureType, Element> FeatureButtons { get; } = [];

    /// <summary>Opens a popup, notes it as shown as soon as it is on screen, and ends when it has closed.</summary>
    /// <param name="onNotOpened">Runs when the push was skipped or failed, so that no close callback will follow.</param>
    private async Task Display(string key, Action? markShown = null, ModalData? data = null, Action? onNotOpened = null)
    {
        // Filled in by OnLoaded. It stays null when LoadModal finds the same modal on top and
        // pushes nothing, or when the push throws before the window has loaded.
        Window? opened = null;
        try
        {
            await LoadModal(new WindowOptions(key, OnLoaded: window => opened = window), data);
        }
        finally
        {
            // There is no catch here, so an exception still travels to the caller after this
            // callback, and markShown is not reached.
            if (opened is null && !IsDestroyed)
                onNotOpened?.Invoke();
        }

        markShown?.Invoke();
        // A window that does not implement IAwaitableModal ends the task here, and the queue may
        // then move on while it is still open.
        if (opened is IAwaitableModal awaitableModal)
            await awaitableModal.WaitAsync();
    }

    /// <summary>
    /// A feature with no entry in FeatureButtons gives null, so the modal data then carries no
    /// button to fly to.
    /// </summary>
    private Task Announce(FeatureType feature, Action markShown) => Display(
        ModalKeys.NewFeatureUnlocked,
        markShown,
        new NewFeatureUnlockedModalData(feature, FeatureButtons.GetValueOrDefault(feature)));

    private Task DisplayFirstRewardModalAsync() => Display(ModalKeys.FirstReward);

    private Task DisplayHiddenFeatureTutorialModalAsync() =>
        Display(ModalKeys.HiddenFeatureTutorial, Local.SetUpHasShownHiddenFeatureTutorialOnce);

    private Task DisplayHiddenCarTutorialModalAsync() =>
        Display(ModalKeys.HiddenCarTutorial, Local.SetUpHasShownHiddenCarTutorialOnce);

    private Task DisplayGarageFeatureTutorialModalAsync() =>
        Display(ModalKeys.GarageFeatureTutorial, Local.SetUpHasShownGarageFeatureTutorialOnce);

    private Task DisplayBonusCoinFeatureTutorialModalAsync() =>
        Display(ModalKeys.BonusCoinFeatureTutorial, Local.SetUpHasShownBonusCoinFeatureTutorialOnce);

    private Task DisplayStartedKitModalAsync() => Display(ModalKeys.StartedKit, Local.SetUpHasShownStartedKitPackOnce);

    private Task DisplayFastSaleLastOfferModalAsync() =>
        Display(ModalKeys.FastSaleLastOffer, Local.SetUpHasShownFastSaleLastOfferPackOnce);

    private Task DisplayMegaFastSaleModalAsync() => Display(ModalKeys.MegaFastSale);

    private Task DisplayWeeklySaleModalAsync() => Display(ModalKeys.WeeklySale, Local.SetUpHasShownWeeklyPackThisWeekOnce);

    /// <summary>
    /// This and the two milestone actions open the same modal but mark separate flags, so one
    /// showing does not use up the others.
    /// </summary>
    private Task DisplayBusLocketModalAsync() => Display(ModalKeys.BusLocket, Local.SetUpHasShowBusLocketOnce);

    private Task DisplayBusLocketFirstMilestoneModalAsync() =>
        Display(ModalKeys.BusLocket, Local.SetUpHasShowBusLocketFirstMilestoneOnce);

    private Task DisplayBusLocketSecondMilestoneModalAsync() =>
        Display(ModalKeys.BusLocket, Local.SetUpHasShowBusLocketSecondMilestoneOnce);

    private Task DisplayBusSupportKitModalAsync() => Display(ModalKeys.BusSupportKit, Local.SetUpHasShowBusSupportKitOnce);

    private Task DisplayPackSubscriptionPopupAsync() =>
        Display(ModalKeys.PackSubscription, Local.SetUpHasShowPackSubscriptionFeatureUnlockedOnce);

    private Task DisplayQuestNewFeatureUnlockModalAsync() =>
        Announce(FeatureType.Quest, Local.SetUpHasShowQuestFeatureUnlockedOnce);

    private Task DisplayDailyLoginNewFeatureUnlockModalAsync() =>
        Announce(FeatureType.DailyLogin, Local.SetUpHasShownDailyLoginFeatureUnlockedOnce);

    private Task DisplayDailyLoginModalAsync() => Display(ModalKeys.DailyLogin);

    private Task DisplayWheelOfFortuneNewFeatureUnlockModalAsync() =>
        Announce(FeatureType.SpinWheel, Local.SetUpHasShownWheelOfFortuneFeatureUnlockedOnce);

    /// <summary>
    /// Nothing is marked here, so the wheel can open on later visits to the menu for as long as a
    /// spin is available.
    /// </summary>
    private Task DisplayWheelOfFortuneModalAsync() => Display(ModalKeys.WheelOfFortune);

    private Task DisplayWheelOfFortuneSaleModalAsync() => Display(ModalKeys.WheelOfFortuneSale);

    private Task DisplayBestDriverStartModalAsync() => Display(ModalKeys.BestDriverStart, Local.SetUpBestDriverHasShowJoinRace);

    private Task DisplayBestDriverModalAsync() => Display(Constant.MODAL_BEST_DRIVER);

    /// <summary>
    /// CheckToShowRateUsModal lets through the first level and each repeat after it. Only the first
    /// matches the constant here, so the repeats get RerateUs.
    /// </summary>
    private Task DisplayRateUsPopupAsync() =>
        Display(Local.RealCurrentLevel == Constant.RATE_US_LEVEL ? ModalKeys.RateUs : ModalKeys.RerateUs);

    /// <summary>
    /// Marks the join-race flag together with the unlock flag, as CheckToShowBestDriverModal tests
    /// both before it queues this announcement.
    /// </summary>
    private Task DisplayBestDriverNewFeatureUnlockModalAsync() => Announce(FeatureType.BestDriver, () =>
    {
        Local.SetUpHasShownBestDriverFeatureUnlockedOnce();
        Local.SetUpBestDriverHasShowJoinRace();
    });

    private Task DisplayFastSaleModalAsync()
    {
        // The first showing starts the sale's clock; a reminder leaves it running.
        if (!Local.HasShownFastSalePackOnce)
            Local.SetUpShowingFastSaleType(FastSaleType.FastSale);
        // Display marks the flag only after the modal has loaded, so the test above still finds it
        // unset on the first showing.
        return Display(ModalKeys.FastSale, Local.SetUpHasShownFastSalePackOnce);
    }

    /// <summary>Marked beforehand, since that starts the clock which the modal shows.</summary>
    private Task DisplayExtraSlotModalAsync()
    {
        Local.SetUpHasShownExtraSlotPackOnce();
        return Display(ModalKeys.SlotBoostSale);
    }

    /// <summary>
    /// The booster is marked by its type, so the tutorial of one booster leaves those of the others
    /// due. The completion callback is not run here but handed to the modal in its data.
    /// </summary>
    private Task DisplayBoosterTutorialModalAsync(
        Element flyToTransform, BoosterType boosterType, Action onCompletedReceiveBoosterCallbackAction)
    {
        string key = BoosterLook.Of(boosterType).TutorialModal;
        var data = new BoosterTutorialModalData(flyToTransform, onCompletedReceiveBoosterCallbackAction);
        return Display(key, () => Local.SetShowedBoosterUnlockedTutorialBitmask(boosterType), data);
    }

    /// <summary>Under the newer trigger a hint follows the offer, and the queues are held until that has closed too.</summary>
    private Task DisplayRemoveAdsPopupAsync(bool fromGameScene)
    {
        // Under the older trigger the offer stands alone: no hint follows, so the flow is not
        // paused.
        if (!Local.UseNewRemoveAdTrigger)
            return Display(ModalKeys.RemoveAds, MarkShown, new ModalData());

        // The offer's task ends when it closes, and without the pause the next popup could open
        // before the hint. Whoever changes this must keep a way to UnpauseFlow on each path:
        // through ShowRemoveAdsHint once the offer has closed, or through onNotOpened if it never
        // opened.
        PauseFlow();
        return Display(ModalKeys.RemoveAds, MarkShown, new ModalData(() => ShowRemoveAdsHint(fromGameScene)), UnpauseFlow);

        static void MarkShown()
        {
            ShopFunnel.LogShown(PLACEMENT._first_interstitial);
            Local.SetUpHasShownRemoveAdsPopupOnFirstInterstitialOnce();
        }
    }

    private void ShowRemoveAdsHint(bool fromGameScene)
    {
        // An offer that was just bought leaves no button to point at.
        if (Local.HasBoughtRemoveAds)
        {
            UnpauseFlow();
            return;
        }

        // The buttons belong to the menu, so in a level the hint gets no button to point at.
        var button = fromGameScene ? null : FeatureButtons.GetValueOrDefault(FeatureType.RemoveAd);
        var data = new NewFeatureUnlockedModalData(FeatureType.RemoveAd, button, UnpauseFlow);
        // UnpauseFlow is passed twice, for two outcomes: in the data for when the hint closes, and
        // here for when it never opened. Nothing awaits this task; the pause is what holds the
        // queues back meanwhile.
        Display(ModalKeys.NewFeatureUnlocked, data: data, onNotOpened: UnpauseFlow).Forget();
    }
}
