/*
 * Checks how many instances of a singleton type may live and for how long. Each test opens a run,
 * reaches singletons through their static accessors or places them on scene objects, and steps,
 * loads a scene or relaunches before comparing references. The two private classes at the end
 * differ just in their base, which decides whether an instance outlives the scene.
 */
using Runtime.Common.Singletons;

namespace Merrow.Game.Tests.Core;

public class SingletonTests
{
    [Fact]
    public void ADuplicateDestroysItselfAndTheFirstStays()
    {
        using var run = new TestRun();
        var first = new SceneObject("First").Add<OfScene>();
        var second = new SceneObject("Second").Add<OfScene>();

        run.Step();

        Assert.Same(first, OfScene.Instance);
        Assert.False(first.IsDestroyed);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void OneFoundBeforeItsCreationHookIsNotTakenForADuplicate()
    {
        using var run = new TestRun();
        OfRun? placed = null;
        run.Run.Scene.Build(() =>
        {
            // Instance is read inside the build, before the step below, so the later creation hook
            // meets a component that is already registered and must recognise it as itself.
            placed = new SceneObject("Placed").Add<OfRun>();
            Assert.Same(placed, OfRun.Instance);
        });

        run.Step();

        Assert.Same(placed, OfRun.Instance);
        Assert.True(OfRun.Instance.Object.IsPersistent);
    }

    [Fact]
    public void OnlyPersistentOnesOutliveTheSceneAndNoneOutlivesTheRun()
    {
        using var run = new TestRun();
        var (ofScene, ofRun, plain) = (OfScene.Instance, OfRun.Instance, Singleton.Of<object>());
        run.Run.Assets.AddScene("Empty", () => { });

        run.Run.Scene.Load("Empty");

        Assert.NotSame(ofScene, OfScene.Instance);
        Assert.Same(ofRun, OfRun.Instance);
        Assert.Same(plain, Singleton.Of<object>());
        Assert.NotSame(plain, MessageSingleton.Of<object>());

        run.Relaunch();

        Assert.NotSame(ofRun, OfRun.Instance);
        Assert.NotSame(plain, Singleton.Of<object>());
    }

    private sealed class OfScene : MonoSingleton<OfScene>;

    private sealed class OfRun : PersistentMonoSingleton<OfRun>;
}
