/*
 * Adds an arrow, a question mark or a crown to the caller's MeshBuilder and returns that builder
 * for chaining. The two flat signs are a wide outline with a narrower white fill just above it,
 * while the crown is a solid gold shape without an outline.
 */
using Merrow.Engine.Rendering;

namespace Runtime.Art.Models;

/// <summary>The white, outlined signs that toys carry. Each lies flat around the origin and reads towards +z.</summary>
public static class Emblems
{
    private const float OutlineLift = 0.012f;

    private static readonly Paint s_fill = Paint.Glowing(Color.White);

    public static MeshBuilder Arrow(this MeshBuilder toy, float length, float width, Paint outline)
    {
        var (tip, head, shaft) = (length / 2, width / 2, width * 0.2f);
        // The head is 0.66 of the width long, so length must be greater than that or the neck
        // falls behind the tail.
        var neck = tip - width * 0.66f;
        var arrow = Plan.Of((0, tip), (head, neck), (shaft, neck), (shaft, -tip), (-shaft, -tip), (-shaft, neck), (-head, neck));
        return toy.Flat(arrow.Grown(0.075f).Rounded(0.09f, steps: 2), 0, outline).Flat(arrow, OutlineLift, s_fill);
    }

    /// <summary>A question mark one unit tall.</summary>
    public static MeshBuilder QuestionMark(this MeshBuilder toy, Paint outline)
    {
        Vector2[] hook = [.. Plan.Arc(new Vector2(0, 0.21f), 0.21f, -85, 140, steps: 6), new(0.01f, -0.04f), new(0, -0.1f)];
        // The outline shows by (0.33 - 0.2) / 2 = 0.065 around both hook and dot.
        Layer(0, 0.33f, outline);
        Layer(OutlineLift, 0.2f, s_fill);
        return toy;

        void Layer(float y, float width, Paint paint) =>
            toy.Line(hook, y, width, paint).Flat(Plan.Circle(width / 2 + 0.02f, sides: 8).Moved(0, -0.39f), y, paint);
    }

    /// <summary>A crown standing on the origin, one unit across.</summary>
    public static MeshBuilder Crown(this MeshBuilder toy)
    {
        const int Points = 5;
        // Even corners are the peaks and odd ones the dips, which is why the balls below sit at
        // point * 2.
        Vector3[] Rim(float radius) =>
            [.. Plan.Circle(radius, Points * 2).Points.Select((at, i) => new Vector3(at.X, i % 2 == 0 ? 0.7f : 0.32f, at.Y))];

        var rim = Rim(0.5f);
        toy.Loft([new(Plan.Circle(0.38f, Points * 2), 0, Paints.Gold.Shaded(0.85f)), new(rim, Paints.Gold)])
            .Loft([new(rim, Paints.Gold), new(Plan.Circle(0.3f, Points * 2), 0.1f, Paints.Gold.Shaded(0.7f))], capLast: true);
        for (var point = 0; point < Points; point++)
            toy.Sphere(rim[point * 2], 0.1f, Paints.Headlamp, sides: 5);

        return toy;
    }
}
