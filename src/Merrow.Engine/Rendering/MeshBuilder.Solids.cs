namespace Merrow.Engine.Rendering;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size, Paint paint)
    {
        var plan = Plan.Rectangle(size.X, size.Z);
        using (At(centre))
            return Loft([new(plan, -size.Y / 2, paint), new(plan, size.Y / 2, paint)], capFirst: true, capLast: true);
    }

    /// <summary>A box with every edge rounded. One step gives a softly shaded bevel at a third of the triangles.</summary>
    public MeshBuilder RoundedBox(Vector3 centre, Vector3 size, float radius, Paint paint, int steps = 2)
    {
        radius = MathF.Min(radius, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var plan = Plan.Rectangle(size.X, size.Z, radius, steps);
        // An inset of the whole radius would fold the corners' points onto each other.
        var edge = Quarter(radius * 0.9f, steps)
            .Select(step => (Plan: plan.Grown(-step.Inset), Y: size.Y / 2 - step.Drop)).ToList();
        var lower = edge.Select(step => new Ring(step.Plan, -step.Y, paint)).Reverse();
        using (At(centre))
            return Loft([.. lower, .. edge.Select(step => new Ring(step.Plan, step.Y, paint))], capFirst: true, capLast: true);
    }

    /// <summary>
    /// Raises a plan into a solid without an underside. The bevel must be smaller than the plan's rounded corners.
    /// </summary>
    public MeshBuilder Extrude(Plan plan, float bottom, float top, Paint paint, float bevel = 0, int steps = 2)
    {
        IEnumerable<Ring> edge = bevel > 0
            ? Quarter(bevel, steps).Select(step => new Ring(plan.Grown(-step.Inset), top - step.Drop, paint))
            : [new Ring(plan, top, paint)];
        return Loft([new Ring(plan, bottom, paint), .. edge], capLast: true);
    }

    /// <summary>Turns a profile, given from the bottom up, about the vertical through <paramref name="foot"/>.</summary>
    public MeshBuilder Lathe(Vector3 foot, IEnumerable<(float Radius, float Y)> profile, Paint paint, int sides = 12)
    {
        var circle = Plan.Circle(1, sides);
        using (At(foot))
            return Loft([.. profile.Select(point => new Ring(circle.Scaled(point.Radius), point.Y, paint))]);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, Paint paint, int sides = 12) =>
        Ellipsoid(centre, new Vector3(radius), paint, sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Paint paint, int sides = 12)
    {
        using (At(centre, scale: radii))
            return Lathe(Vector3.Zero, Meridian(1, 0, 1, Math.Max(3, (sides + 1) / 2)), paint, sides);
    }

    /// <summary>The upper half of an ellipsoid.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, Paint paint, int sides = 12)
    {
        using (At(foot, scale: radii))
            return Lathe(Vector3.Zero, Meridian(1, 0.5f, 1, Math.Max(2, sides / 4)), paint, sides);
    }

    /// <summary>A rod with half a ball around each end.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8)
    {
        var (length, steps) = (Vector3.Distance(from, to), Math.Max(2, sides / 4));
        var top = Meridian(radius, 0.5f, 1, steps).Select(point => (point.Radius, point.Y + length));
        using (Along(from, to))
            return Lathe(Vector3.Zero, Meridian(radius, 0, 0.5f, steps).Concat(top), paint, sides);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 12, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        (float, float)[] profile =
            [(0, 0), (radius - bevel, 0), (radius, bevel), (radius, length - bevel), (radius - bevel, length), (0, length)];
        using (Along(from, to))
            return Lathe(Vector3.Zero, profile, paint, sides);
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, Paint paint, int sides = 12, float tipRadius = 0)
    {
        var length = Vector3.Distance(foot, tip);
        using (Along(foot, tip))
            return Lathe(Vector3.Zero, [(0, 0), (radius, 0), (tipRadius, length), (0, length)], paint, sides);
    }

    /// <summary>A ring lying flat, its tube <paramref name="thickness"/> in radius.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, Paint paint, int sides = 16, int tubeSides = 6) =>
        Lathe(centre, Meridian(thickness, 0, 2, tubeSides).Select(point => (point.Radius + radius, point.Y)), paint, sides);

    /// <summary>A pipe with open ends along a path.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, Paint paint, int sides = 6)
    {
        var circle = Plan.Circle(radius, sides).At(0);
        var (turn, heading) = (Quaternion.Identity, Vector3.UnitY);
        var rings = new List<Ring>();
        for (var i = 0; i < path.Count; i++)
        {
            var next = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            (turn, heading) = (Swing(heading, next) * turn, next);
            rings.Add(new Ring([.. circle.Select(point => path[i] + Vector3.Transform(point, turn))], paint));
        }

        return Loft(rings);
    }

    private Placement Along(Vector3 from, Vector3 to)
    {
        var turn = from == to ? Quaternion.Identity : Swing(Vector3.UnitY, Vector3.Normalize(to - from));
        return Under(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from));
    }

    /// <summary>The shortest turn from one unit vector to another.</summary>
    private static Quaternion Swing(Vector3 from, Vector3 to)
    {
        var turn = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        return turn.LengthSquared() < 1e-10f ? new Quaternion(Vector3.UnitX, 0) : Quaternion.Normalize(turn);
    }

    /// <summary>Points of a circle between two shares of the half turn from its lowest point to its highest.</summary>
    private static IEnumerable<(float Radius, float Y)> Meridian(float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => from + (to - from) * step / steps)
            .Select(share => (radius * float.SinPi(share), -radius * float.CosPi(share)));

    /// <summary>The steps of a rounded edge, from the wall over to the top.</summary>
    private static IEnumerable<(float Inset, float Drop)> Quarter(float radius, int steps) =>
        Meridian(radius, 0.5f, 1, steps).Select(point => (radius - point.Radius, radius - point.Y));
}
