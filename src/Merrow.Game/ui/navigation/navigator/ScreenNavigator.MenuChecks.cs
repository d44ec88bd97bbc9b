/*
 * Runs through the popups that may be due in the menu, queues those whose conditions hold and
 * starts the run that plays them. The conditions come mostly from flags in Local, which the
 * display actions mark once a popup has been shown, so a popup that was queued but never shown can
 * be queued again on the next visit. Some checks also change the save: they reset sales, end a
 * race or start a discount.
 */
using Runtime.FeatureSystem;
using static Analytics.Feature_FEATURES_TRACK;

namespace Runtime.UI;

// Which popups are due when the player arrives in the menu.
public sealed partial class ScreenNavigator
{
    /// <param name="state"><see cref="MenuAfterWinState"/> or <see cref="MenuWithoutWinState"/>.</param>
    public void CheckToShowMenuScreenAwaitablePopUps(int state)
    {
        // The menu asks after a delay, and a quick player may have left it by then.
        if (_isInLevel)
            return;

        // Also ends an earlier run that is still waiting, so its popups are not mixed with the
        // ones queued below.
        ClearQueue();
        // Order matters only within a queue. The first reward is checked first, yet it goes to the
        // popup queue and so plays after the offers queued further down.
        CheckFirstRewardModal();
        CheckToShowRemoveAdsModal(fromGameScene: false);
        CheckToShowStartedKitModal();
        CheckToShowWheelOfFortuneSaleModal();
        CheckToShowExtraSlotSaleModal();
        CheckToShowWeeklySaleModal();
        CheckToShowFastSaleModal();
        CheckToShowFastSaleLastOfferModal();
        CheckToShowBusLocketMilestoneModal();
        CheckToResetSale();
        CheckToShowDailyLoginModal();
        CheckToShowQuestModal();
        CheckToShowRateUsModal();
        CheckToShowBusLocketModal();
        CheckToShowBusSupportKitModal();
        CheckToShowPackSubscriptionModal();
        CheckToShowWheelOfFortuneUnlockFeatureModal();
        CheckToShowWheelOfFortuneModal();
        CheckToShowBestDriverModal();
        CheckToShowDiscountCoin();
        DeQueue(_checkOnce ? FirstMenuState : state).Forget();
        // Cleared last, because CheckToShowDailyLoginModal and the choice of state above still
        // have to see that this is the first check.
        _checkOnce = false;
    }

    private void CheckFirstRewardModal()
    {
        // With no starting coins configured the modal is left out, even for a player who is due a
        // first reward.
        if (DataManager.Transitioned.CanShowFirstTimeReward && Constant.STARTING_COIN > 0)
            QueuePopup(DisplayFirstRewardModalAsync);
    }

    /// <summary>
    /// Also used at the start of a level. The argument travels with the queued action and decides
    /// whether the later hint may point at a menu button.
    /// </summary>
    private void CheckToShowRemoveAdsModal(bool fromGameScene)
    {
        if (Local.ShouldShowRemoveAdsPopupOnFirstInterstitial
            && !Local.HasShownRemoveAdsPopupOnFirstInterstitialOnce
            && !Local.HasBoughtRemoveAds)
            QueueRemoveAdsOffer(fromGameScene);
    }

    private void CheckToShowStartedKitModal()
    {
        if (FeatureUnlockChecker.IsStartedKitUnlocked() && Local.CanShowStartedKitPack && !Local.HasShownStartedKitPackOnce)
            QueueOffer(SellPackType.StartedKit);
    }

    private void CheckToShowWheelOfFortuneSaleModal()
    {
        // DoubleBoom is the dictionary key under which InitializeQueues registers the wheel's sale
        // modal.
        if (Local.WheelOfFortune_CanShowIAPSale && !Local.WheelOfFortune_HasShowSalePack)
            QueueOffer(SellPackType.DoubleBoom);
    }

    private void CheckToShowExtraSlotSaleModal()
    {
        if (Local.HasExtraSlotUnlocked && !Local.HasShownExtraSlotPackOnce)
            QueueOffer(SellPackType.Slot_Booster);
    }

    private void CheckToShowWeeklySaleModal()
    {
        if (Local.CanShowWeeklyPacks && !Local.HasShownWeeklyPackThisWeekOnce)
            QueueOffer(SellPackType.WeeklySalePack1);
    }

    private void CheckToShowFastSaleModal()
    {
        // Coin_6400 stands for the fast sale as a whole: InitializeQueues maps it to
        // DisplayFastSaleModalAsync.
        if (FeatureUnlockChecker.IsFastSaleUnlocked() && !Local.HasShownFastSalePackOnce)
            QueueOffer(SellPackType.Coin_6400);
    }

    /// <summary>The last condition itself starts the last offer, so it must stay last.</summary>
    private void CheckToShowFastSaleLastOfferModal()
    {
        if (FeatureUnlockChecker.IsFastSaleUnlocked()
            && !Local.HasShownFastSaleLastOfferPackOnce
            && Local.CanSwitchToFastSaleLastOffer())
            QueueOffer(SellPackType.FastSaleLastOffer);
    }

    private void CheckToShowBusLocketMilestoneModal()
    {
        if (!Local.CanShowBusLocket)
            return;

        // The two milestones are tested independently. If they stood at 100 and 300 coins, a
        // player who arrives with 350 and has seen neither gets both queued, the first one ahead.
        if (!Local.HasShowBusLocketFirstMilestoneOnce && HasReached(SellPackType.BusLocket_1))
            QueueOffer(SellPackType.BusLocket_1);
        if (!Local.HasShowBusLocketSecondMilestoneOnce && HasReached(SellPackType.BusLocket_2))
            QueueOffer(SellPackType.BusLocket_2);

        // A milestone is reached when the locket holds at least as many coins as that pack gives
        // as its reward.
        static bool HasReached(SellPackType milestone) =>
            Local.CurrentLocketCoins >= IAPControl.GetStoreConfigItem(milestone).GetReward().rewardCoin;
    }

    /// <summary>
    /// Called after the offer checks, which therefore judge the sales as they stood before the
    /// reset.
    /// </summary>
    private static void CheckToResetSale()
    {
        Local.CheckResetFastSale();
        Local.CheckResetExtraSlotSale();
        Local.CheckResetDiscountCoin();
    }

    private void CheckToShowDailyLoginModal()
    {
        if (!Local.CanShowDailyLogin)
            return;

        bool isUnclaimed = Local.CurrentDailyLoginDay != Local.ClaimedDailyLoginDay;
        // The announcement takes the place of the login modal in this pass. The login modal itself
        // opens unasked only on the first menu check since start-up, with the new icon logic and
        // an unclaimed day.
        if (!Local.HasShowDailyLoginFeatureUnlockedOnce)
            QueuePopup(DisplayDailyLoginNewFeatureUnlockModalAsync);
        else if (FeatureUnlockChecker.IsUsingNewIconLogic() && _checkOnce && isUnclaimed)
            QueuePopup(DisplayDailyLoginModalAsync);
    }

    private void CheckToShowQuestModal()
    {
        if (Local.CanShowQuest && !Local.HasShowQuestFeatureUnlockedOnce)
            QueuePopup(DisplayQuestNewFeatureUnlockModalAsync);
    }

    private void CheckToShowRateUsModal()
    {
        // If the first level were 10 and the repeat rate 5, levels 10, 15 and 20 would pass. The
        // test for zero or more is needed because level 5 gives -5, and -5 % 5 is also 0.
        int levelsSinceFirst = Local.RealCurrentLevel - Constant.RATE_US_LEVEL;
        if (levelsSinceFirst >= 0 && levelsSinceFirst % Constant.RATE_US_REPEAT_RATE == 0 && Local.CanShowRateUs)
            QueuePopup(DisplayRateUsPopupAsync);
    }

    private void CheckToShowBusLocketModal()
    {
        if (FeatureUnlockChecker.IsBusLocketUnlocked()
            && Local is { IsInIAPScenario: true, HasBoughtBusLocket: false, HasShowBusLocketOnce: false })
            QueuePopup(DisplayBusLocketModalAsync);
    }

    private void CheckToShowBusSupportKitModal()
    {
        if (!Local.HasCompletedBusSupportKit && FeatureUnlockChecker.IsBusSupportKitUnlocked() && !Local.HasShowBusSupportKitOnce)
            QueuePopup(DisplayBusSupportKitModalAsync);
    }

    private void CheckToShowPackSubscriptionModal()
    {
        if (Local.CanShowPackSubscription && !Local.HasShowPackSubscriptionFeatureUnlockedOnce)
            QueuePopup(DisplayPackSubscriptionPopupAsync);
    }

    private void CheckToShowWheelOfFortuneUnlockFeatureModal()
    {
        // This needs the unlock flag unset and the next check needs it set, so one pass never
        // queues both the announcement and the wheel.
        if (Local.WheelOfFortune_CanShowLiveOps && !Local.HasShownWheelOfFortuneFeatureUnlockedOnce)
            QueuePopup(DisplayWheelOfFortuneNewFeatureUnlockModalAsync);
    }

    private void CheckToShowWheelOfFortuneModal()
    {
        if (Local.WheelOfFortune_CanShowLiveOps
            && Local.HasShownWheelOfFortuneFeatureUnlockedOnce
            && DataManager.Config.CanWheelOfFortuneSpin())
            QueuePopup(DisplayWheelOfFortuneModalAsync);
    }

    private void CheckToShowBestDriverModal()
    {
        if (!Local.BestDriver_CanShowLiveOps)
            return;

        // There is no return here, so the announcement can be followed in the same pass by the
        // prize or start modal queued below.
        if (!Local.BestDriver_HasShowJoinRace && !Local.HasShownBestDriverFeatureUnlockedOnce)
            QueuePopup(DisplayBestDriverNewFeatureUnlockModalAsync);

        // A prize left from a finished race comes before the invitation to a new one, hence the
        // return.
        if (!Local.BestDriver_IsRacing && Local.BestDriver_HasUnclaimedPrize)
        {
            QueuePopup(DisplayBestDriverModalAsync);
            return;
        }

        // Reached with no prize outstanding: either the player has not yet been shown the
        // invitation, or no race is running.
        if (!Local.BestDriver_HasShowJoinRace || !Local.BestDriver_IsRacing)
        {
            QueuePopup(DisplayBestDriverStartModalAsync);
            return;
        }

        Local.CheckUpdateBotTicketValues();
        // Read once, before FinishRace moves the race to Cooldown, so the condition for the modal
        // below does not depend on the changed state.
        bool hasEnded = Local.HasBestDriverRaceEnded;
        if (hasEnded)
            FinishRace();
        if (hasEnded || Local.BestDriver_PlayerHasWinEvent || DataManager.Transitioned.WinRewardTicket > 0)
            QueuePopup(DisplayBestDriverModalAsync);
    }

    private static void FinishRace()
    {
        // The rank index counts from zero, so index 0 is tracked as place 1.
        BestDriveView.Track(ACTION_NAME._finish, place: Local.GetBestDriverCurrentRankIndex(BestDriveView.PlayerDriver) + 1);
        Local.SetUpBestDriverState(BestDriverState.Cooldown);
    }

    /// <summary>
    /// Queues nothing; it only updates the save, and only once the feature is unlocked.
    /// </summary>
    private static void CheckToShowDiscountCoin()
    {
        if (FeatureUnlockChecker.IsDiscountCoinUnlocked())
            Local.SetUpShowingDiscountCoin();
    }
}
