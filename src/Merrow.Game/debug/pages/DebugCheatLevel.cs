/*
 * Level cheats for the debug sheet, built on two kinds of request. A jump stores the wanted level
 * number as the current one and then announces a manual replay, while winning and losing raise the
 * game-ended event with true or false.
 */
namespace Runtime.Cheats;

/// <summary>Jumps between levels and ends them.</summary>
public sealed class DebugCheatLevel : DebugBehavior
{
    private int _level = 1;

    public override string Title => "Levels";

    public static void NextLevel() => Replay(DataManager.Local.RealCurrentLevel + 1);

    public static void PreviousLevel() => Replay(DataManager.Local.RealCurrentLevel - 1);

    public static void WinLevel() => GameDirector.EventDispatcher.GameEnded?.Invoke(true);

    public static void LoseLevel() => GameDirector.EventDispatcher.GameEnded?.Invoke(false);

    public void GoToLevel() => Replay(_level);

    public override void Describe(DebugSheet sheet) => sheet
        .Number("Level", _level, value => _level = value)
        .Actions(("Go to level", GoToLevel))
        .Actions(("Previous level", PreviousLevel), ("Next level", NextLevel))
        .Actions(("Win level", WinLevel), ("Lose level", LoseLevel));

    private static void Replay(int level)
    {
        // The number is stored before the event goes out, so that a handler which reads the
        // current level finds the new one.
        DataManager.Local.SetCurrentLevel(level);
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelReplayedManual);
    }
}
