/*
 * Hides or shows the canvas of the level's screen, which is looked up anew at each press, even if
 * inactive; without one, a press does nothing.
 */
namespace Runtime.Cheats;

/// <summary>Hides the level's interface, for clean pictures.</summary>
public sealed class DebugUI : DebugBehavior
{
    public override string Title => "Screen";

    private static GameScreen? Hud => Run.Current.Scene.Find<GameScreen>(includeInactive: true);

    public static void HideUI() => Hud?.HideCanvas();

    public static void ShowUI() => Hud?.ShowCanvas();

    public override void Describe(DebugSheet sheet) => sheet.Actions(("Hide interface", HideUI), ("Show interface", ShowUI));
}
