/*
 * Plays clips on an Animator with hand-made time steps and checks what they moved and which events
 * they fired. A clip is started by a trigger or an integer parameter, while a float parameter
 * named like a clip sets its position directly.
 */
using Merrow.Engine.Animation;

namespace Merrow.Engine.Tests.Animation;

public class AnimatorTests
{
    [Fact]
    public void A_triggered_clip_fires_every_event_of_a_long_frame_and_hands_over_to_the_next()
    {
        using var run = new TestRun();
        var toy = new SceneObject("toy").At(0, 10, 0);
        var heard = new List<string>();
        var animator = toy.Add<Animator>()
            .With(new Clip("appear").MoveY(toy, (0, -5), (0.05f, 0))
                .Event(0.05f, () => heard.Add("last")).Event(0.02f, () => heard.Add("first")).Then("idle"))
            .With(new Clip("idle").Event(0.5f, () => heard.Add("idle")).Lasting(1).Looping());

        animator.SetTrigger("appear");
        // The first key applies at once, as an offset from the toy's own place: 10 - 5 = 5.
        Assert.Equal(5, toy.Position.Y);
        // One step of 0.1 passes both events, which must fire by time and not in the order they
        // were added.
        run.Run.Step(0.1f);
        Assert.Equal(10, toy.Position.Y);
        run.Play(2);

        Assert.Equal(["first", "last", "idle", "idle"], heard);
    }

    [Fact]
    public void Parameters_choose_a_clip_without_restarting_it_or_scrub_one()
    {
        using var run = new TestRun();
        var (glow, lift) = (0f, 0f);
        var animator = new SceneObject("toy").Add<Animator>()
            .When("state", 1, new Clip("lit").Track(value => glow = value, (0, 0), (1, 1)))
            .With(new Clip("lift").Track(value => lift = value, (0, 0), (4, 10)));

        animator.SetInteger("state", 1);
        run.Play(0.5f);
        // Setting the same value again must leave the clip at 0.5 and not send it back to 0.
        animator.SetInteger("state", 1);
        // Half of a clip of 4 seconds is second 2, where the track from 0 to 10 stands at 5, with
        // no further frame needed.
        animator.SetFloat("lift", 0.5f);

        Assert.Equal(0.5f, glow, 0.01f);
        Assert.Equal(5, lift, 0.01f);
    }
}
