namespace Merrow.Engine.Rendering;

/// <summary>The world as the sun sees it, cut as closely as can be to where a camera shows shadows.</summary>
/// <param name="Projection">From the world to clip space, with depth from 0 to 1.</param>
/// <param name="Depth">The world distance between depths 0 and 1.</param>
public readonly record struct SunView(Matrix4x4 Projection, float Depth)
{
    /// <summary>How far sunwards of a shadow its caster may be.</summary>
    private const float CasterReach = 30;

    private const float Margin = 1.5f;

    /// <summary>Of a camera that sees the horizon, how far off shadows end.</summary>
    private const float FurthestGround = 170;

    internal static SunView Of(Camera camera, Vector3 sunDirection)
    {
        var up = MathF.Abs(sunDirection.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, up);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var share = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var point = camera.ShadowBox is var (low, high) ? Vector3.Lerp(low, high, share) : GroundAt(
                camera, share.AsVector2());
            min = Vector3.Min(min, Vector3.Transform(point, view));
            max = Vector3.Max(max, Vector3.Transform(point, view));
        }

        min -= new Vector3(Margin, Margin, CasterReach);
        max += new Vector3(Margin);
        var box = Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        return new SunView(view * box, max.Z - min.Z);
    }

    private static Vector3 GroundAt(Camera camera, Vector2 shareOfScreen)
    {
        var ray = camera.ScreenPointToRay(shareOfScreen * Run.Current.Display.Size);
        var distance = -ray.Origin.Y / ray.Direction.Y;
        return ray.PointAt(distance is >= 0 and < FurthestGround ? distance : FurthestGround);
    }
}
