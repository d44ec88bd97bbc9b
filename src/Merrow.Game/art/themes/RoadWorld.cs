using Merrow.Engine.Rendering;

namespace Runtime.Art.Themes;

/// <summary>
/// The shape of the level road's world: a plump wheel on the x axis. A spot on it is given as on a map, x across the road and
/// z along it from the node at the top.
/// </summary>
public static class RoadWorld
{
    public const int Nodes = 8;
    public const float NodeAngle = 360f / Nodes;
    public const float Radius = 10;

    /// <summary>The length of road that belongs to one node.</summary>
    public const float Stretch = MathF.Tau * Radius / Nodes;

    public const float RoadHalfWidth = 1.65f;
    public const float GateHalfWidth = 2.6f;

    /// <summary>From the road's middle to the axle, over the ground.</summary>
    public const float HalfWidth = 17.3f;

    /// <summary>The ground curves more gently across the road than along it.</summary>
    private const float RadiusAcross = 13.5f;

    private const float Bend = 0.42f;

    /// <summary>
    /// The road is seen from nearly above, so all that stands on it is flattened and leans back to show its front.
    /// </summary>
    public static Matrix4x4 Lean { get; } = Matrix4x4.Identity with { M23 = 0.72f, M33 = 0.7f };

    /// <summary>How far the road has swung aside. It passes through every node heading a little to the left.</summary>
    public static float RoadX(float z) => -Bend * float.SinPi(2 * z / Stretch);

    public static Vector3 Point(float x, float z, float height = 0) => Vector3.Transform(Vector3.UnitY * height, Spot(x, z));

    /// <summary>Stands a mesh on a spot, sunk far enough for its corners to meet the curved ground.</summary>
    public static MeshBuilder Plant(this MeshBuilder world, Mesh mesh, float x, float z, float scale, float yaw, float extraLean)
    {
        var reach = Vector3.Max(mesh.Max, -mesh.Min) * scale;
        var sink = (reach.X * reach.X / RadiusAcross + reach.Z * reach.Z / Radius) / 4;

        // Left to stand square on the ground, things would fan out towards the sides of the screen.
        var upright = Lean with { M21 = -0.62f * x / RadiusAcross, M22 = 0.8f, M23 = Lean.M23 + extraLean };
        using (world.Under(upright * Matrix4x4.CreateTranslation(0, -sink, 0) * Spot(x, z)))
        using (world.At(0, 0, 0, yaw, scale))
            return world.Add(mesh);
    }

    /// <summary>Lays a rounded plan on the ground around a spot, in rings so that it follows the curve.</summary>
    public static MeshBuilder Drape(this MeshBuilder world, Plan plan, float x, float z, float height, Paint paint) =>
        world.Loft([.. ((float[])[1, 0.66f, 0.33f, 0]).Select(share =>
            new Ring([.. plan.Points.Select(point => Point(x + point.X * share, z + point.Y * share, height))], paint))]);

    private static Matrix4x4 Spot(float x, float z) =>
        Matrix4x4.CreateTranslation(0, RadiusAcross, 0)
        * Matrix4x4.CreateRotationZ(-x / RadiusAcross)
        * Matrix4x4.CreateTranslation(0, Radius - RadiusAcross, 0)
        * Matrix4x4.CreateRotationX(z / Radius);
}
