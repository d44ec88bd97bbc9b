using Merrow.Engine.Drawing;

namespace Merrow.Engine.Tests.Drawing;

/// <summary>A quad of a draw list, in the terms a test asks about.</summary>
internal sealed record Drawn(FlatVertex[] Corners)
{
    public Ink Ink => Corners[0].Ink;

    public Rect Bounds => Around(Corners.Select(corner => corner.Position.XY()));

    public Rect Texels => Around(Corners.Select(corner => corner.Texel));

    public float Area =>
        MathF.Abs(Vector3.Cross(Corners[2].Position - Corners[0].Position, Corners[3].Position - Corners[1].Position).Z) / 2;

    public static List<Drawn> In(QuadList quads) => [.. quads.Vertices.ToArray().Chunk(4).Select(corners => new Drawn(corners))];

    /// <summary>The current run's interface as it stands.</summary>
    public static List<Drawn> Interface()
    {
        var list = new FlatDrawList();
        list.Build();
        return In(list.Interface);
    }

    public static Rect BoundsOf(IEnumerable<Drawn> quads) =>
        Around(quads.SelectMany(quad => quad.Corners).Select(corner => corner.Position.XY()));

    /// <summary>Its corners are rounded, so that it can be compared.</summary>
    private static Rect Around(IEnumerable<Vector2> points) =>
        new(Vector2.Round(points.Aggregate(Vector2.Min)), Vector2.Round(points.Aggregate(Vector2.Max)));
}
