/*
 * Checks when awaited waits resume, how a long frame is clamped, and what ends routines, delayed
 * calls and failing tasks. Tasks are started without being awaited, and TestRun then advances the
 * frames in which they resume. The order of the heard lines is part of what is tested.
 */
namespace Merrow.Engine.Tests.Timing;

public class WaitTests
{
    [Fact]
    public void Waiters_resume_in_order_each_by_its_own_clock()
    {
        using var run = new TestRun();
        var heard = new List<string>();
        Clock.Scale = 0.5f;

        Note("game", Wait.Seconds(0.1f));
        Note("real", Wait.RealSeconds(0.1f));
        Note("until", Wait.Until(() => Clock.Frame >= 6));
        Note("end", Wait.EndOfFrame());
        Note("next", Wait.NextFrame());
        Note("already", Wait.While(() => false));
        run.Play(1);

        // A tenth of a second of real time takes 6 frames, and at half speed the same span of game
        // time takes 12. A condition met from the start resumes in frame 0, before play begins,
        // and "next" precedes "end" although it was asked for later.
        Assert.Equal(["already 0", "next 1", "end 1", "real 6", "until 6", "game 12"], heard);

        void Note(string name, Wait wait) => Resume(name, wait).Forget();

        async Task Resume(string name, Wait wait)
        {
            await wait;
            heard.Add($"{name} {Clock.Frame}");
        }
    }

    [Fact]
    public void A_long_stall_counts_as_a_short_step()
    {
        using var run = new TestRun();
        // An hour passes in one step, yet the clock may move on by a quarter of a second at most.
        run.Run.Step(3600);
        Assert.InRange(Clock.Elapsed, 0.01f, 0.25f);
    }

    [Fact]
    public void Routines_stop_with_deactivation_and_delayed_calls_only_with_destruction()
    {
        using var run = new TestRun();
        var heard = new List<string>();
        var (hidden, destroyed) = (Start("hidden"), Start("destroyed"));
        Start("kept");
        Start("cancelled").CancelCalls();

        hidden.SetActive(false);
        destroyed.Object.Destroy();
        run.Play(2);

        // Deactivation ended the hidden routine but not its call, CancelCalls did the reverse, and
        // destruction ended both. Calls and routines fall due together after one second, and the
        // calls come first.
        Assert.Equal(["hidden call", "kept call", "kept routine", "cancelled routine"], heard);

        Host Start(string name)
        {
            var host = new SceneObject(name).Add<Host>();
            host.CallAfter(1, () => heard.Add($"{name} call"));
            host.StartRoutine(async stop =>
            {
                await Wait.Seconds(1, stop);
                heard.Add($"{name} routine");
            });
            return host;
        }
    }

    [Fact]
    public void A_forgotten_task_that_throws_is_reported_and_play_goes_on()
    {
        using var run = new TestRun();
        Fail().Forget();

        // The exception comes out of the step in which the task resumes and is logged as well. The
        // next Step must then run normally.
        Assert.Throws<FormatException>(() => run.Step());
        Assert.Contains(run.Logged, line => line.Severity == LogSeverity.Error);
        run.Step();

        static async Task Fail()
        {
            // Waiting a frame moves the failure into a step; without it the task would have failed
            // before Forget was called.
            await Wait.NextFrame();
            throw new FormatException();
        }
    }

    private sealed class Host : Behaviour;
}
