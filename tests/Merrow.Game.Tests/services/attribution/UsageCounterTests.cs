/*
 * Covers two counters: the play time reported to attribution, and the days and sessions kept in
 * the preferences. The first is driven by played frames, pauses and restarts, the second by moving
 * the wall clock between launches.
 */
using Runtime.Definition;
using Runtime.SceneLoading;

namespace Merrow.Game.Tests.Online;

public class UsageCounterTests
{
    [Fact]
    public void TimePlayedIsReportedEveryHourAndOnLeaving()
    {
        using var run = new OnlineRun();
        new SceneObject("Counter").Add<CheckTimePush>();
        Clock.Scale = 100;

        // At scale 100 this is 7250 s of game time: two full hours are reported and 50 s remain.
        run.Play(72.5f);
        Clock.Scale = 1;
        run.Play(0.5f);
        // The first pause reports the 50 s. The second follows at once and sends nothing, as no
        // whole second has passed since.
        foreach (var isPaused in (bool[])[true, false, true, false])
            run.Run.SetPaused(isPaused);
        run.Play(3);
        run.Restart();

        Assert.Equal(
            ["3600", "3600", "50", "3"],
            run.Journal("attribution", "event").Select(sent => $"{sent["partnerParameters"]?["engagement_time"]}"));
    }

    [Fact]
    public void TimePlayedOutlivesAReloadOfTheSceneAndIsReportedOnce()
    {
        using var game = TestGame.Start(save => save.AtLevel(2).PastPopups());
        game.Play(30);

        SceneManager.LoadSceneAsync(Constant.SCENE_GAME).Forget();
        game.WaitForTransition().WaitForStartUp();
        game.Run.SetPaused(true);

        var report = Assert.Single(game.Journal("attribution", "event"));
        // At least the 30 s from before the reload must be included; the upper bound leaves room
        // for the reload itself.
        Assert.InRange(int.Parse($"{report["partnerParameters"]?["engagement_time"]}"), 30, 45);
    }

    [Fact]
    public void DaysAndSessionsAreCountedAcrossLaunches()
    {
        using var run = new TestRun();

        // The day changes with the third launch: the total of sessions goes on to 3 while today's
        // count starts again at 1. Clearing sets all three back to a first launch.
        Assert.Equal((1, 1, 1), LaunchAfter(hours: 0));
        Assert.Equal((1, 2, 2), LaunchAfter(hours: 1));
        Assert.Equal((2, 3, 1), LaunchAfter(hours: 24));
        Assert.Equal((1, 1, 1), LaunchAfter(hours: 0, clear: true));

        (int Days, int Sessions, int Today) LaunchAfter(int hours, bool clear = false)
        {
            run.Relaunch(() => run.WallClock.Advance(TimeSpan.FromHours(hours)));
            new SceneObject("Counter").Add(() => new DaysAndSessionsCounter { clearOnStart = clear });
            run.Step();
            var kept = run.Run.Preferences;
            return (kept.GetInt("days"), kept.GetInt("sessions"), kept.GetInt("todaySession"));
        }
    }
}
