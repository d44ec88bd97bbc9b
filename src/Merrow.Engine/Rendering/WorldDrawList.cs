namespace Merrow.Engine.Rendering;

/// <summary>The meshes that the main camera sees in one frame, grouped for instanced drawing.</summary>
public sealed class WorldDrawList
{
    /// <summary>By size, the smallest first.</summary>
    public MeshBatches Opaque { get; } = new();

    /// <summary>From far to near, batch by batch.</summary>
    public MeshBatches Translucent { get; } = new();

    public MeshBatches Casters { get; } = new();

    public Atmosphere Atmosphere { get; private set; } = new();

    /// <inheritdoc cref="Camera.ViewProjection"/>
    public Matrix4x4 ViewProjection { get; private set; } = Matrix4x4.Identity;

    public Vector3 Eye { get; private set; }

    public Vector3 Forward { get; private set; } = Vector3.UnitZ;

    public SunView Sun { get; private set; }

    internal void Build()
    {
        Opaque.Clear();
        Translucent.Clear();
        Casters.Clear();
        Atmosphere = Atmosphere.Current;
        if (Camera.Main is not { } camera)
            return;

        (ViewProjection, Eye, Forward) = (camera.ViewProjection, camera.Object.Position, camera.Object.Forward);
        Sun = SunView.Of(camera, Atmosphere.SunDirection);
        foreach (var renderer in MeshRenderer.Live)
        {
            if (renderer is { Mesh: { } mesh, Color.A: > 0 })
                Add(renderer, mesh);
        }
    }

    private void Add(MeshRenderer renderer, Mesh mesh)
    {
        ref readonly var world = ref renderer.Object.WorldMatrix;
        var (centre, extent) = ((mesh.Min + mesh.Max) / 2, (mesh.Max - mesh.Min) / 2);
        var radius = Vector3.TransformNormal(extent, world).Length();
        if (radius == 0)
            return;

        var columns = Matrix4x4.Transpose(world);
        var effects = new Vector4(renderer.Flash, renderer.Emission, renderer.Unlit ? 1 : 0, renderer.ReceivesShadow ? 1 : 0);
        var instance = new MeshInstance(columns.X, columns.Y, columns.Z, renderer.Color.ToVector(), effects, renderer.Pose);
        var isTranslucent = mesh.IsTranslucent || renderer.Color.A < 1;

        if (renderer.CastsShadow && !isTranslucent && Sees(world * Sun.Projection, centre, extent))
            Casters.Add(mesh.Shadow, instance, order: 0);

        if (!Sees(world * ViewProjection, centre, extent))
            return;

        // By size: small things stand on large ones, and drawing them first saves shading what they hide. The largest,
        // the ground and the scenery, are still taken apart by the renderer.
        if (isTranslucent)
            Translucent.Add(mesh, instance, order: -Vector3.Dot(Vector3.Transform(centre, world) - Eye, Forward));
        else
            Opaque.Add(mesh, instance, order: radius);
    }

    /// <summary>Whether a box reaches inside the four sides of clip space.</summary>
    private static bool Sees(in Matrix4x4 toClip, Vector3 centre, Vector3 extent)
    {
        var clip = Matrix4x4.Transpose(toClip);
        return Inside(clip.W + clip.X) && Inside(clip.W - clip.X) && Inside(clip.W + clip.Y) && Inside(clip.W - clip.Y);

        bool Inside(Vector4 plane) =>
            Vector4.Dot(plane, new Vector4(centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extent) >= 0;
    }
}
