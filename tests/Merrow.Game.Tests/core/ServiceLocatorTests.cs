/*
 * Tests how a service is found through the chain of locators, from an object through its parents
 * to the scene and the global one, and how missing, duplicate or mistyped services are reported.
 * Tests register a Horn under IHorn and read it back through a locator or through the interface's
 * static members.
 */
using Quenra;

namespace Merrow.Game.Tests.Core;

public class ServiceLocatorTests
{
    private interface IHorn : IGlobalService<IHorn>;

    [Fact]
    public void TheNearestLocatorInTheChainAnswers()
    {
        using var run = new TestRun();
        var parent = new SceneObject("Parent").Add<ServiceLocator>();
        var child = parent.Object.Child("Child").Add<ServiceLocator>();
        var ofScene = new SceneObject("Scene").Add<ServiceLocatorScene>().Container;

        // Goes from the farthest locator to the nearest, so each new horn must hide the one
        // before. In the opposite order the child's own horn would answer every time and prove
        // nothing about the chain.
        foreach (var locator in new[] { ServiceLocator.Global, ofScene, parent, child })
        {
            var horn = new Horn();
            locator.Register<IHorn>(horn);
            Assert.Same(horn, child.Get<IHorn>());
        }

        // The user has no locator of its own, so the search climbs to the parent and passes over
        // the sibling.
        Assert.Same(parent, ServiceLocator.For(parent.Object.Child("User").Add<User>()));
    }

    [Fact]
    public void AMissingServiceIsSilentLoggedOrThrownByHowItIsAskedFor()
    {
        using var run = new TestRun();

        // Exist asks silently, Global logs an error and gives null, and Get throws, so the log
        // must still be empty after this first question.
        Assert.False(IHorn.Exist);
        Assert.Empty(run.Logged);
        Assert.Null(IHorn.Global);
        Assert.Equal(new LogEntry(LogSeverity.Error, "IHorn is null!"), Assert.Single(run.Logged));
        Assert.Throws<ArgumentException>(() => ServiceLocator.Global.Get<IHorn>());
    }

    [Fact]
    public void ASecondOrMistypedRegistrationIsRefused()
    {
        using var run = new TestRun();
        var first = new Horn();

        Assert.Throws<ArgumentException>(() => ServiceLocator.Global.Register(typeof(IHorn), "not a horn"));
        // Register returns the locator, which allows the chaining. The duplicate is logged and the
        // first horn stays, whereas the wrong type above throws and logs nothing.
        ServiceLocator.Global.Register(typeof(IHorn), first).Register<IHorn>(new Horn());

        Assert.Same(first, IHorn.Global);
        Assert.EndsWith("already registered", Assert.Single(run.Logged).Message);
    }

    [Fact]
    public void GlobalServicesOutliveTheSceneButNotTheirLocator()
    {
        using var run = new TestRun();
        ServiceLocator.Global.Register<IHorn>(new Horn());
        run.Run.Assets.AddScene("Empty", () => { });

        run.Run.Scene.Load("Empty");
        Assert.True(IHorn.Exist);

        // Loading a scene spares the global locator, but destroying its object takes the
        // registered services with it.
        ServiceLocator.Global.Object.DestroyNow();
        Assert.False(IHorn.Exist);
    }

    [Fact]
    public void TwoLocatorsOfOneSceneDoNotAskEachOtherForEver()
    {
        using var run = new TestRun();
        // With two scene locators in one scene, a lookup must still reach the global one and not
        // pass back and forth between them.
        var first = new SceneObject("First").Add<ServiceLocatorScene>().Container;
        new SceneObject("Second").Add<ServiceLocatorScene>();
        var horn = new Horn();
        ServiceLocator.Global.Register<IHorn>(horn);

        Assert.Same(horn, first.Get<IHorn>());
        // No locator has a string, so this lookup walks the whole chain and has to come to an end
        // with false.
        Assert.False(first.TryGet<string>(out _));
    }

    private sealed class Horn : IHorn;

    private sealed class User : Behaviour;
}
