/*
 * Plays the count of passengers as a chain of steps. InitializeAnimation resets everything, fills
 * in the total and shows the alert; Disappear shrinks it; the clip's event then shows the board
 * and raises the action on which GameScreen flies it. CompletedAnimation ends the chain by hiding
 * the flyers and letting the sign count up.
 */
using Runtime.Gameplay;

namespace Runtime.UI;

/// <summary>Counts a level's passengers while they walk in, and then hands the total to the sign beside their queue.</summary>
public sealed partial class GameScreenPassengerWaitingPanel : Behaviour
{
    private static PassengerSign Sign => GameDirector.LevelManager.PassengerSign;

    /// <summary>
    /// Safe to call at any step: it stops the count and the clips, so a level that restarts midway
    /// gets no late callback.
    /// </summary>
    public void ResetOnLevelStarted()
    {
        this.KillTweens();
        _animator.Stop();
        _alert.SetActive(false);
        HideFlyers();
        Sign.HideCount();
    }

    public void InitializeAnimation()
    {
        ResetOnLevelStarted();
        FlyingBoard.Scaled(FlyingScale).At(0, Height);
        // The skull's position is relative to the alert, so the two are added: (0, 318) and (330,
        // 104) put the badge at (330, 422), right over the skull.
        FlyingHardIcon.Scaled(FlyingScale).AnchoredPosition = _alert.AnchoredPosition + _skull.Element.AnchoredPosition;
        int level = DataManager.Local.GetDataCurrentLevel();
        InitDifficulty(level);
        PlayFlyFromPassengerCountAnimation(InitTotalPassengersCount(level));
        // The alert is switched on before the trigger, so the clip scales a visible object.
        _alert.SetActive(true);
        _animator.SetTrigger(AppearTrigger);
    }

    /// <summary>
    /// Returns at once; the hand-over happens later, in the clip's event.
    /// </summary>
    public void Disappear() => _animator.SetTrigger(DisappearTrigger);

    /// <summary>The flying board has reached the sign.</summary>
    public void CompletedAnimation()
    {
        HideFlyers();
        Sign.CountUp();
    }

    private void HideFlyers()
    {
        FlyingBoard.SetActive(false);
        FlyingHardIcon.SetActive(false);
    }

    private void InitDifficulty(int level)
    {
        bool isHard = DataManager.Config.GetVehicleLevelDifficultyInfoData(level).isHardLevel;
        foreach (var part in _hardModePanels)
            part.SetActive(isHard);
    }

    private int InitTotalPassengersCount(int level)
    {
        // Each seat stands for one passenger: vehicles with 4, 6 and 10 seats give 20.
        int total = DataManager.Config.GetVehicleParkingAreaLevelManualData(level).vehicles
            .Sum(vehicle => Constant.GetCarNumberOfSeats(vehicle.vehicleType));
        _flyFromTotalLeftPassengersCountText.Text = $"{total}";
        return total;
    }

    private void PlayFlyFromPassengerCountAnimation(int total)
    {
        _totalLeftPassengersCountText.Text = "0";
        // Ends 0.8 seconds after the start, from a delay of 0.15 and a count of 0.65.
        Tween.Count(0, total, CountSeconds, count => _totalLeftPassengersCountText.Text = $"{count}")
            .Eased(Ease.Linear).After(CountDelay).For(this);
    }

    /// <summary>
    /// The board takes the alert's place before the action is raised, because listeners start its
    /// flight during that call.
    /// </summary>
    private void CallbackCompleteDisappearing()
    {
        _alert.SetActive(false);
        FlyingBoard.SetActive(true);
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelPassengersCountBoardFlyTransitionStarted);
    }
}
