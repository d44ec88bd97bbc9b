/*
 * Builds a draw list from a small scene and checks which models reach its opaque, translucent and
 * shadow-casting batches, and that a rebuild allocates nothing. Models are told apart by their X
 * position, which Places reads back from the batch. World supplies the camera, 20 units up and
 * looking straight down.
 */
using Merrow.Engine.Rendering;

namespace Merrow.Engine.Tests.Rendering;

public class WorldDrawListTests
{
    private static readonly Mesh s_cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Paint.Body).Build();

    [Fact]
    public void WhatShowsIsBatchedByMeshAndTheRestIsLeftOut()
    {
        using var run = new TestRun();
        var world = World();
        var hiddenLater = world.Model("Hidden", s_cube).At(-1, 0, 0);
        world.Model("First", s_cube).At(1, 0, 0);
        world.Model("Without shadow", s_cube, castsShadow: false).At(2, 0, 0);
        // Its position lies outside the view, but sixty times the width brings it back in, so
        // culling has to go by extent and not by position.
        world.Model("Off screen, reaching in", s_cube).At(30, 0, 0).Scaled(60, 1, 1);
        world.Model("Off screen", s_cube).At(90, 0, 0);
        world.Model("Shrunk", s_cube).Scaled(0);
        world.Model("Faded out", s_cube, Color.Clear);
        world.Model("Fading", s_cube, Color.White.WithAlpha(0.5f)).At(3, 0, 0);
        hiddenLater.SetActive(false);
        var frame = new Frame();

        frame.Build(run.Run);

        Assert.Equal([1, 2, 30], Places(frame.World.Opaque));
        Assert.Equal([3], Places(frame.World.Translucent));
        // The model at 2 casts no shadow and the one at 3 is translucent, so both drop out here.
        Assert.Equal([1, 30], Places(frame.World.Casters));
    }

    [Fact]
    public void BuildingAgainAllocatesNothing()
    {
        using var run = new TestRun();
        var world = World();
        for (var i = 0; i < 100; i++)
            world.Model("Cube", s_cube);
        var frame = new Frame();
        // The first build may allocate its storage; the second, over the same hundred cubes, has
        // to reuse it.
        frame.Build(run.Run);

        var before = GC.GetAllocatedBytesForCurrentThread();
        frame.Build(run.Run);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SceneObject World()
    {
        var world = new SceneObject("World");
        world.Child("Camera").At(0, 20, 0).Rotated(90, 0, 0).Add<Camera>();
        return world;
    }

    private static IEnumerable<float> Places(MeshBatches batches)
    {
        // One shared mesh must give one batch. Sorting keeps the result independent of drawing
        // order.
        Assert.Equal(1, batches.Count);
        return batches.InstancesAt(0).ToArray().Select(instance => instance.Position.X).Order();
    }
}
