/*
 * Plays the race when progress is shown and guards the way out. ShowProgress sorts the drivers:
 * one already shown at the goal gets flag and award at once, one with new tickets drives, and the
 * rest stay put. CheckRaceEnd follows when the drive is complete. A chest opens under an input
 * block, and closing with a prize won leads to the reward panel instead.
 */
using Runtime.Manager;
using Runtime.Utilities;

namespace Runtime.UI;

/// <summary>The race as a whole screen. Drivers take their chests from the podium as they finish.</summary>
public sealed partial class BestDriveModalNEW : BestDriveView
{
    /// <summary>
    /// True while this screen holds the block, so that each Block gets one Unblock, whether the
    /// ceremony ends or Cleanup comes first.
    /// </summary>
    private bool _isBlocking;

    public override Task Cleanup()
    {
        DayCountdown?.Dispose();
        OnShowRewardChestComplete();
        return base.Cleanup();
    }

    protected override void ShowProgress()
    {
        var drive = NewSequence();
        bool hasAnyRisen = false;
        for (int driver = 0; driver < DriverDatas.Count; driver++)
        {
            if (ShownTickets(driver) == Goal)
            {
                ShowFinished(driver);
            }
            else if (ShownTickets(driver) < LiveTickets(driver))
            {
                AddDrive(drive, driver);
                hasAnyRisen = true;
            }
        }

        if (hasAnyRisen)
        {
            AudioController.Instance.PlaySoundEffect(AudioConstants.CAR_MOVE_TO_BUS_STOP);
            // AddDrive has read the old counts by now, so the drives keep their starting points.
            Local.SetUpOldTicketValues();
        }

        drive.OnComplete(CheckRaceEnd);
        DayCountdown?.Restart(Local.GetBestDriverDailyRemainingTime(), TimeFormatType.AutoDetectHideLongDays, OnDayEnded);
    }

    /// <summary>
    /// Set whether or not a prize was won; the player's chest is claimed from the podium step.
    /// </summary>
    protected override void OnRaceEnded() => Local.SetUpBestDriverState(BestDriverState.Cooldown);

    protected override void OpenChest()
    {
        _isBlocking = true;
        ScreenInteractionBlocker.Instance.Block();
        Ceremony.RattleAndOpen();
    }

    protected override void OnClickCloseButton()
    {
        if (HasWonPrize)
            ShowRewardPanel();
        else
            base.OnClickCloseButton();
    }

    private void OnShowRewardChestComplete()
    {
        if (_isBlocking)
            ScreenInteractionBlocker.Instance.Unblock();
        _isBlocking = false;
    }

    private void OnDayEnded()
    {
        // A prize from yesterday must not be closed on while its bus is still driving up.
        Tween.KillAll(this, complete: true);
        // Goes through the override, so a winner gets the reward panel and anyone else the usual
        // close.
        OnClickCloseButton();
    }

    private void AddDrive(Sequence drive, int driver)
    {
        var row = DriverDatas[driver];
        var step = StepOf(driver);
        // With a goal of 10, the cheering begins at 9.2. A driver off the podium has no step, and
        // only the car moves.
        var move = Tween.Value(ShownTickets(driver), LiveTickets(driver), CarSliderUpdateDuration, tickets =>
        {
            row.Show(tickets, Goal);
            if (tickets >= Goal - NearlyThere)
                step?.Celebrate();
        });
        drive.InsertCallback(CarSliderUpdateDelay, row.LightFlame).Insert(CarSliderUpdateDelay, move.Eased(Ease.InOutSine));
        // The award waits for the car: 0.45 s of delay, the drive itself, then 0.4 s more.
        if (LiveTickets(driver) == Goal)
            drive.InsertCallback(CarSliderUpdateDelay + CarSliderUpdateDuration + AwardDelay, () => ShowFinished(driver));
    }

    private void ShowFinished(int driver)
    {
        DriverDatas[driver].TakeFlag();
        StepOf(driver)?.Award(toPlayer: driver == PlayerDriver);
    }

    /// <summary>Null for a driver who is off the podium: after a long absence, all four bots may have finished.</summary>
    private RankData? StepOf(int driver) => RankDatas.ElementAtOrDefault(Local.GetBestDriverCurrentRankIndex(driver));
}
