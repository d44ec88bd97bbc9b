using Merrow.Engine.Ui;
using Merrow.Harness;
using Runtime.Gameplay.Manager;

namespace Merrow.Workshop.Monkeys;

/// <summary>
/// Proves that the game is not stuck, by tapping from wherever it stands to a level in which a vehicle drives off.
/// </summary>
internal sealed class WayBack(TestGame game, Random random, Action<string> say)
{
    private const float PatienceSeconds = 240;
    private const float SecondsBetweenTaps = 0.7f;

    private static readonly string[] s_waysOut = ["Close", "Cancel", "Claim", "Play", "Home"];

    public void Walk()
    {
        for (var giveUpAt = game.SecondsPlayed + PatienceSeconds; game.SecondsPlayed < giveUpAt; game.Play(SecondsBetweenTaps))
        {
            if (!game.IsLevelTakingTaps)
                TapTowardsALevel();
            else if (SendsAVehicleOff())
                return;
        }

        var controls = string.Join(", ", game.ControlsInReach.Select(control => control.Name));
        throw new InvalidOperationException(
            $"No tap leads back to a playable level. Modals: [{string.Join(", ", game.Modals)}]. In reach: [{controls}]. "
            + $"In the middle: {PointerRay.First(game.Run.Display.Size / 2)}. Level takes taps: {game.IsLevelTakingTaps}.");
    }

    private bool SendsAVehicleOff()
    {
        if (!GameDirector.BusStopSlotManager.HasAvailableBusStopSlot && !GameDirector.IsUsingVipSlot)
            return false;

        var free = game.FreeVehicles().ToArray();
        if (free.Length == 0)
            return false;

        var vehicle = free[random.Next(free.Length)];
        game.Tap(vehicle);
        return vehicle.HasBeenPickedUp;
    }

    /// <summary>Mostly what plainly leads on, and now and then anything, since some windows have only other ways out.</summary>
    private void TapTowardsALevel()
    {
        var controls = game.ControlsInReach;
        var wayOut = s_waysOut.Select(name => controls.Find(control => control.Name == name)).OfType<Control>().FirstOrDefault();
        var chosen = wayOut is not null && random.Next(8) > 0
            ? wayOut
            : controls.ElementAtOrDefault(random.Next(controls.Count + 1));
        say($"taps {chosen?.Object.ToString() ?? "the middle"}");
        game.TapAt(chosen?.Element.ScreenPosition ?? game.Run.Display.Size / 2);
    }
}
