/*
 * Samples a scaled figure once into a grid of signed distances, from which later questions are
 * answered without its edges. The constructor fills the grid through Measure and sums the area;
 * Depth blends between samples. Contours scans the grid for crossings of a depth and has Trace
 * walk each line found.
 */
namespace Merrow.Workshop.Levels.Paving;

/// <summary>A figure at a size, as a map of how deep inside it each point of the car park lies.</summary>
internal sealed class Outline
{
    private const float Cell = 0.25f;
    /// <summary>
    /// With cells of 0.25 the grid reaches 11 either way from the middle.
    /// </summary>
    private const int CellsFromMiddle = 44;
    private const int Side = (2 * CellsFromMiddle) + 1;

    /// <summary>The slope is taken over this distance, which rounds the corners off a little.</summary>
    private const float SlopeSpan = 0.25f;

    private const int LongestContour = 2000;

    private readonly float[,] _depths = new float[Side, Side];

    public Outline(Figure figure, Vector2 half)
    {
        Half = half;
        // Scaling comes before measuring, so depths are true distances even where width and depth
        // differ. An edge of no length would divide zero by zero in Measure and spoil every depth.
        var edges = figure.Loops
            .SelectMany(loop => loop.Select((point, i) => (From: point * half, To: loop[(i + 1) % loop.Length] * half)))
            .Where(edge => edge.From != edge.To)
            .ToArray();
        for (var x = 0; x < Side; x++)
        {
            for (var y = 0; y < Side; y++)
            {
                _depths[x, y] = Measure(PointOf(x, y), edges);
                // A cell on the edge counts by half, and one at least 0.125 inside counts in full.
                Area += Math.Clamp(0.5f + (_depths[x, y] / Cell), 0, 1) * Cell * Cell;
            }
        }
    }

    public Vector2 Half { get; }

    public float Area { get; }

    /// <summary>The distance to the edge: positive inside, negative outside.</summary>
    public float Depth(Vector2 point)
    {
        // Stopping just short of the last index keeps x + 1 and y + 1 in the grid. Points beyond
        // it read the value at its border.
        var at = Vector2.Clamp((point / Cell) + new Vector2(CellsFromMiddle), Vector2.Zero, new Vector2(Side - 1.001f));
        var (x, y) = ((int)at.X, (int)at.Y);
        return float.Lerp(
            float.Lerp(_depths[x, y], _depths[x + 1, y], at.X - x),
            float.Lerp(_depths[x, y + 1], _depths[x + 1, y + 1], at.X - x),
            at.Y - y);
    }

    /// <summary>The closed lines that run at one depth, each clockwise, and from its top where it crosses the middle.</summary>
    public List<List<Pose>> Contours(float depth)
    {
        var contours = new List<List<Pose>>();
        // Visits every fourth column from the middle outwards, right before left: 44, 48, 40, 52,
        // 36 and so on.
        for (var x = CellsFromMiddle; x is >= 0 and < Side; x = x > CellsFromMiddle ? Side - 1 - x : Side + 3 - x)
        {
            for (var y = Side - 1; y > 0; y--)
            {
                var (above, below) = (_depths[x, y] - depth, _depths[x, y - 1] - depth);
                // Equal depths divide by zero here, but the sign test below then rejects the
                // result.
                var start = Vector2.Lerp(PointOf(x, y), PointOf(x, y - 1), above / (above - below));
                // A crossing within half a unit of a traced line is taken as part of it.
                if (above < 0 != below < 0
                    && !contours.Exists(line => line.Exists(pose => Vector2.Distance(pose.Point, start) < 2 * Cell)))
                    contours.Add(Trace(start, depth));
            }
        }

        return contours;
    }

    private static Vector2 PointOf(int x, int y) => new Vector2(x - CellsFromMiddle, y - CellsFromMiddle) * Cell;

    private static float Measure(Vector2 point, (Vector2 From, Vector2 To)[] edges)
    {
        var nearest = float.MaxValue;
        var isInside = false;
        foreach (var (from, to) in edges)
        {
            var edge = to - from;
            var share = Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + (edge * share)));
            // Counts edges to the right of the point. The uneven comparison counts a shared corner
            // once and skips level edges, whose edge.Y is zero.
            isInside ^= from.Y > point.Y != to.Y > point.Y && point.X < from.X + (edge.X * (point.Y - from.Y) / edge.Y);
        }

        return isInside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    private List<Pose> Trace(Vector2 start, float depth)
    {
        const int StepsToGetAway = 10;
        var line = new List<Pose>();
        var point = start;
        // The first ten steps, about 0.4, are exempt, or the walk would end where it starts.
        while (line.Count < LongestContour && (line.Count < StepsToGetAway || Vector2.Distance(point, start) > 2 * Pose.Step))
        {
            var (across, up) = (Vector2.UnitX * SlopeSpan, Vector2.UnitY * SlopeSpan);
            var slope = new Vector2(Depth(point + across) - Depth(point - across), Depth(point + up) - Depth(point - up));
            var inwards = slope.LengthSquared() > 1e-8f ? Vector2.Normalize(slope) : -Vector2.UnitY;
            // Deeper ground stays on the right, so the walk is clockwise along an outer edge and
            // anticlockwise around a hole.
            var onwards = new Vector2(-inwards.Y, inwards.X);
            line.Add(new Pose(point, Footprint.YawOf(onwards)));
            // Half the error in depth is corrected at each step, which stops the walk drifting off
            // its line on bends.
            point += (onwards * Pose.Step) + (inwards * (depth - Depth(point)) / 2);
        }

        return line;
    }
}
