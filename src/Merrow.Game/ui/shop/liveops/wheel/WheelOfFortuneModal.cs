/*
 * Runs the wheel from click to payout and keeps the screen in step with the player's dynamite.
 * OnClickSpinButton starts the wheel and keeps the slot it will land on; when the wheel stops,
 * ClaimReward takes the price, grants the prize and, after a pause, calls SetUpTurn for the next
 * turn. Changes of dynamite arrive through ResourceUpdated, which Initialize subscribes to and
 * Cleanup must release. When the day runs out, OnLunarNewYearRemainFinished resets the data and
 * starts again from the first turn.
 */
using Analytics;
using Runtime.Utilities;
using static Analytics.Feature_FEATURES_TRACK;

namespace Runtime.UI;

/// <summary>The wheel of fortune, paid with dynamite. Each spin of the day costs more and has better prizes.</summary>
public sealed partial class WheelOfFortuneModal : AwaitableModal<ModalData>
{
    private const string ProgressFormat = "<size=1.5em><sprite=0></size> {0}/{1}";
    private const float SecondsBetweenTurns = 1;
    private const int LightsOff = 0;
    private const int LightsReady = 1;
    private const int LightsSpinning = 2;

    /// <summary>
    /// Stays true from the click until the next turn is set up, so it outlasts
    /// _wheelOfFortuneReward, which is cleared as soon as the prize is paid. It blocks both a
    /// second spin and the change of day.
    /// </summary>
    private bool _isSpinning;
    /// <summary>
    /// The slot the running spin will land on, or null when no prize is owed. ShowLights also reads
    /// it to tell whether the wheel is turning.
    /// </summary>
    private WheelOfFortuneConfigItem? _wheelOfFortuneReward;

    private static LocalDataManager Player => DataManager.Local;

    private static ConfigDataManager Config => DataManager.Config;

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        _resourcePanel_OLD.SetActive(!Player.UseNewResourceCollection);
        _resourcePanel_OLD.ShowUnlockedBoosters();
        _resourcePanel_OLD.UpdateResourceTexts();
        Player.SetUpWheelOfFortuneDoubleCurrencySale();
        GameDirector.EventDispatcher.ResourceUpdated += OnResourceUpdated;
        var hasBanner = !Player.HasBoughtRemoveAds && AdsManager.Instance.CanShowBannerBanner && Player.RealCurrentLevel != 1;
        _controls.At(0, hasBanner ? 0 : -BannerShift);
        StartDayCountdown();
        SetUpTurn();
        ShowDynamite(Player.WheelOfFortune_CurrentDynamite);
    }

    /// <summary>A spin that is still running is void: it costs nothing and pays nothing.</summary>
    public override Task Cleanup()
    {
        _refreshTimeRemain.Dispose();
        _shopPanel.DeInitialize();
        GameDirector.EventDispatcher.ResourceUpdated -= OnResourceUpdated;
        _wheelOfFortuneElement.StopSpinning();
        _progressText.KillTweens();
        Tracker.LogEvent(Record(ACTION_NAME._close) with { action_type = ACTION_TYPE._end });
        return base.Cleanup();
    }

    private static Feature_FEATURES_TRACK Record(ACTION_NAME name) =>
        new() { action_type = ACTION_TYPE._action, action_name = name, feature_name = FEATURE_NAME._travel_wheel };

    private static void OnClickMoreInfoButton() => ScreenNavigator.Instance.OpenModal(ModalKeys.WheelOfFortuneTutorial);

    private static void OnClickTierButton() => ScreenNavigator.Instance.OpenModal(ModalKeys.WheelOfFortuneMoreInfo);

    private void OnClickCloseButton() => Close(playAnimation: true);

    private void OnClickSpinButton()
    {
        if (_isSpinning)
            return;

        if (!Config.CanWheelOfFortuneSpin())
        {
            ShowToast(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.NOT_ENOUGH_DYNAMITE));
            return;
        }

        Tracker.LogEvent(Record(ACTION_NAME._spin) with { placement_id = Player.WheelOfFortune_CurrentSpinCount + 1 });
        _isSpinning = true;
        // The slot is known before the wheel stops. The callback must come after this assignment,
        // because ClaimReward reads the field and gives up if it is null.
        _wheelOfFortuneReward = _wheelOfFortuneElement.SpinTheWheel(() => ClaimReward().Forget());
        ShowLights();
    }

    private async Task ClaimReward()
    {
        if (_wheelOfFortuneReward is not { } slot)
            return;

        // Price and turn number are read before the spin count goes up, so they belong to the turn
        // just played. The claim is logged with the same number as its spin: 1 for the first, when
        // the count is still 0.
        var cost = Config.GetWheelOfFortuneCurrentCostPerSpin();
        Tracker.LogEvent(Record(ACTION_NAME._out) with { point = cost, currency = CURRENCY._nitro });
        Tracker.LogEvent(Record(ACTION_NAME._claim_reward) with { placement_id = Player.WheelOfFortune_CurrentSpinCount + 1 });
        Player.IncreaseWheelOfFortuneSpinCount();
        Player.DeductedWheelOfFortuneCurrency(cost);

        // A slot pays either coins or boosters: with any coins in it, its boosters are left out,
        // the same choice that WheelPrize.Of makes for the picture.
        var reward = new PackContents(slot.rewardCoinAmount, slot.rewardCoinAmount > 0 ? [] : slot.boostersData);
        reward.Grant("liveOps_wheel_spin");
        AudioController.Instance.PlaySoundEffect(
            reward.Coins == Config.GetBiggestReward() ? AudioConstants.REWARD_CLAIMED_BIG : AudioConstants.REWARD_CLAIMED);
        reward.Display(reward.RewardLines());
        // Cleared before the pause, so that a ShowLights call from now on no longer shows a
        // turning wheel.
        _wheelOfFortuneReward = null;

        await Wait.Seconds(SecondsBetweenTurns, Lifetime);
        SetUpTurn();
        _isSpinning = false;
        // The countdown may have run out during the spin, when its callback returned without doing
        // anything, so the day is checked again here. This must follow the reset of _isSpinning,
        // or the call would be turned away once more.
        if (Player.GetWheelOfFortuneDailyRemainingTime() <= 0)
            OnLunarNewYearRemainFinished();
    }

    private void SetUpTurn()
    {
        var turn = Player.WheelOfFortune_CurrentSpinCount;
        // The orange background with its sparkles is kept for the last turn: with a highest count
        // of 5 it appears once 5 spins are done.
        _fancyWheelBgImg.SetActive(turn >= Config.GetWheelOfFortuneMaxSpinCount());
        // This also leaves the shop, so a player who opened it during a spin is brought back to
        // the wheel when the turn ends.
        OpenWheelPanel();
        _wheelOfFortuneElement.Initialize(Config.GetWheelOfFortuneTurnItem(turn).WheelOfFortuneConfigItem);
        ShowHighestDynamite();
        // Marks of turns already played disappear. On turn 2, marks 0 and 1 are hidden and those
        // from 2 up remain.
        foreach (var (lockedTurn, mark) in _progressLocks.Index())
            mark.SetActive(lockedTurn >= turn);
    }

    /// <summary>
    /// Follows the stored highest progress and not the present balance.
    /// </summary>
    private void ShowHighestDynamite() =>
        _progressSlider.Value = (float)Player.WheelOfFortune_MaxProgress / Config.GetWheelOfFortuneMaxCostPerSpin();

    /// <summary>
    /// Also called for each step of the count in OnResourceUpdated. Only the number follows the
    /// argument; the button's colour and the lights go by the real balance, so they can change
    /// before the count has ended.
    /// </summary>
    private void ShowDynamite(int dynamite)
    {
        _progressText.Text = string.Format(ProgressFormat, dynamite, Config.GetWheelOfFortuneCurrentCostPerSpin());
        _spinButton.Tone = Config.CanWheelOfFortuneSpin() ? Palette.Green : Palette.Grey;
        ShowLights();
    }

    /// <summary>
    /// A prize still owed comes first, since the wheel is then turning whatever the balance allows.
    /// Otherwise the lights tell whether the next spin can be paid.
    /// </summary>
    private void ShowLights() => _wheelOfFortuneElement.Lights.SetInteger(
        "state", _wheelOfFortuneReward is not null ? LightsSpinning : Config.CanWheelOfFortuneSpin() ? LightsReady : LightsOff);

    private void OnResourceUpdated(ResourceEventData change)
    {
        if (!change.updateVisual)
            return;

        if (change.resourceType == ResourceType.Dynamite)
        {
            var now = Player.WheelOfFortune_CurrentDynamite;
            // The balance has already changed when the event arrives, so the old one is worked out
            // backwards: 120 after adding 25 counts up from 95, and 70 after taking 50 counts down
            // from 120.
            var before = change.isAdded ? now - change.resourceNumber : now + change.resourceNumber;
            // Stops a count still under way, so that two of them don't write to the same label.
            _progressText.KillTweens();
            Tween.Count(before, now, DynamiteUpdatedVisualDuration, ShowDynamite)
                .After(DynamiteUpdatedVisualDelay).For(_progressText);
            ShowHighestDynamite();
        }
        else if (!Player.UseNewResourceCollection)
        {
            _resourcePanel_OLD.Follow(change);
        }
    }

    private void OpenShopPanel()
    {
        // Set up anew at each opening, so the offers match what the player has claimed or bought
        // since.
        _shopPanel.Initialize(OnLunarNewYearRemainFinished);
        _shopPanel.SetActive(true);
        _wheelPanel.SetActive(false);
    }

    private void OpenWheelPanel()
    {
        _shopPanel.SetActive(false);
        _wheelPanel.SetActive(true);
        // Dynamite may have been gained in the shop, so the lights are worked out again on return.
        ShowLights();
    }

    private void StartDayCountdown() => _refreshTimeRemain.Restart(
        Player.GetWheelOfFortuneDailyRemainingTime(), TimeFormatType.HhmmNoWarning, OnLunarNewYearRemainFinished);

    /// <summary>
    /// Serves as the callback of both the modal's countdown and the shop's. The data must be reset
    /// before SetUpTurn, which reads the spin count, and before ShowDynamite, which shows the price
    /// of the current turn.
    /// </summary>
    private void OnLunarNewYearRemainFinished()
    {
        // The new day waits for a running spin, whose prize and price are those of the turn it began on.
        if (_isSpinning)
            return;

        _shopPanel.DeInitialize();
        Player.ResetDailyWheelOfFortuneData();
        SetUpTurn();
        StartDayCountdown();
        _resourcePanel_OLD.UpdateResourceTexts();
        ShowDynamite(Player.WheelOfFortune_CurrentDynamite);
    }
}
