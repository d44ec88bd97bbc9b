/*
 * Drives each car from the tickets last shown to the live count, and then calls CheckRaceEnd. A
 * race that has ended brings the reward panel to a winner and puts anyone else into the cooldown.
 */
namespace Runtime.UI;

/// <summary>The race in a dialog. A place on the podium brings out its chest by itself.</summary>
public sealed partial class BestDriveModal
{
    protected override void ShowProgress() => DriveAsync().Forget();

    protected override void OnRaceEnded()
    {
        if (HasWonPrize)
            ShowRewardPanel();
        else
            Local.SetUpBestDriverState(BestDriverState.Cooldown);
    }

    protected override void OpenChest() => Ceremony.Open();

    private async Task DriveAsync()
    {
        await Wait.NextFrame(Lifetime);
        await Wait.Seconds(CarSliderUpdateDelay, Lifetime);

        var drive = NewSequence();
        bool hasAnyRisen = false;
        foreach (var (driver, row) in DriverDatas.Index())
        {
            // Both counts are read before SetUpOldTicketValues runs below, so the tweens keep
            // their starting points.
            var (start, end) = (ShownTickets(driver), LiveTickets(driver));
            hasAnyRisen |= start < end;
            _ = drive.Insert(DriveStart, Tween.Value(start, end, CarSliderUpdateDuration, tickets => row.Show(tickets, Goal)));
        }

        // Rows without new tickets get a tween too, from a number to itself, so the sound depends
        // on a real rise.
        if (hasAnyRisen)
            AudioController.Instance.PlaySoundEffect(AudioConstants.CAR_MOVE_TO_BUS_STOP);
        Local.SetUpOldTicketValues();
        await Wait.Seconds(CarSliderUpdateDuration, Lifetime);
        CheckRaceEnd();
    }
}
