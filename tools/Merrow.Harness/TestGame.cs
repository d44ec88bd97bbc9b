using Runtime.Composition;

namespace Merrow.Harness;

/// <summary>The whole game without a window, played as a person plays it: by taps that go through real hit testing.</summary>
public sealed partial class TestGame(int seed = 1, Vector2? screenSize = null) : TestRun(seed, screenSize)
{
    /// <summary>Launches the game on the current, empty run. <paramref name="arrange"/> may replace services and assets first.</summary>
    public TestGame Launch(Action<Run>? arrange = null)
    {
        MerrowGame.Install(Run);
        arrange?.Invoke(Run);
        MerrowGame.Launch(Run);
        Step();
        return this;
    }
}
