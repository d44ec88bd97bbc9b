namespace Merrow.Engine.Rendering;

/// <summary>A closed outline seen from above (x right, y along the world's z), to be laid flat or raised into a solid.</summary>
public sealed class Plan
{
    /// <summary>Keeps a very sharp corner from shooting off when the outline grows.</summary>
    private const float LongestMitre = 3;

    private readonly Vector2[] _points;

    /// <summary>An outline through corners given in either direction. It may be concave but may not cross itself.</summary>
    public Plan(params IEnumerable<Vector2> corners)
    {
        _points = [.. corners];
        var area = 0f;
        for (var i = 0; i < _points.Length; i++)
            area += Cross(_points[i], this[i + 1]);

        if (area < 0)
            Array.Reverse(_points);
    }

    private Plan(Plan like, Func<int, Vector2> point) => _points = [.. Enumerable.Range(0, like.Count).Select(point)];

    /// <summary>The corners, anticlockwise.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    public int Count => _points.Length;

    private Vector2 this[int index] => _points[(index + _points.Length) % _points.Length];

    public static Plan Of(params (float X, float Z)[] corners) => new(corners.Select(corner => new Vector2(corner.X, corner.Z)));

    /// <summary>A rectangle around the origin.</summary>
    public static Plan Rectangle(float width, float length, float radius = 0, int steps = 3) =>
        Between(-width / 2, -length / 2, width / 2, length / 2).Rounded(radius, steps);

    public static Plan Between(float left, float near, float right, float far) =>
        Of((left, near), (right, near), (right, far), (left, far));

    public static Plan Circle(float radius, int sides = 16) => Ellipse(radius, radius, sides);

    public static Plan Ellipse(float radiusX, float radiusZ, int sides = 16) =>
        new(Enumerable.Range(0, sides).Select(i => Heading(360f * i / sides) * new Vector2(radiusX, radiusZ)));

    /// <summary>A star with one tip forward.</summary>
    public static Plan Star(float outerRadius, float innerRadius, int tips = 5) =>
        new(Enumerable.Range(0, tips * 2).Select(i => Heading(180f * i / tips) * (i % 2 == 0 ? outerRadius : innerRadius)));

    /// <summary>A band along an open path, with round ends when <paramref name="endSteps"/> is above 1.</summary>
    public static Plan Stroke(IReadOnlyList<Vector2> path, float width, int endSteps = 4)
    {
        var points = new List<Vector2>();
        Side([.. path]);
        Side([.. path.Reverse()]);
        return new Plan(points);

        void Side(Vector2[] line)
        {
            points.Add(line[0] + Outward(line[0], line[1]) * width / 2);
            for (var i = 1; i < line.Length - 1; i++)
                points.Add(line[i] + Mitre(line[i - 1], line[i], line[i + 1]) * width / 2);

            var end = Outward(line[^2], line[^1]) * width / 2;
            for (var step = 0; step < endSteps; step++)
                points.Add(line[^1] + Vector2.Transform(end, Matrix3x2.CreateRotation(MathF.PI * step / endSteps)));
        }
    }

    /// <summary>Points along a circle between two yaws in degrees (0 is forward, 90 is right).</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromYaw, float toYaw, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Heading(float.Lerp(fromYaw, toYaw, (float)i / steps)) * radius)];

    public Plan Moved(float x, float z) => new(this, i => this[i] + new Vector2(x, z));

    public Plan Scaled(float factor) => new(this, i => this[i] * factor);

    public Plan Turned(float yaw) =>
        new(this, i => Vector2.Transform(this[i], Matrix3x2.CreateRotation(-float.DegreesToRadians(yaw))));

    /// <summary>The outline with every edge pushed outwards, or inwards for a negative distance.</summary>
    public Plan Grown(float distance) => new(this, i => this[i] + Mitre(this[i - 1], this[i], this[i + 1]) * distance);

    /// <summary>The outline with each corner replaced by an arc, as large as its edges leave room for.</summary>
    public Plan Rounded(float radius, int steps = 3)
    {
        if (radius <= 0)
            return this;

        var points = new List<Vector2>();
        for (var i = 0; i < Count; i++)
        {
            Vector2 before = this[i] - this[i - 1], after = this[i + 1] - this[i];
            var turn = MathF.Atan2(Cross(before, after), Vector2.Dot(before, after));
            var slope = MathF.Tan(MathF.Abs(turn) / 2);
            if (slope < 0.01f)
            {
                points.Add(this[i]);
                continue;
            }

            var reach = MathF.Min(radius * slope, 0.499f * MathF.Min(before.Length(), after.Length()));
            var spoke = Outward(this[i - 1], this[i]) * MathF.CopySign(reach / slope, turn);
            var centre = this[i] - Vector2.Normalize(before) * reach - spoke;
            for (var step = 0; step <= steps; step++)
                points.Add(centre + Vector2.Transform(spoke, Matrix3x2.CreateRotation(turn * step / steps)));
        }

        return new Plan(points);
    }

    /// <summary>The corners in space, at a height.</summary>
    public Vector3[] At(float y) => [.. _points.Select(point => new Vector3(point.X, y, point.Y))];

    /// <summary>Anticlockwise triangles of corner numbers that cover the inside, found by clipping ears.</summary>
    internal IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = Enumerable.Range(0, Count).ToList();
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsEar(a, b, c))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }
        }

        bool IsEar(int a, int b, int c) =>
            Side(a, b, c) >= 0
            && !left.Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);

        float Side(int from, int to, int point) => Cross(this[to] - this[from], this[point] - this[from]);
    }

    private static Vector2 Heading(float yaw) => new(float.SinPi(yaw / 180), float.CosPi(yaw / 180));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static Vector2 Mitre(Vector2 before, Vector2 corner, Vector2 after)
    {
        Vector2 first = Outward(before, corner), second = Outward(corner, after);
        return (first + second) / MathF.Max(1 + Vector2.Dot(first, second), 2 / (LongestMitre * LongestMitre));
    }
}
