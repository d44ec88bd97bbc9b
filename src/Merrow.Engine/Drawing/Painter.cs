namespace Merrow.Engine.Drawing;

/// <summary>
/// Turns pictures and texts into quads. Fills and masks are cut out of the geometry here, so that they cost the graphics card
/// nothing and never break a batch.
/// </summary>
internal sealed partial class Painter(Atlas atlas, QuadList target)
{
    /// <summary>A quad gains at most one corner from each of two fill cuts and four sides of a mask.</summary>
    private const int MaxCorners = 10;

    private readonly FlatVertex[] _corners = new FlatVertex[MaxCorners];
    private readonly FlatVertex[] _uncut = new FlatVertex[MaxCorners];
    private int _cornerCount;

    /// <summary>The part of the painted thing's own plane that is kept, as two half planes.</summary>
    private (Plane First, Plane Second)? _kept;

    public QuadList Target { get; set; } = target;

    /// <summary>From the painted thing's own plane to the canvas or the world.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>The screen's pixels per unit of the painted thing's own plane, which sprites are rasterised for.</summary>
    public float Density { get; set; } = 1;

    public float Alpha { get; set; } = 1;

    public bool IsGrey { get; set; }

    /// <summary>Whether this frame is drawn on its own, not as one of a running series.</summary>
    public bool IsStill { get; set; }

    /// <summary>The rotation that turns a quad to the viewer.</summary>
    public Matrix4x4 Facing { get; set; } = Matrix4x4.Identity;

    /// <summary>The part of the canvas outside which nothing is drawn.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The most that a transform magnifies its x-y plane.</summary>
    public static float ScaleOf(in Matrix4x4 transform) => MathF.Sqrt(MathF.Max(
        new Vector3(transform.M11, transform.M12, transform.M13).LengthSquared(),
        new Vector3(transform.M21, transform.M22, transform.M23).LengthSquared()));

    /// <summary>Draws texels of the atlas, whose y runs down, over an area, whose y runs up.</summary>
    public void Quad(Vector2 min, Vector2 max, Rect texels, Ink ink)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;

        var (from, to) = (texels.Min, texels.Max);
        _corners[0] = new FlatVertex(new Vector3(min.X, min.Y, 0), new Vector2(from.X, to.Y), ink);
        _corners[1] = new FlatVertex(new Vector3(max.X, min.Y, 0), to, ink);
        _corners[2] = new FlatVertex(new Vector3(max.X, max.Y, 0), new Vector2(to.X, from.Y), ink);
        _corners[3] = new FlatVertex(new Vector3(min.X, max.Y, 0), from, ink);
        _cornerCount = 4;
        if (_kept is var (first, second))
        {
            Cut(first);
            Cut(second);
        }

        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref var corner in _corners.AsSpan(0, _cornerCount))
        {
            corner = corner with { Position = Vector3.Transform(corner.Position, Transform) };
            (low, high) = (Vector3.MinNative(low, corner.Position), Vector3.MaxNative(high, corner.Position));
        }

        if (Clip is { } clip && (low.X < clip.Min.X || low.Y < clip.Min.Y || high.X > clip.Max.X || high.Y > clip.Max.Y))
        {
            Cut(HalfPlane(Vector2.UnitX, clip.Min));
            Cut(HalfPlane(Vector2.UnitY, clip.Min));
            Cut(HalfPlane(-Vector2.UnitX, clip.Max));
            Cut(HalfPlane(-Vector2.UnitY, clip.Max));
        }

        EmitCorners();
    }

    /// <summary>The half plane that lies in <paramref name="direction"/> from <paramref name="point"/>.</summary>
    private static Plane HalfPlane(Vector2 direction, Vector2 point) =>
        new(new Vector3(direction, 0), -Vector2.Dot(direction, point));

    private void Cut(Plane kept)
    {
        var uncut = _uncut.AsSpan(0, _cornerCount);
        _corners.AsSpan(0, _cornerCount).CopyTo(uncut);
        _cornerCount = 0;
        for (var i = 0; i < uncut.Length; i++)
        {
            var (from, to) = (uncut[i], uncut[(i + 1) % uncut.Length]);
            float start = Plane.DotCoordinate(kept, from.Position), end = Plane.DotCoordinate(kept, to.Position);
            if (start >= 0)
                AddCorner(from);
            if (start * end < 0)
            {
                var t = start / (start - end);
                var position = Vector3.Lerp(from.Position, to.Position, t);
                AddCorner(new FlatVertex(position, Vector2.Lerp(from.Texel, to.Texel, t), from.Ink));
            }
        }
    }

    private void AddCorner(FlatVertex corner)
    {
        // Rounding can make a sliver cross a cut more than twice.
        if (_cornerCount < MaxCorners)
            _corners[_cornerCount++] = corner;
    }

    /// <summary>Adds the polygon as a fan of quads; the last may be a triangle.</summary>
    private void EmitCorners()
    {
        for (var i = 1; i + 1 < _cornerCount; i += 2)
        {
            var quad = Target.Add();
            quad[0] = _corners[0];
            quad[1] = _corners[i];
            quad[2] = _corners[i + 1];
            quad[3] = _corners[Math.Min(i + 2, _cornerCount - 1)];
        }
    }
}
