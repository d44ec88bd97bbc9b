/*
 * Decides from the player's saved data which icons are visible and what their countdowns do. Each
 * set-up method reads that data afresh and passes the result to HomeIcon.Show, so it can be run
 * again whenever something changes: when the page appears, after a game action, or at the end of a
 * countdown. Timed icons also pass a function for the time left and a callback for its end. Some
 * callbacks are the set-up method itself, which checks the conditions again; others hide the icon
 * or move on to a follow-up offer.
 */
namespace Runtime.UI;

// When each icon shows, and what follows when its time runs out.
public sealed partial class MenuScreenHomePanel
{
    public void ShowLocketCoins(int coins) => BusLocketIcon.Caption.Text = $"{coins}";

    /// <summary>
    /// The bar's target is the price of one spin, read from the config at each call, so a full bar
    /// means the player can pay for a spin.
    /// </summary>
    public void ShowDynamite(int dynamite) =>
        _lunarNewYearProgress.Show(dynamite, DataManager.Config.GetWheelOfFortuneCurrentCostPerSpin());

    /// <summary>
    /// Opens the last offer at most once: the flag set after opening makes later calls return at
    /// the first test, even while the player still qualifies.
    /// </summary>
    private static void CheckToShowFastSaleLastOfferModal()
    {
        if (Player.HasShownFastSaleLastOfferPackOnce || !Player.CanSwitchToFastSaleLastOffer())
            return;

        Open(ModalKeys.FastSaleLastOffer);
        Player.SetUpHasShownFastSaleLastOfferPackOnce();
    }

    /// <summary>
    /// The reset time is stored before the event goes out, so listeners that read the sale data see
    /// the new state. Both updates passed in here lead RefreshFor to SetUpFastSaleButtons, which
    /// sets all three sale icons again.
    /// </summary>
    private static void CloseFastSale(HomeIcon icon, GameActionType update)
    {
        icon.Show(false);
        Player.SetUpFastSaleResetTime();
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(update);
    }

    /// <summary>
    /// Being available is not enough: the icon also waits until the pack has been shown once.
    /// Several set-up methods below pair their flags in this way.
    /// </summary>
    private void SetUpStartedKitButton() =>
        _startedKitPackButton.Show(Player.CanShowStartedKitPack && Player.HasShownStartedKitPackOnce);

    /// <summary>
    /// Passing itself as the callback makes the end of the countdown repeat the whole check, so the
    /// icon stays only if the flags still hold.
    /// </summary>
    private void SetUpWeeklySaleButton() => _weeklySaleButton.Show(
        Player.CanShowWeeklyPacks && Player.HasShownWeeklyPackThisWeekOnce, Player.GetWeeklySaleRemainingTime,
        SetUpWeeklySaleButton);

    private void SetUpFastSaleButtons()
    {
        SetUp(_fastSalePackButton, Player.CanShowFastSale, FastSaleType.FastSale, OnFastSaleTimeRemainFinished);
        SetUp(_megaFastSalePackButton, Player.CanShowMegaFastSale, FastSaleType.MegaFastSale, OnMegaFastSaleTimeRemainFinished);
        SetUp(
            _fastSaleLastOfferPackButton, Player.CanShowFastSaleLastOffer, FastSaleType.FastSaleLastOffer,
            OnFastSaleLastOfferTimeRemainFinished);

        // Binds the sale type into a function without parameters, as Show takes for the time left;
        // the three icons differ only in flag, type and callback.
        static void SetUp(HomeIcon icon, bool isShown, FastSaleType sale, Action onFinish) =>
            icon.Show(isShown, () => Player.GetFastSaleRemainingTime(sale), onFinish);
    }

    /// <summary>
    /// Unlike the other two sales, this one sets no reset time and sends no event, but tries to
    /// bring up the last offer in its place.
    /// </summary>
    private void OnFastSaleTimeRemainFinished()
    {
        _fastSalePackButton.Show(false);
        CheckToShowFastSaleLastOfferModal();
    }

    private void OnMegaFastSaleTimeRemainFinished() =>
        CloseFastSale(_megaFastSalePackButton, GameActionType.MegaFastSalePackUpdated);

    private void OnFastSaleLastOfferTimeRemainFinished() =>
        CloseFastSale(_fastSaleLastOfferPackButton, GameActionType.FastSalePackUpdated);

    private void SetUpBusLocketButton()
    {
        // The coin count is written even when the icon is hidden, so it is already right if the
        // icon appears later.
        BusLocketIcon.Show(Player.CanShowBusLocket, Player.GetBusLocketRemainingTime, OnBusLocketTimeRemainFinished);
        ShowLocketCoins(Player.CurrentLocketCoins);
    }

    private void OnBusLocketTimeRemainFinished() => BusLocketIcon.Show(false);

    private void SetUpBusSupportKitButton() => _busSupportKitPackButton.Show(
        Player.CanShowBusSupportKit, Player.GetBusSupportKitRemainingTime, OnBusSupportKitTimeRemainFinished);

    private void OnBusSupportKitTimeRemainFinished() => _busSupportKitPackButton.Show(false);

    private void SetUpPackSubscriptionButton() =>
        _packSubscriptionButton.Show(Player.CanShowPackSubscription && Player.HasShowPackSubscriptionFeatureUnlockedOnce);

    private void SetUpQuestButton() => _questButton.Show(Player.CanShowQuest && Player.HasShowQuestFeatureUnlockedOnce);

    private void SetUpDailyLoginButton() =>
        _dailyLoginButton.Show(Player.CanShowDailyLogin && Player.HasShowDailyLoginFeatureUnlockedOnce);

    /// <summary>
    /// The progress bar is filled only for a visible icon; when the countdown ends, the method runs
    /// again and may hide it.
    /// </summary>
    private void SetUpLunarNewYearButton()
    {
        bool isShown = Player.WheelOfFortune_CanShowLiveOps && Player.HasShownWheelOfFortuneFeatureUnlockedOnce;
        WheelIcon.Show(isShown, Player.GetWheelOfFortuneEventRemainingTime, SetUpLunarNewYearButton);
        if (isShown)
            ShowDynamite(Player.WheelOfFortune_CurrentDynamite);
    }

    private void SetUpLunarNewYearSaleButton() =>
        _lunarNewYearSaleButton.Show(Player.WheelOfFortune_CanShowIAPSale && Player.WheelOfFortune_HasShowSalePack);

    /// <summary>The race's pack is offered by the race alone.</summary>
    private void SetUpBestDriverSaleButton() => _bestDriverSaleButton.Show(false);

    private void SetUpBestDriverButton()
    {
        bool isShown = Player.BestDriver_CanShowLiveOps && Player.BestDriver_HasShowJoinRace;
        BestDriverIcon.Show(isShown, Player.GetBestDriverDailyRemainingTime, SetUpBestDriverButton);
        if (!isShown)
            return;

        // The icon can stay after the day's time has run out, for instance to reach a prize; only
        // its countdown goes.
        if (Player.GetBestDriverDailyRemainingTime() <= 0)
            BestDriverIcon.HideCountdown();
        _bestDriverCurrentRank.SetActive(Player.BestDriver_IsRacing);
        // The rank index counts from zero, so index 0 reads 1. Outside a race the badge is hidden
        // and its old text does not matter.
        if (Player.BestDriver_IsRacing)
            _bestDriverCurrentRank.Text = $"{Player.GetBestDriverCurrentRankIndex(0) + 1}";
    }

    private void SetupExtraSlotSaleButton() => _extraSlotSaleButton.Show(
        Player.CanShowExtraSlotSale && Player.HasShownExtraSlotPackOnce, Player.GetExtraSlotSaleRemainingTime,
        SetupExtraSlotSaleButton);
}
