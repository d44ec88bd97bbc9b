/*
 * Tests the pool that lends scene objects by key: what it prepares at start-up, which returned
 * objects it lends again, and how an effect returns by itself. A test registers an asset under a
 * key, borrows it through Borrow, which drives the asynchronous request to its end, and hands it
 * back with Return. Prop records whether the pool called its Prebuild hook.
 */
using Merrow.Engine.Effects;
using Runtime.Manager.Pool;

namespace Merrow.Game.Tests.Core;

public class PoolTests
{
    private static PoolManager Pools => PoolManager.Instance;

    /// <summary>
    /// The copies are the total over all keys, and the level in the save changes it.
    /// </summary>
    [Theory]
    [InlineData(1, 163)]
    [InlineData(2, 160)]
    public void StartUpPreparesVehiclesAndPassengersOnce(int level, int copies)
    {
        using var run = new TestRun();
        // Must come before initialization, which depends on the saved level.
        run.ArrangeSave(save => save.AtLevel(level));
        foreach (var key in "10014 10016 100110 10014_tut 10016_tut 100110_tut 2001".Split(' '))
            run.Run.Assets.AddObject<Prop>(key);

        run.Finish(Pools.InitializeAsync(CancellationToken.None));
        // The second call must add no copies, or the count below would be too high.
        run.Finish(Pools.InitializeAsync(CancellationToken.None));

        Assert.Equal(copies, run.Run.Scene.All<Prop>(includeInactive: true).Count(prop => prop.IsPrebuilt));
        // Inactive objects are left out here, so an empty result means that all the prepared
        // copies are switched off.
        Assert.Empty(run.Run.Scene.All<Prop>());
    }

    [Fact]
    public void AnObjectReturnedTwiceIsLentOnceAndThenThePoolGrows()
    {
        using var run = new TestRun();
        run.Run.Assets.AddObject<Prop>("cone");
        var cone = Borrow(run, "cone");
        // Moved elsewhere so that the later parent check proves that Return takes the object back
        // under the pool.
        cone.SetParent(new SceneObject("Level"));

        Pools.Return(cone);
        // If this second return put the cone in again, both borrows below would receive the same
        // object.
        Pools.Return(cone);

        Assert.False(cone.IsActive);
        Assert.Same(Pools.Object, cone.Parent);
        Assert.Same(cone, Borrow(run, "cone"));
        Assert.NotSame(cone, Borrow(run, "cone"));
    }

    [Fact]
    public void ARenamedOrDestroyedObjectIsNotLentAgain()
    {
        using var run = new TestRun();
        run.Run.Assets.AddObject<Prop>("cone");
        var (renamed, destroyed) = (Borrow(run, "cone"), Borrow(run, "cone"));
        // After the rename the object may no longer be lent for its old key, though returning it
        // still switches it off.
        renamed.Name = "hat";
        destroyed.DestroyNow();

        Pools.Return(renamed);
        Pools.Return(destroyed);

        Assert.False(renamed.IsActive);
        Assert.DoesNotContain(Borrow(run, "cone"), new[] { renamed, destroyed });
    }

    [Fact]
    public void ACancelledRequestTakesNothing()
    {
        using var run = new TestRun();
        run.Run.Assets.AddObject<Prop>("cone");

        // The token is cancelled beforehand, so the request must end as cancelled and leave no
        // active object in the scene.
        Assert.True(Pools.Get("cone", new CancellationToken(canceled: true)).IsCanceled);
        Assert.Empty(run.Run.Scene.All<Prop>());
    }

    [Fact]
    public void AnEffectGoesHomeWhenItsParticlesDieNotOnAnEarlierLoansTimer()
    {
        using var run = new TestRun();
        run.Run.Assets.AddObject("puff", root =>
        {
            // The longest lifetime of 4 seconds at double speed means that the last particles are
            // gone after 2 seconds.
            root.Particles(new ParticleStyle { Lifetime = (1, 4) }).SimulationSpeed = 2;
            root.Add(() => new AutoReturnPool(isReturnByParticleTime: true));
        });
        var puff = Borrow(run, "puff");
        // Uses up one second of the first loan. If its timer survived the return, it would end the
        // second loan after one more second, and the check at 1.9 would fail.
        run.Play(1);
        Pools.Return(puff);
        Assert.Same(puff, Borrow(run, "puff"));

        run.Play(1.9f);
        Assert.True(puff.IsActive);

        run.Play(0.2f);
        Assert.False(puff.IsActive);
    }

    private static SceneObject Borrow(TestRun run, string key) => run.Finish(Pools.Get(key, CancellationToken.None));

    private sealed class Prop : Behaviour, IPrebuildPoolObject
    {
        public bool IsPrebuilt { get; private set; }

        public void Prebuild() => IsPrebuilt = true;
    }
}
