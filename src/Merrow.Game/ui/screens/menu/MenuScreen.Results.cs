/*
 * Plays what follows a level, in two variants: UpdateVisualAfterResult works with the shared bar,
 * UpdateVisualAfterWin and UpdateVisualAfterNotWin with the menu's own panel. A win blocks input,
 * shows the rewards and schedules steps that fly them off, move the path on, then hide them and
 * unblock. Without a win, the path is reported complete and pop-ups get their turn. The delayed
 * steps read the rewards from the session when they run, so these must stay unchanged until then.
 */
using Runtime.Manager;

namespace Runtime.UI;

// What follows a level, with the shared resource bar or with the menu's own older panel.
public sealed partial class MenuScreen
{
    private static TransitionedData Session => DataManager.Transitioned;

    private static int LocketCoinsBeforeWin =>
        Math.Max(Player.CurrentLocketCoins - Constant.BUS_LOCKET_WIN_ADDED_LOCKET_COINS, 0);

    /// <summary>
    /// With 12 saved and 5 just won this gives 7. If some have been spent since and only 3 are
    /// left, it gives 0 rather than a negative count.
    /// </summary>
    private static int DynamiteBeforeWin => Math.Max(Player.WheelOfFortune_CurrentDynamite - Session.WinRewardDynamite, 0);

    /// <summary>
    /// Both variants end here when there was no win. The event is raised before the pop-ups are
    /// checked, so its listeners are told first.
    /// </summary>
    private static void CompletePathWithoutWin()
    {
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.MenuPathComplete);
        ScreenNavigator.Instance.CheckToShowMenuScreenAwaitablePopUps(ScreenNavigator.MenuWithoutWinState);
    }

    private static void InvokeCompleteLoseResult()
    {
        CompletePathWithoutWin();
        ScreenInteractionBlocker.Instance.Unblock();
    }

    /// <summary>
    /// The block taken here is released only by the last delayed step, after 0.3 seconds for a loss
    /// or 3.1 for a win. Each new branch must end in an Unblock too, or the menu stays locked.
    /// </summary>
    private void UpdateVisualAfterResult(bool isWin)
    {
        ScreenInteractionBlocker.Instance.Block();
        if (!isWin)
        {
            CallAfter(StartUpdateCompleteLoseResult, InvokeCompleteLoseResult);
            return;
        }

        ShowWinRewards();
        CallAfter(StartUpdateWinRewardEffect, InvokeShowWinRewardEffect);
        CallAfter(StartUpdateNextPathProgressDelay, InvokeUpdateNextPathProgress);
        CallAfter(StartUpdateCompleteWinResult, InvokeCompleteWinResult);
    }

    private void InvokeShowWinRewardEffect()
    {
        var bar = ResourceHUD.Instance;
        var rewards = _winRewardContainer;
        bar.UpdateCoinText(Session.WinRewardCoins, CoinFlightSeconds);
        bar.SpawnVFXVisualFly("Coin", Session.WinRewardCoins, rewards.Coins.Icon, null);
        if (Player.CanShowBusLocket)
            bar.SpawnVFXVisualFly("Coin", Session.WinRewardCoins, rewards.Coins.Icon, _home.BusLocketIcon);
        bar.SpawnVFXVisualFly("Ticket", Session.WinRewardTicket, rewards.Tickets.Icon, _home.BestDriverIcon);
        bar.SpawnVFXVisualFly("Dynamite", Session.WinRewardDynamite, rewards.Dynamite.Icon, _home.WheelIcon);
        CountUpIcons();
    }

    private void InvokeUpdateNextPathProgress() => _menuPathNavigation.UpdateNextPathProgress();

    private void InvokeCompleteWinResult()
    {
        _winRewardContainer.SetActive(false);
        ScreenInteractionBlocker.Instance.Unblock();
    }

    private void UpdateVisualAfterWin() => DisplayWinRewardEffect();

    private void DisplayWinRewardEffect()
    {
        ScreenInteractionBlocker.Instance.Block();
        ShowWinRewards();
        // SetContextVisibility has just put the full balance on the counter. With 150 saved and 50
        // won, this sets it back to 100 until Collect counts it up.
        _resourcePanel_OLD.ShowCoinsBefore(Session.WinRewardCoins);
        CallAfter(StartUpdateWinRewardEffect, InvokeShowWinRewardCoinFlyEffect);
        CallAfter(StartUpdateNextPathProgressDelay, InvokeUpdateNextPathProgress);
        CallAfter(StartUpdateCompleteWinResult, InvokeCompleteShowingWinRewardEffect);
    }

    private void InvokeShowWinRewardCoinFlyEffect()
    {
        _resourcePanel_OLD.Collect(Session.WinRewardCoins, _winRewardContainer.CoinFlyEffect);
        int locketCoins = Player.CanShowBusLocket ? Constant.BUS_LOCKET_WIN_ADDED_LOCKET_COINS : 0;
        Burst(_winRewardContainer.LocketCoinFlyEffect, _home.BusLocketIcon, locketCoins);
        Burst(_winRewardContainer.TicketFlyEffect, _home.BestDriverIcon, Session.WinRewardTicket);
        Burst(_winRewardContainer.DynamiteFlyEffect, _home.WheelIcon, Session.WinRewardDynamite);
        CountUpIcons();

        // Runs from 0 to the gain, not between balances as the coins do, because the numbers on
        // the icons are counted separately by CountUpIcons.
        static void Burst(CurrencyCollectEffect effect, HomeIcon target, int gain)
        {
            effect.SetData(target, 0, gain);
            effect.Play();
        }
    }

    private void InvokeCompleteShowingWinRewardEffect()
    {
        // The entrance of a newly unlocked booster button waits until the win show is over.
        // InvokeCompleteWinResult then does the clean-up that both variants share.
        _resourcePanel_OLD.SetUpBuyBoosterAnimations();
        InvokeCompleteWinResult();
    }

    /// <summary>
    /// A short pause, then the same ending as a loss with the shared bar. The booster buttons are
    /// set up at once, as there are no rewards to wait for.
    /// </summary>
    private async Task UpdateVisualAfterNotWin()
    {
        _resourcePanel_OLD.SetUpBuyBoosterAnimations();
        await Wait.Seconds(NotWinPause, Lifetime);
        CompletePathWithoutWin();
    }

    /// <summary>The save already holds the rewards, so the icons are put back until these have flown to them.</summary>
    private void ShowWinRewards()
    {
        // Tickets are shown among the rewards, but no ticket count is put back on the home page,
        // unlike locket coins and dynamite.
        _winRewardContainer.Show(Session);
        if (Player.CanShowBusLocket)
            _home.ShowLocketCoins(LocketCoinsBeforeWin);
        if (Session.WinRewardDynamite != 0)
            _home.ShowDynamite(DynamiteBeforeWin);
    }

    /// <summary>
    /// Ends at the saved balances, so the icons show the truth again afterwards. Its conditions
    /// must match those of ShowWinRewards, or an icon would stay at its earlier number.
    /// </summary>
    private void CountUpIcons()
    {
        if (Player.CanShowBusLocket)
            CountUp(LocketCoinsBeforeWin, Player.CurrentLocketCoins, _home.ShowLocketCoins);
        if (Session.WinRewardDynamite != 0)
            CountUp(DynamiteBeforeWin, Player.WheelOfFortune_CurrentDynamite, _home.ShowDynamite);

        // For dynamite this may run from 7 to 12 within half a second, starting one second after
        // take-off to give the flying pictures time to arrive.
        void CountUp(int from, int to, Action<int> show) =>
            Tween.Count(from, to, IconCountSeconds, show).After(IconCountDelay).For(this);
    }
}
