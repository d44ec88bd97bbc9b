namespace Merrow.Engine.Physics;

/// <summary>A box that moves, turns and scales with its object, and that rays hit while it is live.</summary>
/// <param name="layers">The bits of the layers it lies on.</param>
public sealed class BoxCollider(int layers, Vector3 size, Vector3 centre = default) : Behaviour
{
    private static readonly RunLocal<List<BoxCollider>> s_live = new(() => []);

    public int Layers { get; set; } = layers;

    public Vector3 Size { get; set; } = size;

    public Vector3 Centre { get; set; } = centre;

    /// <summary>Fills a list with every box on the masked layers that the ray enters, nearest first.</summary>
    public static void Cast(Ray ray, float maxDistance, int layerMask, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var box in s_live.Value)
        {
            if ((box.Layers & layerMask) == 0 || box.Entry(ray) is not { } distance || distance > maxDistance)
                continue;

            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > distance)
                place--;
            hits.Insert(place, new RayHit(box, ray.PointAt(distance), distance));
        }
    }

    protected override void OnEnable() => s_live.Value.Add(this);

    protected override void OnDisable() => s_live.Value.Remove(this);

    /// <summary>How far along the ray it enters the box. A ray that starts inside does not.</summary>
    private float? Entry(Ray ray)
    {
        ref readonly var world = ref Object.WorldMatrix;
        if (!PassesNear(ray, world) || !Matrix4x4.Invert(world, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }

            var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            entry = MathF.Max(entry, MathF.Min(a, b));
            exit = MathF.Min(exit, MathF.Max(a, b));
        }

        return entry >= 0 && entry <= exit ? entry : null;
    }

    /// <summary>A cheap test against a sphere round the box, which spares most boxes the exact one.</summary>
    private bool PassesNear(Ray ray, in Matrix4x4 world)
    {
        var radius = (Size.X * world.X.Length() + Size.Y * world.Y.Length() + Size.Z * world.Z.Length()) / 2;
        var toCentre = Vector3.Transform(Centre, world) - ray.Origin;
        return Vector3.Cross(toCentre, ray.Direction).LengthSquared() <= radius * radius;
    }
}
