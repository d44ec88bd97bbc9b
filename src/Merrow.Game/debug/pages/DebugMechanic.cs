/*
 * Passes auto-play, speed and difficulty requests straight to the game's shared objects when a
 * button is pressed. The sort number alone is first held in the page: editing it changes only the
 * field, and SetSortNumber hands it to the slot manager.
 */
namespace Runtime.Cheats;

/// <summary>Auto-play, the game's speed and the reach of the Sort booster.</summary>
public sealed class DebugMechanic : DebugBehavior
{
    private int _sortNumber = 30;

    public override string Title => "Play";

    public static void AutoPlay() => GameDirector.Instance.AutoPlay();

    public static void StopAutoPlay() => GameDirector.Instance.StopAutoPlay();

    /// <summary>
    /// The speed buttons assign the scale outright and do not multiply: x2 followed by x4 gives 4,
    /// and x1 returns to normal from any of them.
    /// </summary>
    public static void SlowGameSpeed() => Clock.Scale = 0.5f;

    public static void ResetGameSpeed() => Clock.Scale = 1;

    public static void X2GameSpeed() => Clock.Scale = 2;

    public static void X4GameSpeed() => Clock.Scale = 4;

    public static void X8GameSpeed() => Clock.Scale = 8;

    /// <summary>
    /// Works one way: this page has no action that clears the flag.
    /// </summary>
    public static void SetUpUseNewLevelDiff() => DataManager.Transitioned.DebugUseNewLevelDiff = true;

    public void SetSortNumber()
    {
        ToastManager.Instance.Show("Sort Number Updated!");
        GameDirector.BusStopSlotManager.PassengerSortMaxCount = _sortNumber;
    }

    public override void Describe(DebugSheet sheet) => sheet
        .Actions(("Auto-play", AutoPlay), ("Stop auto-play", StopAutoPlay))
        .Actions(("x0.5", SlowGameSpeed), ("x1", ResetGameSpeed), ("x2", X2GameSpeed), ("x4", X4GameSpeed), ("x8", X8GameSpeed))
        .Number("Sort number", _sortNumber, value => _sortNumber = value)
        .Actions(("Set sort number", SetSortNumber))
        .Actions(("Use new level difficulty", SetUpUseNewLevelDiff));
}
