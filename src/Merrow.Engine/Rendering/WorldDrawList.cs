namespace Merrow.Engine.Rendering;

/// <summary>The meshes that the main camera sees in one frame, grouped for instanced drawing.</summary>
public sealed class WorldDrawList
{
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
        var scale = MathF.Sqrt(MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
        if (scale == 0)
            return;

        var centre = Vector3.Transform((mesh.Min + mesh.Max) / 2, world);
        var radius = Vector3.Distance(mesh.Min, mesh.Max) / 2 * scale;
        var columns = Matrix4x4.Transpose(world);
        var effects = new Vector4(renderer.Flash, renderer.Emission, renderer.Unlit ? 1 : 0, renderer.ReceivesShadow ? 1 : 0);
        var instance = new MeshInstance(columns.X, columns.Y, columns.Z, renderer.Color.ToVector(), effects, renderer.Pose);
        var isTranslucent = mesh.IsTranslucent || renderer.Color.A < 1;

        if (renderer.CastsShadow && !isTranslucent && Sees(Sun.Projection, centre, radius))
            Casters.Add(mesh.Shadow, instance, order: 0);

        if (!Sees(ViewProjection, centre, radius))
            return;

        // Small things stand on large ones, and drawing them first saves shading the ground beneath.
        if (isTranslucent)
            Translucent.Add(mesh, instance, order: -Vector3.Dot(centre - Eye, Forward));
        else
            Opaque.Add(mesh, instance, order: radius);
    }

    /// <summary>Whether a sphere reaches inside the four sides of a projection.</summary>
    private static bool Sees(in Matrix4x4 projection, Vector3 centre, float radius)
    {
        var columns = Matrix4x4.Transpose(projection);
        return Inside(columns.W + columns.X) && Inside(columns.W - columns.X) && Inside(columns.W + columns.Y) && Inside(columns.W - columns.Y);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, new Vector4(centre, 1)) >= -radius * plane.AsVector3().Length();
    }
}
