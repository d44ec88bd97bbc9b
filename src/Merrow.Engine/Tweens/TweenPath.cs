/*
 * Turns way points into a chain of straight pieces with their running distances, so that PointAt
 * can find a place by the distance travelled. Equal fractions then cover equal lengths, however
 * unevenly the points lie.
 */
namespace Merrow.Engine.Tweens;

/// <summary>A way through points, straight or smoothly curved, that is travelled at an even speed.</summary>
internal readonly struct TweenPath
{
    private const int StepsPerCurve = 12;

    private readonly Vector3[] _points;
    /// <summary>
    /// The length of the way up to each point, starting at 0: points at 0, 3 and 4 on a line give
    /// 0, 3, 4, and half way is 2, on the first piece.
    /// </summary>
    private readonly float[] _distances;

    public TweenPath(Vector3[] wayPoints, bool isCurved)
    {
        _points = isCurved ? [.. Smooth(wayPoints)] : wayPoints;
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public Vector3 PointAt(float fraction)
    {
        var distance = fraction * _distances[^1];
        for (var i = 1; i < _points.Length && fraction < 1; i++)
        {
            if (distance <= _distances[i])
                return Vector3.Lerp(_points[i - 1], _points[i], Maths.InverseLerp(_distances[i - 1], _distances[i], distance));
        }

        // Reached from a fraction of 1 upwards, so an overshooting ease stops here, and also when
        // there is only one point.
        return _points[^1];
    }

    private static IEnumerable<Vector3> Smooth(Vector3[] points)
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            // At either end the missing neighbour is replaced by the end point itself.
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }

        // Each curve stops a step short of its end, where the next begins, so the last point must
        // be added.
        yield return points[^1];
    }
}
