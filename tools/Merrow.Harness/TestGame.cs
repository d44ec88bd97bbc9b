using Runtime.Composition;
using Runtime.Manager.Data;
using Runtime.SceneLoading;
using Runtime.UI;

namespace Merrow.Harness;

/// <summary>The whole game without a window, played as a person plays it: by taps that go through real hit testing.</summary>
public sealed partial class TestGame(int seed = 1, Vector2? screenSize = null, Action? handBackMemory = null)
    : TestRun(seed, screenSize, handBackMemory)
{
    private Action<Run>? _arrange;

    public int Coins => DataManager.Local.CurrentCoins;

    public int Level => DataManager.Local.RealCurrentLevel;

    /// <summary>Launches the game on a save, and plays until the start-up panel has gone.</summary>
    /// <param name="arrange">May replace services and assets before this and every later launch.</param>
    /// <param name="remote">Remote values in place of the shipped ones.</param>
    public static TestGame Start(
        Action<TestSave>? save = null,
        Action<Run>? arrange = null,
        (string Key, object Value)[]? remote = null,
        int seed = 1,
        Vector2? screenSize = null)
    {
        var game = new TestGame(seed, screenSize);
        if (save is not null)
            game.ArrangeSave(save);
        if (remote is not null)
            game.OverrideRemoteValues(remote);
        return game.Launch(arrange).WaitForStartUp();
    }

    /// <summary>Launches the game on the current, empty run, and plays one frame.</summary>
    public TestGame Launch(Action<Run>? arrange = null)
    {
        _arrange = arrange;
        MerrowGame.Install(Run);
        arrange?.Invoke(Run);
        MerrowGame.Launch(Run);
        Step();
        return this;
    }

    /// <summary>Quits, lets time pass, and launches again on the same data folder.</summary>
    public TestGame Restart(TimeSpan after = default)
    {
        Relaunch(() => WallClock.AdjustTime(WallClock.GetUtcNow() + after));
        return Launch(_arrange).WaitForStartUp();
    }

    /// <summary>Plays until the start-up panel has gone, which is when the start-up has handed over.</summary>
    public TestGame WaitForStartUp()
    {
        var panel = Run.Scene.Find<InitializerLoadingPanel>();
        PlayUntil(() => panel is not { IsLive: true });
        return this;
    }

    /// <summary>Plays until the curtain between menu and level has lifted.</summary>
    public TestGame WaitForTransition()
    {
        PlayUntil(() => !SceneManager.IsInTransition);
        return this;
    }
}
