/*
 * Covers log filtering, the lookup of settings assets, and the dispatcher that brings work from
 * other threads or after a delay into the game's frames. Each test has its own run, whose log and
 * hand-driven frames show the outcome.
 */
using Quenra;

namespace Merrow.Game.Tests.Core;

public class LibraryServicesTests
{
    /// <summary>
    /// A level passes its own lines and the more severe ones, so Info lets errors and warnings
    /// through but not silly lines. The expected lines are joined by a bar and split again below.
    /// </summary>
    [Theory]
    [InlineData(ELogLevel.Error, "[Ads] error")]
    [InlineData(ELogLevel.Info, "[Ads] error|warning|[Ads] info")]
    [InlineData(ELogLevel.Silly, "[Ads] error|warning|[Ads] info|[] silly")]
    public void TheLogLevelDecidesWhichLinesPass(ELogLevel level, string lines)
    {
        using var run = new TestRun();
        // Has to be registered before the first line is logged, since the level comes from this
        // setting.
        run.Run.Assets.Add(nameof(QuenraSetting), () => new QuenraSetting { LogLevel = level });

        AdDebugger.LogError("error");
        Debugger.LogWarning("warning");
        AdDebugger.Log("info");
        Debugger.LogSilly("silly", "");

        Assert.Equal(lines.Split('|'), run.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void MissingSettingsAreLookedForAgain()
    {
        using var run = new TestRun();

        Assert.Null(LateSetting.Instance);
        // The failed lookup above must not be remembered, or the asset added here would never be
        // found.
        run.Run.Assets.Add(nameof(LateSetting), () => new LateSetting());

        Assert.NotNull(LateSetting.Instance);
        Assert.Equal("Failed to get instance of LateSetting", Assert.Single(run.Logged).Message);
    }

    [Fact]
    public void ActionsFromAnotherThreadRunInTheNextFrameEvenAfterOneFails()
    {
        using var run = new TestRun();
        var dispatcher = QuenraGo.Instance;
        var done = new List<int>();
        var other = new Thread(() =>
        {
            dispatcher.InvokeOnMainThread(() => done.Add(1));
            dispatcher.InvokeOnMainThread(() => throw new TimeoutException());
            dispatcher.InvokeOnMainThread(() => done.Add(3));
        });
        other.Start();
        // Waiting for the thread ensures that all three actions are queued, so the empty list
        // shows that queuing alone runs nothing.
        other.Join();
        Assert.Empty(done);

        // The failure surfaces from the step, yet the action queued behind it still runs in that
        // same frame.
        Assert.Throws<TimeoutException>(() => run.Step());
        Assert.Equal([1, 3], done);
    }

    [Fact]
    public void ADelayWaitsForGameTime()
    {
        using var run = new TestRun();
        var hasRun = false;
        QuenraGo.Instance.InvokeDelay(() => hasRun = true, 2);

        // With game time stopped, three seconds of play add nothing to the two-second delay.
        Clock.Scale = 0;
        run.Play(3);
        Assert.False(hasRun);

        Clock.Scale = 1;
        run.Play(2.1f);
        Assert.True(hasRun);
    }

    private sealed class LateSetting : ScriptableSetting<LateSetting>;
}
