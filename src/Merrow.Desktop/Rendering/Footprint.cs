using Merrow.Engine.Rendering;

namespace Merrow.Desktop.Rendering;

/// <summary>The pixels that a projection of points reaches, gathered a point or a mesh instance at a time.</summary>
internal struct Footprint(Matrix4x4 toClip)
{
    /// <summary>What a triangle covers stays within its corners' box; this much is spared for rounding and snapping.</summary>
    private const int EdgePixels = 2;

    private Vector2 _min = new(float.MaxValue);
    private Vector2 _max = new(float.MinValue);
    private bool _isUnbounded;

    /// <summary>The lowest and highest world heights among the instances added.</summary>
    public (float Low, float High) Heights { get; private set; } = (float.MaxValue, float.MinValue);

    public void Add(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), toClip);
        if (clip.W < 1e-5f)
        {
            _isUnbounded = true;
            return;
        }

        var place = new Vector2(clip.X, clip.Y) / clip.W;
        (_min, _max) = (Vector2.Min(_min, place), Vector2.Max(_max, place));
    }

    /// <summary>Adds the corners of the box that holds an instance of a mesh in any of its poses.</summary>
    public void Add(Mesh mesh, in MeshInstance instance)
    {
        var pose = Vector3.Abs(instance.Pose);
        var bend = mesh.PoseReach * MathF.Max(pose.X, MathF.Max(pose.Y, pose.Z));
        var (low, high) = (mesh.Min - bend, mesh.Max + bend);
        var heights = Heights;
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector4(
                (corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, (corner & 4) == 0 ? low.Z : high.Z, 1);
            var world = new Vector3(Vector4.Dot(local, instance.X), Vector4.Dot(local, instance.Y), Vector4.Dot(local, instance.Z));
            heights = (MathF.Min(heights.Low, world.Y), MathF.Max(heights.High, world.Y));
            Add(world);
        }

        Heights = heights;
    }

    /// <summary>The footprint of all the instances of a batch.</summary>
    public static Footprint Of(MeshBatches batches, int batch, Matrix4x4 toClip)
    {
        var footprint = new Footprint(toClip);
        foreach (var instance in batches.InstancesAt(batch))
            footprint.Add(batches.MeshAt(batch), instance);
        return footprint;
    }

    /// <summary>The pixels of a picture of a size that the points reach, with what their edges may touch.</summary>
    public readonly PixelBox InPicture(int width, int height)
    {
        if (_isUnbounded)
            return PixelBox.Whole(width, height);

        if (_min.X > _max.X)
            return PixelBox.Empty;

        var size = new Vector2(width, height);
        var (low, high) = ((_min * 0.5f + new Vector2(0.5f)) * size, (_max * 0.5f + new Vector2(0.5f)) * size);
        var box = new PixelBox(
            (int)MathF.Floor(MathF.Max(low.X, -1)), (int)MathF.Floor(MathF.Max(low.Y, -1)),
            (int)MathF.Ceiling(MathF.Min(high.X, width + 1)), (int)MathF.Ceiling(MathF.Min(high.Y, height + 1)));
        return box.Grown(EdgePixels, width, height);
    }
}
