/*
 * Works out what the win is worth, shows it, and pays it on a claim. Initialize fixes the amounts
 * and sets up the panels, after which the clip runs its events. Either button, or auto play, ends
 * in AddRewardAndGoNextLevel, which stores the amounts in the transitioned data, adds them to the
 * balances and moves on, perhaps by way of an advertisement. The labels are display alone, and the
 * payment comes from the private amounts.
 */
using Analytics;
using Networking;
using Runtime.FeatureSystem;

namespace Runtime.UI;

/// <summary>Celebrates a won level and pays for it. It never closes itself: the transition after the claim pops it.</summary>
public sealed partial class ResultWinModal : Modal<ModalData>
{
    private const string InterstitialPlacement = "FA_WinLevel";
    private const float AutoProceedClaimButtonActionInAutoPlayModeDelay = 1.5f;

    /// <summary>
    /// The base win plus any bonus coins, before doubling. The factor is applied at the claim.
    /// </summary>
    private int _adjustedRewardedCoins;
    private int _rewardedTickets;
    private int _rewardedDynamite;
    private bool _hasClaimed;

    private static LocalDataManager Local => DataManager.Local;

    /// <summary>The saved level has already moved on.</summary>
    private static int WonLevel => Local.RealCurrentLevel - 1;

    /// <summary>
    /// Derived from the saved level, so it holds just as long as that level stays one ahead of the
    /// win.
    /// </summary>
    private static bool IsTutorial => WonLevel == Constant.TUTORIAL_LEVEL;

    private static bool HasBonusCoins => Local.CanUseBonusCoinFeature && Local.HasShownBonusCoinFeatureTutorialOnce;

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        AudioController.Instance.PlaySoundEffect(AudioConstants.WIN_GAME);
        // Cleared here and again in Cleanup, so a flag left by one win cannot count for the next.
        // The clip's last event sets it.
        DataManager.Transitioned.HasShownWinClaimButtons = false;
        _adjustedRewardedCoins = Constant.WIN_COIN + (HasBonusCoins ? DataManager.Transitioned.AcquiredBonusCoins : 0);
        // Outside a race the field keeps its 0, and the claim then adds no tickets.
        if (Local.BestDriver_CanShowLiveOps && Local.BestDriver_IsRacing)
            _rewardedTickets = DataManager.Config.GetBestDriverTicketPerWin();

        // Shows the base alone, although the bonus is already in the amount to be paid.
        // InitializeBonusCoin counts up the difference.
        ShowCoins(Constant.WIN_COIN);
        SetUpButtons();
        SetupUnlockFeature();
        SetupWheelOfFortune();
        _levelText.Text = $"{LocalizationUtils.GetGeneralLocalized(LocalizeKeys.LEVEL)} {WonLevel}";
        SetUpInAutoPlayMode();
    }

    public override Task Cleanup()
    {
        DataManager.Transitioned.HasShownWinClaimButtons = false;
        return base.Cleanup();
    }

    private static void CallbackCompletedDisplayWinClaimButtons()
    {
        DataManager.Transitioned.HasShownWinClaimButtons = true;
        // Without caching, this adds no entry to the bar's stack, so nothing has to be popped for
        // it. The null action leaves the coins without a "+".
        ResourceHUD.Instance.UpdateState(showCoin: true, showBooster: false, onClick: null, cache: false);
    }

    private static void GoNextLevel()
    {
        DataManager.Transitioned.CanShowFirstTimeReward = IsTutorial;
        // Goes on without an interstitial after the tutorial, while such advertisements are
        // locked, or when a rewarded one was watched during the level. Otherwise the step to the
        // next level is handed over as the advertisement's callback.
        if (IsTutorial
            || !FeatureUnlockChecker.IsAdInterUnlocked(isWin: true)
            || DataManager.Transitioned.HasWatchedRewardAdsBetweenStartEndLevel)
            RaiseLevelNext();
        else
            AdsManager.Instance.ShowAdUnit(RaiseLevelNext, InterstitialPlacement);

        static void RaiseLevelNext() => GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelNext);
    }

    private void SetUpInAutoPlayMode()
    {
        // Takes the plain claim after 1.5 seconds. If a button was pressed first, _hasClaimed
        // turns this call into nothing.
        if (GameDirector.IsInAutoPlayMode)
            CallAfter(AutoProceedClaimButtonActionInAutoPlayModeDelay, OnClickClaimButton);
    }

    private void ShowCoins(int coins)
    {
        _totalRewardCoinText.Text = $"+ {coins}";
        _claimButton.ShowCoins(coins);
        _claimX2Button.ShowCoins(2 * coins);
    }

    private void SetUpButtons()
    {
        _claimButton.Caption.Text = LocalizationUtils.GetGeneralLocalized(LocalizeKeys.CLAIM);
        // Reuses the caption set just above, so that line has to come first.
        _claimX2Button.Caption.Text = $"{_claimButton.Caption.Text} X2";
        // The tutorial doubles without a video, so its button carries no video icon.
        _claimX2WatchAdObj.SetActive(!IsTutorial);
        bool canDouble = FeatureUnlockChecker.IsX2WinRewardUnlocked();
        _claimX2Button.SetActive(canDouble);
        // Swaps both place and colour: the doubling button moves to the front in green, and the
        // plain one turns gold.
        if (canDouble && Local.IsUsingResultWinSwapAd)
        {
            _claimX2Button.Object.MoveToFirstSibling();
            _claimX2Button.Paint(Palette.Green);
            _claimButton.Paint(Palette.Gold);
        }
    }

    private void SetupWheelOfFortune()
    {
        // When the event is off the amount stays 0, and ShowDynamite then hides the icon and
        // number on both buttons.
        if (Local.WheelOfFortune_CanShowLiveOps && Local.HasShownWheelOfFortuneFeatureUnlockedOnce)
            _rewardedDynamite = DataManager.Config.GetWheelOfFortuneDynamitePerWin();
        _claimButton.ShowDynamite(_rewardedDynamite);
        _claimX2Button.ShowDynamite(2 * _rewardedDynamite);
    }

    private void OnClickClaimButton() => AddRewardAndGoNextLevel(isDoubled: false);

    private void OnClickClaimX2Button()
    {
        if (IsTutorial)
            ClaimDoubled();
        else if (!_hasClaimed)
            AdsManager.Instance.ShowRewardVideo(ClaimDoubled, nameof(Feature_IAP_TRACK.PLACEMENT._x2_reward));

        void ClaimDoubled() => AddRewardAndGoNextLevel(isDoubled: true);
    }

    /// <summary>Pays once, though the buttons stay until the curtain falls, and silently: the menu counts it up.</summary>
    private void AddRewardAndGoNextLevel(bool isDoubled)
    {
        if (_hasClaimed)
            return;

        // Set before anything is paid, so a second click, the auto play timer or a late video
        // callback stops at the check above.
        _hasClaimed = true;
        // Doubles coins and dynamite, but neither tickets nor locket coins: 57 coins, 3 tickets
        // and 4 dynamite become 114, 3 and 8.
        int factor = isDoubled ? 2 : 1;
        var win = DataManager.Transitioned;
        win.WinRewardCoins = factor * _adjustedRewardedCoins;
        win.WinRewardTicket = _rewardedTickets;
        win.WinRewardDynamite = factor * _rewardedDynamite;
        win.IsX2WinRewardCoins = isDoubled;
        Local.AddCurrentCoins(win.WinRewardCoins, "win_level", updateVisual: false);
        Local.AddCurrentLocketCoins(Constant.BUS_LOCKET_WIN_ADDED_LOCKET_COINS, updateVisual: false);
        Local.AddBestDriverCurrentTickets(win.WinRewardTicket, "_win", updateVisual: false);
        Local.AddWheelOfFortuneCurrency(win.WinRewardDynamite, "_win", updateVisual: false);
        // Follows the four additions, so that the push comes when the balances are up to date.
        NetworkDataManager.PushUserProfile();
        // Comes last, because it may raise LevelNext at once, and the amounts must be in the
        // transitioned data by then.
        GoNextLevel();
    }
}
