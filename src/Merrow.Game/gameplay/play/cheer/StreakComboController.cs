/*
 * Keeps a streak as a count, a level index and a countdown, which are reset together. Each full
 * vehicle that leaves raises the count; when that reaches a new level, the countdown restarts and
 * a banner is shown. OnUpdate ends the streak once the countdown has run out. Apart from the
 * streak, each level start sets up the panel for double dynamite.
 */
using Runtime.Utilities;

namespace Runtime.Gameplay.Manager;

/// <summary>Counts the full vehicles that leave in quick succession, and praises each level that the streak reaches.</summary>
public sealed partial class StreakComboController : BaseManager, IFrameUpdate
{
    private const int NoLevel = -1;

    private int _lastStreakComboDataArrayIndex = NoLevel;
    private int _currentComboCount;
    private float _currentCheckingNextStreakDuration;
    private StreakCombo? _currentDisplayedStreakCombo;

    public override void HandleLevelStarted(bool isFirstTime)
    {
        ResetComboStreakData();
        ResetLunarNewYearStreakComboDynamitesData();
    }

    public override void HandleLevelDisposed()
    {
        ResetComboStreakData();
        _currentDisplayedStreakCombo?.CallToDestroy();
        _x2DynamitesTimeRemain.Dispose();
    }

    public override void HandleCarLeftBusStop(CarEntity carEntity)
    {
        // Vehicles cleared in advance by sorting do not count, nor do those that leave after the
        // game has ended.
        if (GameDirector.IsGameEnded || carEntity.OwnerModel.IsPreClearedBySorted)
        {
            return;
        }

        _currentComboCount++;
        // Gives -1 for one or two vehicles, which equals NoLevel, so the table is not read with
        // it. The count only grows between resets, so a change is a rise: vehicle 3 reaches index
        // 0, vehicle 4 changes nothing, vehicle 5 reaches index 1.
        var reached = Array.FindLastIndex(s_streakCombosData, level => level.requiredComboCount <= _currentComboCount);
        if (reached != _lastStreakComboDataArrayIndex)
        {
            _lastStreakComboDataArrayIndex = reached;
            // Only a new level restarts the time; vehicles in between add to the count but win no
            // extra seconds.
            _currentCheckingNextStreakDuration = s_streakCombosData[reached].nextStreakCheckingDuration;
            DisplayStreakComboVisual();
        }
    }

    /// <summary>No time runs before the first level is reached.</summary>
    public void OnUpdate()
    {
        if (_currentCheckingNextStreakDuration > 0f)
        {
            _currentCheckingNextStreakDuration -= Clock.Delta;
        }
        else if (_lastStreakComboDataArrayIndex != NoLevel)
        {
            ResetComboStreakData();
        }
    }

    private static string SoundOf(StreakComboType streakComboType) => streakComboType switch
    {
        StreakComboType.Nice => AudioConstants.STREAK_COMBO_NICE,
        StreakComboType.Good => AudioConstants.STREAK_COMBO_GOOD,
        StreakComboType.Fantastic => AudioConstants.STREAK_COMBO_FANTASTIC,
        _ => AudioConstants.STREAK_COMBO_GOOD_JOB,
    };

    private void ResetComboStreakData()
    {
        _currentComboCount = 0;
        _currentCheckingNextStreakDuration = 0f;
        _lastStreakComboDataArrayIndex = NoLevel;
    }

    private void DisplayStreakComboVisual() =>
        CreateStreakComboVisualAsync(s_streakCombosData[_lastStreakComboDataArrayIndex].streakComboType).Forget();

    private async Task CreateStreakComboVisualAsync(StreakComboType streakComboType)
    {
        // The banner before is sent back first, so two do not overlap. The call does nothing if
        // its own timer has already returned it.
        _currentDisplayedStreakCombo?.CallToDestroy();
        var banner = await PoolManager.Instance.GetUI(Constant.GetStreakComboKey(streakComboType), GameFlowCancellationToken);
        banner.SetParent(_streakComboDisplayPositionTransform);
        banner.Position = _streakComboDisplayPositionTransform.Position;
        _currentDisplayedStreakCombo = banner.Require<StreakCombo>();
        // Comes after the banner is placed, since it starts the clip and the timer for its return.
        _currentDisplayedStreakCombo.Initialize();
        AudioController.Instance.PlaySoundEffect(SoundOf(streakComboType));
    }

    private void ResetLunarNewYearStreakComboDynamitesData()
    {
        var isDoubled = DataManager.Local.WheelOfFortune_IsDoubleDynamite;
        _streakComboDynamitesDisplayerPanel.SetActive(isDoubled);
        if (isDoubled)
        {
            _x2DynamitesTimeRemain.Initialize();
            // The countdown takes a moment to end at, not a length: with 300 s left at 1000 it
            // gets 1300.
            _x2DynamitesTimeRemain.SetTimeRemain(
                TimeManager.NowInSeconds + DataManager.Local.GetWheelOfFortuneDoubleCurrencyRemainingTime(),
                TimeFormatType.AutoDetectHideLongDays);
        }
    }
}
