/*
 * Keeps a table of shapes for layouts, each built once as loops of corners and looked up by name.
 * Most entries give the corners of only a half or a quarter, which Points pairs up and Mirrored
 * completes, while Round samples a radius over a whole turn. Outline scales the loops and tells
 * inside from outside by counting crossings, so a hole needs no special winding.
 */
namespace Merrow.Workshop.Levels.Paving;

/// <summary>The silhouette of a layout: closed loops within the square from -1 to 1. A loop inside another is a hole.</summary>
internal sealed record Figure(Symmetry Suits, params Vector2[][] Loops)
{
    /// <summary>
    /// One point every 5 degrees. As 72 divides by 4, points fall on both axes and a round loop can
    /// keep its quarter turns.
    /// </summary>
    private const int CurveSteps = 72;

    /// <summary>
    /// Suits must be true of the corners beside it, as nothing here checks it. Any includes quarter
    /// turns, so a quarter must also mirror across its diagonal: the octagon's (0.45, 1) and (1,
    /// 0.45) do, the hexagon's (0.52, 1) and (1, 0.05) do not. The clover's radius peaks at 0.62 +
    /// 0.56 = 1.18, but on the diagonals, where that is only about 0.83 along either axis.
    /// </summary>
    private static readonly Dictionary<string, Figure> s_all = new()
    {
        ["box"] = new(Symmetry.Any, Box(1, 1)),
        ["disc"] = new(Symmetry.Any, Round(_ => 1)),
        ["diamond"] = new(Symmetry.Any, Quartered(0, 1, 0.14f, 1, 1, 0.14f, 1, 0)),
        ["octagon"] = new(Symmetry.Any, Quartered(0.45f, 1, 1, 0.45f)),
        ["hexagon"] = new(Symmetry.Oblong, Quartered(0.52f, 1, 1, 0.05f)),
        ["cross"] = new(Symmetry.Any, Quartered(0.47f, 1, 0.47f, 0.47f, 1, 0.47f)),
        ["saltire"] = new(Symmetry.Any, Quartered(0, 0.55f, 0.45f, 1, 0.8f, 1, 1, 0.8f, 1, 0.45f, 0.55f, 0)),
        ["hourglass"] = new(Symmetry.Oblong, Quartered(1, 1, 1, 0.68f, 0.4f, 0)),
        ["bow"] = new(Symmetry.Oblong, Quartered(0, 0.36f, 0.68f, 1, 1, 1)),
        ["ring"] = new(Symmetry.Any, Round(_ => 1), Round(_ => 0.36f)),
        ["frame"] = new(Symmetry.Any, Box(1, 1), Box(0.36f, 0.36f)),
        ["window"] = new(Symmetry.Any, Box(1, 1), Quartered(0, 0.55f, 0.55f, 0)),
        ["islands"] = new(Symmetry.Any, [.. new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) }.Select(
            at => Box(0.44f, 0.44f, 0.56f * at.Item1, 0.56f * at.Item2))]),
        ["twins"] = new(Symmetry.Oblong, Box(0.44f, 1, -0.56f), Box(0.44f, 1, 0.56f)),
        ["gate"] = new(Symmetry.Oblong, Quartered(0, 0.36f, 0.3f, 0.36f, 0.3f, 1, 1, 1)),
        ["clover"] = new(Symmetry.Any, Round(turn => 0.62f + (0.56f * MathF.Pow(MathF.Abs(float.SinPi(4 * turn)), 0.6f)))),
        ["star"] = new(Symmetry.Upright,
            Halved(0, 1, 0.1f, 1, 0.4f, 0.42f, 1, 0.36f, 1, 0.14f, 0.6f, -0.26f, 0.74f, -0.92f, 0.54f, -1, 0, -0.66f)),
        ["heart"] = new(Symmetry.Upright, Halved(0, 0.56f, 0.14f, 0.84f, 0.32f, 0.97f, 0.52f, 1, 0.72f, 0.96f, 0.89f, 0.82f,
            0.98f, 0.62f, 1, 0.4f, 0.95f, 0.12f, 0.8f, -0.18f, 0.06f, -1)),
        ["arrow"] = new(Symmetry.Upright, Halved(0.07f, 1, 1, 0, 1, -0.14f, 0.47f, -0.14f, 0.47f, -1)),
        ["pyramid"] = new(Symmetry.Upright, Halved(0.1f, 1, 1, -0.72f, 1, -1)),
        ["gem"] = new(Symmetry.Upright, Halved(0.6f, 1, 1, 0.45f, 1, 0.25f, 0.08f, -1)),
        ["shield"] = new(Symmetry.Upright, Halved(0.9f, 1, 0.9f, 0, 0.82f, -0.3f, 0.62f, -0.6f, 0.35f, -0.84f, 0.06f, -1)),
        ["house"] =
            new(Symmetry.Upright, Halved(0.07f, 1, 1, 0.2f, 1, 0.05f, 0.8f, 0.05f, 0.8f, -1, 0.16f, -1, 0.16f, -0.5f, 0, -0.5f)),
        ["crown"] = new(Symmetry.Upright, Halved(0.09f, 1, 0.42f, 0.2f, 0.84f, 0.9f, 1, 0.9f, 0.84f, -0.9f)),
        ["tree"] =
            new(Symmetry.Upright, Halved(0.08f, 1, 0.72f, 0.2f, 0.5f, 0.2f, 1, -0.48f, 1, -0.66f, 0.24f, -0.66f, 0.24f, -1)),
        ["butterfly"] = new(Symmetry.Upright, Halved(0, 0.45f, 0.3f, 0.85f, 0.65f, 1, 1, 1, 1, 0.45f, 0.86f, 0.1f, 0.58f, -0.1f,
            0.86f, -0.4f, 0.88f, -0.8f, 0.66f, -1, 0.3f, -0.94f, 0, -0.5f)),
        ["horseshoe"] = new(Symmetry.Upright, Halved(
            0, -0.2f, 0.2f, -0.12f, 0.28f, 0.1f, 0.28f, 1, 1, 1, 1, -0.1f, 0.92f, -0.45f, 0.7f, -0.76f, 0.38f, -0.95f, 0, -1)),
        ["arch"] = new(Symmetry.Upright, Halved(
            0, 1, 0.38f, 0.95f, 0.7f, 0.76f, 0.92f, 0.45f, 1, 0.1f, 1, -1, 0.28f, -1, 0.28f, -0.2f, 0.2f, 0.02f, 0, 0.1f)),
        ["chevron"] = new(Symmetry.Upright, Halved(0.07f, 1, 1, 0.1f, 1, -1, 0.8f, -1, 0, -0.25f)),
    };

    /// <summary>
    /// Names must match exactly, case included. Callers share one instance, so its loop arrays must
    /// not be changed.
    /// </summary>
    public static Figure Named(string name) =>
        s_all.TryGetValue(name, out var figure) ? figure : throw new InvalidDataException($"There is no figure '{name}'.");

    /// <summary>
    /// One corner is enough, as Quartered makes four of it before the shift. Half size and offset
    /// together must stay within 1: 0.44 about 0.56 reaches from 0.12 to 1.
    /// </summary>
    private static Vector2[] Box(float halfWidth, float halfDepth, float x = 0, float y = 0) =>
        [.. Quartered(halfWidth, halfDepth).Select(corner => corner + new Vector2(x, y))];

    /// <param name="radius">For each share of a whole turn from the top.</param>
    private static Vector2[] Round(Func<float, float> radius) =>
        [.. Enumerable.Range(0, CurveSteps)
            .Select(i => Footprint.Heading(360f * i / CurveSteps) * radius((float)i / CurveSteps))];

    /// <param name="right">The x and y of the right half's corners, from the top down.</param>
    private static Vector2[] Halved(params float[] right) => Mirrored(Points(right), new Vector2(-1, 1));

    /// <param name="topRight">The x and y of the top right quarter's corners, clockwise.</param>
    private static Vector2[] Quartered(params float[] topRight) =>
        Mirrored(Mirrored(Points(topRight), new Vector2(1, -1)), new Vector2(-1, 1));

    /// <summary>
    /// The numbers must come in pairs. An odd count leaves a last chunk of one, on which the
    /// Vector2 constructor throws, and the whole table fails to load.
    /// </summary>
    private static Vector2[] Points(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>
    /// The copies go in reverse, so that the loop carries on from its last corner instead of
    /// jumping back across itself. A corner on the mirror line comes out twice, and Outline drops
    /// the edge of no length between the two.
    /// </summary>
    private static Vector2[] Mirrored(Vector2[] points, Vector2 by) =>
        [.. points, .. Enumerable.Reverse(points).Select(point => point * by)];
}
