/*
 * Checks how scene objects live: the order of their hooks, what a scene load spares, how a pose
 * passes from parent to child, and how per-run values stay apart. Probe behaviours write the hooks
 * they hear into a list shared with the test, and Take empties it so that the next comparison
 * starts afresh. Some hooks are heard at once and others during a Step, so the place of each Step
 * matters.
 */
namespace Merrow.Engine.Tests.Scenes;

public class SceneTests
{
    [Fact]
    public void Hooks_wait_for_the_template_and_then_follow_the_inherited_active_state()
    {
        using var run = new TestRun();
        var heard = new List<string>();
        run.Run.Assets.AddObject("toy", root =>
        {
            root.Add(() => new Probe(heard));
            root.Child("part").Add(() => new Probe(heard)).Hidden();
            heard.Add("built");
        });

        var toy = run.Run.Assets.Instantiate("toy");
        // Neither object is created until the template is complete. The part is hidden, so it is
        // created but not yet enabled.
        Assert.Equal(["built", "toy create", "part create", "toy enable"], Take(heard));

        run.Step(2);
        Assert.Equal(["toy first", "toy update", "toy update"], Take(heard));

        toy.SetActive(false);
        // A child made active under an inactive parent stays silent, and the Step that follows
        // brings no updates. Both are enabled when the parent comes back.
        toy.Children[0].SetActive(true);
        run.Step();
        toy.SetActive(true);
        Assert.Equal(["toy disable", "toy enable", "part enable"], Take(heard));

        var lifetime = toy.Children[0].Lifetime;
        // Destruction waits for the next step: both objects still get that frame's updates, and
        // the child's token is cancelled only afterwards.
        toy.Destroy();
        Assert.False(lifetime.IsCancellationRequested);
        run.Step();
        Assert.Equal(
            ["part first", "toy update", "part update", "toy disable", "part disable", "toy destroy", "part destroy"], heard);
        Assert.True(lifetime.IsCancellationRequested);
        Assert.Empty(run.Run.Scene.Roots);
    }

    [Fact]
    public void Loading_a_scene_spares_only_persistent_objects_which_later_hear_the_quit()
    {
        using var run = new TestRun();
        var heard = new List<string>();
        run.Run.Assets.AddScene("scene", () => new SceneObject("stage"));
        new SceneObject("keeper") { IsPersistent = true }.Add(() => new Probe(heard));
        var passing = new SceneObject("passing");

        // The load takes effect within the call, so no Step is needed before looking at the roots.
        run.Run.Scene.Load("scene");

        Assert.True(passing.IsDestroyed);
        Assert.Equal(["keeper", "stage"], run.Run.Scene.Roots.Select(root => root.Name));
        // Relaunching ends the run, which the persistent object hears as its last hook.
        run.Relaunch();
        Assert.Equal("keeper quit", heard[^1]);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_pose_when_it_changes_parents()
    {
        using var run = new TestRun();
        var parent = new SceneObject("parent").At(10, 0, 0).Scaled(2);
        var child = parent.Child("child").At(0, 0, 1);
        Near(new Vector3(10, 0, 2), child.Position);

        // A quarter turn about Y swings the child's offset, 1 doubled by the parent's scale, from
        // +Z to +X: 10 + 2 = 12.
        parent.Rotated(0, 90, 0);
        Near(new Vector3(12, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);

        // The world pose is kept, so under a parent of scale 4 the local scale has to become 2 / 4
        // = 0.5.
        child.SetParent(new SceneObject("other").At(1, 2, 3).Rotated(30, 40, 50).Scaled(4));
        Near(new Vector3(12, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Near(new Vector3(2), child.WorldScale);
    }

    /// <summary>
    /// The last case has a pitch of 90 degrees, where yaw and roll turn about the same axis and
    /// many angles give one rotation; it must still read back with a roll of zero.
    /// </summary>
    [Theory]
    [InlineData(0, 270, 0)]
    [InlineData(30, 200, 350)]
    [InlineData(90, 45, 0)]
    public void Euler_angles_read_back_as_they_were_written(float x, float y, float z) =>
        Near(new Vector3(x, y, z), Angles.Euler(x, y, z).ToEuler());

    [Fact]
    public void Runs_on_one_thread_do_not_share_their_statics()
    {
        var count = new RunLocal<int>(() => 5);
        using var first = new TestRun();
        count.Value++;
        // A new run becomes the current one and starts from the factory's 5. Stepping the first
        // makes it current again, with its own 6.
        using var second = new TestRun();
        Assert.Equal(5, count.Value);
        first.Step();
        Assert.Equal(6, count.Value);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}");

    private static string[] Take(List<string> heard)
    {
        var all = heard.ToArray();
        heard.Clear();
        return all;
    }

    private sealed class Probe(List<string> heard) : Behaviour, IFrameUpdate
    {
        public void OnUpdate() => Say("update");

        protected override void OnCreate() => Say("create");

        protected override void OnEnable() => Say("enable");

        protected override void OnFirstFrame() => Say("first");

        protected override void OnDisable() => Say("disable");

        protected override void OnDestroy() => Say("destroy");

        protected override void OnQuit() => Say("quit");

        private void Say(string hook) => heard.Add($"{Name} {hook}");
    }
}
