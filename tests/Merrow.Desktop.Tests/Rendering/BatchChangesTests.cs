/*
 * Checks how many changed instances BatchChanges reports between successive frames of translucent
 * blocks. One Frame and one BatchChanges serve all the steps, since each Find is judged against
 * the one before.
 */
using Merrow.Desktop.Rendering;
using Merrow.Engine.Rendering;

namespace Merrow.Desktop.Tests.Rendering;

public class BatchChangesTests
{
    [Fact]
    public void ANewBatchChangesOnlyItselfButBatchesThatSwapPlacesChangeAllTheirInstances()
    {
        using var run = new TestRun();
        var world = new SceneObject("World");
        world.Child("Camera").At(0, 30, 0).Rotated(90, 0, 0).Add(() => new Camera { IsOrthographic = true, OrthographicSize = 10 });
        var (glass, first, second) = (Color.Black.WithAlpha(0.5f), Block(), Block());

        // Translucent batches go from far to near by their first instances, which here are the higher the nearer.
        var near = world.Model("Near", first, glass).At(0, 4, 0);
        world.Model("Under", first, glass).At(3, 0, 0);
        world.Model("Middle", second, glass).At(-3, 2, 0);
        var (frame, changes) = (new Frame(), new BatchChanges());

        Assert.Equal(3, Changed());
        Assert.Equal(0, Changed());
        // At height 1 the new batch sorts between Under and Middle, yet the batches around it do
        // not count as changed.
        world.Model("New", Block(), glass).At(0, 1, 5);
        Assert.Equal(1, Changed());
        // Dropping from 4 to 1 takes this batch from in front of Middle, at 2, to behind it. The 8
        // is twice the four instances in the scene.
        near.Object.Position = new Vector3(0, 1, 0);
        Assert.Equal(8, Changed());
        Assert.Equal(0, Changed());

        int Changed()
        {
            frame.Build(run.Run);
            changes.Find(frame.World.Translucent);
            return changes.Changed.Length;
        }
    }

    private static Mesh Block() => new MeshBuilder().Box(Vector3.UnitY, new Vector3(2), Color.White).Build();
}
