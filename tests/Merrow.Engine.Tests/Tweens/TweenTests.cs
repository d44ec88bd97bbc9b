/*
 * Checks tweens against hand-worked values: delay and easing, loops, nested sequences, killing,
 * and running in real time. A test starts its tweens, lets TestRun play for some seconds, and
 * compares the pose or the callbacks heard. Await wraps a tween in a task, so that a test can see
 * whether its waiter was released or cancelled.
 */
using Merrow.Engine.Tweens;

namespace Merrow.Engine.Tests.Tweens;

public class TweenTests
{
    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out_by_default()
    {
        using var run = new TestRun();
        var toy = new SceneObject("toy");
        toy.TweenPosition(new Vector3(200, 0, 0), 1).After(1);

        run.Play(0.5f);
        toy.At(100, 0, 0);
        run.Play(1);

        // Halfway through its second, the quadratic ease-out has covered 1 - 0.5 * 0.5 = 0.75 of
        // the way: 100 + 0.75 * 100 = 175. Had the start been read before the delay, at 0, this
        // would be 150.
        Assert.Equal(175, toy.Position.X, 0.1f);
    }

    /// <summary>
    /// A quarter into the second loop gives 25 when loops restart and 75 when they swing back. With
    /// yoyo an even number of loops ends at the start value and an odd number at the end value.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1.25f, 25, 100)]
    [InlineData(2, true, 1.25f, 75, 0)]
    [InlineData(3, true, 2.25f, 25, 100)]
    public void Loops_restart_or_swing_back_and_complete_once(int loops, bool yoyo, float seconds, float then, float atEnd)
    {
        using var run = new TestRun();
        var (value, completions) = (0f, 0);
        Tween.Value(0, 100, 1, v => value = v).Eased(Ease.Linear).Loops(loops, yoyo).OnComplete(() => completions++);

        run.Play(seconds);
        Assert.Equal(then, value, 0.1f);
        run.Play(3);
        Assert.Equal((atEnd, 1), (value, completions));
    }

    [Fact]
    public void A_looping_sequence_replays_its_nested_parts_and_callbacks_in_order()
    {
        using var run = new TestRun();
        var toy = new SceneObject("toy");
        var heard = new List<string>();
        var inner = new Sequence().Append(toy.TweenPosition(Vector3.UnitX * 2, 0.5f)).AppendCallback(() => Say("inner"));
        // One pass lasts 1.5 seconds: a move until 0.5, a pause until 1 and the inner sequence
        // until 1.5. The callback inserted at 0.75 falls in the pause, although it is added last.
        new Sequence()
            .AppendCallback(() => Say("start"))
            .Append(toy.TweenPosition(Vector3.UnitX, 0.5f))
            .AppendInterval(0.5f)
            .Append(inner)
            .InsertCallback(0.75f, () => Say("inserted"))
            .Loops(2);

        run.Play(4);

        // The second pass must hear "start 0" too, so the toy has to be back at its first position
        // when the loop restarts.
        string[] once = ["start 0", "inserted 1", "inner 2"];
        Assert.Equal([.. once, .. once], heard);

        void Say(string what) => heard.Add($"{what} {MathF.Round(toy.Position.X)}");
    }

    [Fact]
    public void Killing_by_target_or_id_completes_only_when_asked_and_releases_the_waiter()
    {
        using var run = new TestRun();
        var (stopped, finished) = (new SceneObject("stopped"), new SceneObject("finished"));
        var heard = new List<string>();
        var waiter = Await(stopped.TweenScale(5, 1).OnComplete(() => heard.Add("stopped")));
        finished.TweenScale(5, 1).WithId("grow").OnComplete(() => heard.Add("finished"));

        // A plain kill leaves the scale at 1 and skips the callback, but the waiter still finishes
        // normally. Killing with complete set jumps to 5 and runs the callback.
        stopped.KillTweens();
        Tween.KillAll("grow", complete: true);
        run.Play(2);

        Assert.Equal((1, 5), (stopped.LocalScale.X, finished.LocalScale.X));
        Assert.Equal(["finished"], heard);
        Assert.True(waiter.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_tween_dies_with_its_target_and_cancels_its_waiter()
    {
        using var run = new TestRun();
        var toy = new SceneObject("toy");
        var waiter = Await(Tween.DelayedCall(toy, 1, () => Assert.Fail("The owner is gone.")));

        toy.Destroy();
        run.Play(2);

        // Here the waiter is cancelled, unlike after a kill, so code behind the await does not go
        // on with a destroyed object.
        Assert.True(waiter.IsCanceled);
    }

    [Fact]
    public void A_punch_comes_to_rest_and_a_path_passes_its_points_in_real_time()
    {
        using var run = new TestRun();
        var toy = new SceneObject("toy");
        // With game time stopped, only tweens in real time can move.
        Clock.Scale = 0;
        toy.PunchScale(new Vector3(0.5f), 1).InRealTime();
        toy.TweenPath([new(1, 1, 0), new(2, 0, 0)], 1).Eased(Ease.Linear).InRealTime();

        run.Play(0.05f);
        Assert.Equal(1.5f, toy.LocalScale.X, 0.01f);
        run.Play(0.45f);
        // Both legs of the path are equally long, so halfway through the second the toy is at the
        // corner (1, 1, 0).
        Assert.Equal(1, toy.Position.Y, 0.01f);
        run.Play(1);
        Assert.Equal((Vector3.One, new Vector3(2, 0, 0)), (toy.LocalScale, toy.Position));
    }

    private static async Task Await(Tween tween) => await tween;
}
