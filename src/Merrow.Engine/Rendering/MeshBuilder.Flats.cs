namespace Merrow.Engine.Rendering;

/// <summary>Level shapes that face up: ground, markings and decals. Keep layers 0.01 or more apart.</summary>
public sealed partial class MeshBuilder
{
    public MeshBuilder Flat(Plan plan, float y, Paint paint) => Loft([new Ring(plan, y, paint)], capLast: true);

    /// <summary>A band of even width centred on a plan's edge.</summary>
    public MeshBuilder Border(Plan plan, float y, float width, Paint paint) =>
        Loft([new Ring(plan.Grown(width / 2), y, paint), new Ring(plan.Grown(-width / 2), y, paint)]);

    /// <summary>A flat shape with an outline of another paint around it.</summary>
    public MeshBuilder Outlined(Plan plan, float y, Paint fill, float width, Paint outline) =>
        Border(plan.Grown(width / 2), y, width, outline).Flat(plan, y, fill);

    /// <summary>A line with round ends.</summary>
    public MeshBuilder Line(IReadOnlyList<Vector2> path, float y, float width, Paint paint) =>
        Flat(Plan.Stroke(path, width), y, paint);

    public MeshBuilder Dashes(Vector2 from, Vector2 to, float y, float width, float dash, float gap, Paint paint)
    {
        var (length, heading) = (Vector2.Distance(from, to), Vector2.Normalize(to - from));
        for (var start = 0f; start < length; start += dash + gap)
            Line([from + heading * start, from + heading * MathF.Min(start + dash, length)], y, width, paint);

        return this;
    }

    /// <summary>
    /// A patch that fades to nothing over <paramref name="feather"/> beyond the plan, for contact shadows and glows.
    /// </summary>
    public MeshBuilder Haze(Plan plan, float y, float feather, Paint paint)
    {
        var clear = paint with { Color = paint.Color.WithAlpha(0) };
        return Loft([new Ring(plan.Grown(feather), y, clear), new Ring(plan, y, paint)], capLast: true);
    }
}
