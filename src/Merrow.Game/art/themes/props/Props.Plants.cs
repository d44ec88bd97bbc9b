/*
 * Adds plants as extension methods that draw on the given builder and return it. They are made of
 * a few overlapping solids, with lighter shades on the larger or upper ones to suggest light from
 * above. Foliage gives the leaves a common, faint gloss.
 */
using Merrow.Engine.Rendering;

namespace Runtime.Art.Themes;

public static partial class Props
{
    /// <summary>A round tree about 3 tall.</summary>
    public static MeshBuilder Tree(this MeshBuilder toy, Color leaves) =>
        toy.Lathe(Vector3.Zero, [(0.28f, 0), (0.17f, 0.4f), (0.16f, 1.5f)], s_wood.Darker(0.2f), sides: 6)
            .Sphere(new Vector3(0, 2.2f, 0), 1.05f, Foliage(leaves.Lighter(0.06f)))
            .Sphere(new Vector3(-0.75f, 1.7f, -0.25f), 0.66f, Foliage(leaves), sides: 10)
            .Sphere(new Vector3(0.72f, 1.75f, -0.3f), 0.6f, Foliage(leaves), sides: 10);

    /// <summary>A fir about 3.5 tall.</summary>
    public static MeshBuilder Fir(this MeshBuilder toy, Color needles)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers shrink from 1.15 to 0.87 to 0.59. They are 1.45 tall but only 0.85 apart, so
            // each upper one starts inside the one below, and the top is at 3.55.
            var radius = 1.15f - tier * 0.28f;
            (float, float)[] profile = [(radius * 0.85f, 0), (radius, 0.2f), (radius * 0.3f, 1.2f), (0, 1.45f)];
            toy.Lathe(new Vector3(0, 0.4f + tier * 0.85f, 0), profile, Foliage(needles.Lighter(tier * 0.06f)), sides: 10);
        }

        return toy;
    }

    public static MeshBuilder Bush(this MeshBuilder toy, Color leaves) =>
        toy.Dome(Vector3.Zero, new Vector3(0.66f, 0.85f, 0.62f), Foliage(leaves.Lighter(0.06f)), sides: 12)
            .Dome(new Vector3(-0.62f, 0, -0.12f), new Vector3(0.46f, 0.56f, 0.44f), Foliage(leaves), sides: 9)
            .Dome(new Vector3(0.64f, 0, -0.08f), new Vector3(0.5f, 0.6f, 0.46f), Foliage(leaves), sides: 9);

    /// <summary>Three flowers in the grass.</summary>
    public static MeshBuilder Flowers(this MeshBuilder toy, Color petals)
    {
        // A spot's y does double duty: it is the stem height and, times ten, the size, so 0.08
        // gives a flower at 0.8 scale. Its x also sets the yaw, which keeps the three from looking
        // alike.
        foreach (var spot in (ReadOnlySpan<Vector3>)[new(0, 0.1f, 0.3f), new(-0.4f, 0.08f, -0.15f), new(0.36f, 0.12f, -0.25f)])
        {
            using (toy.At(spot.X, spot.Y, spot.Z, yaw: spot.X * 100, scale: spot.Y * 10))
                toy.Flat(Plan.Star(0.21f, 0.13f), 0, petals).Flat(Plan.Circle(0.07f, 5), 0.02f, Color.Rgb(0xFFC83D));
        }

        return toy;
    }

    /// <summary>
    /// The other parts of Props use this too, so a new gloss changes the cypress as well.
    /// </summary>
    private static Paint Foliage(Color color) => Paint.Glossy(color, 0.25f);
}
