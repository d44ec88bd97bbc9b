/*
 * Measures one letter's distance field and computes its texels. The constructor fixes the field's
 * box from the ink bounds, and Painter places the glyph in the atlas by that size and positions
 * its quad by the box's corners in ems. When the atlas is flushed, Rasterise draws a hard
 * silhouette, flattens the same outline to straight edges and overwrites the silhouette with
 * distances. Nothing changes after construction, which matters because Rasterise runs on worker
 * threads.
 */
using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace Merrow.Engine.Drawing;

/// <summary>
/// One letter of a font. The atlas holds its distance field, from which the shader cuts the face, the outline and the shadow,
/// sharp at any size.
/// </summary>
internal sealed class Glyph : IRaster
{
    /// <summary>How far outside the letter the field reaches, in ems.</summary>
    public const float Reach = 0.25f;

    /// <summary>The distance, in ems, between the field's values 0 (far outside) and 1 (inside).</summary>
    public const float Range = Reach + 0.07f;

    public const int TexelsPerEm = 64;

    private const int StepsPerCurve = 5;
    /// <summary>
    /// 64 / 1024, so sixteen outline units make one texel.
    /// </summary>
    private const float TexelsPerUnit = (float)TexelsPerEm / Font.UnitsPerEm;

    private readonly SKRectI _field;

    public Glyph(Font font, Rune letter, float advance, SKRect ink)
    {
        Font = font;
        Letter = letter;
        Advance = advance;
        // A space has an advance but no ink; Painter emits no quad for it and gives it no place in
        // the atlas.
        IsBlank = ink.Width <= 0;

        var texels = SKMatrix.CreateScale(TexelsPerUnit, TexelsPerUnit).MapRect(ink);
        // Reach adds 0.25 * 64 = 16 texels on each side, room for outlines. Rounding outwards to
        // whole texels then keeps that margin whole: ink from 4 to 44 gives a field from -12 to
        // 60, 72 texels wide.
        texels.Inflate(Reach * TexelsPerEm, Reach * TexelsPerEm);
        _field = SKRectI.Ceiling(texels, outwards: true);
        // Skia's y runs down and the pen's runs up, so the box's bottom, negated, becomes the
        // minimum.
        FieldMin = new Vector2(_field.Left, -_field.Bottom) / TexelsPerEm;
        FieldMax = new Vector2(_field.Right, -_field.Top) / TexelsPerEm;
    }

    public Font Font { get; }

    public Rune Letter { get; }

    public float Advance { get; }

    public bool IsBlank { get; }

    /// <summary>The corners of the field around the pen, in ems, y up.</summary>
    public Vector2 FieldMin { get; }

    public Vector2 FieldMax { get; }

    public int FieldWidth => _field.Width;

    public int FieldHeight => _field.Height;

    public unsafe void Rasterise(Span<byte> pixels, int width, int height)
    {
        // Both paths are disposed here, so when Simplify fails the fallback is a copy, not the
        // same object.
        using var drawn = Font.OutlineOf(this);
        // Strokes that overlap would leave seams inside the letter.
        using var outline = drawn.Simplify() ?? new SKPath(drawn);
        // Moves the field's top left corner to pixel (0, 0), matching the box that the constructor
        // measured.
        outline.Transform(SKMatrix.CreateScaleTranslation(TexelsPerUnit, TexelsPerUnit, -_field.Left, -_field.Top));

        fixed (byte* first = pixels)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888), (nint)first);
            // Without antialiasing a pixel's alpha is either zero or not, which is the inside test
            // that WriteField relies on.
            using var paint = new SKPaint { IsAntialias = false };
            surface.Canvas.DrawPath(outline, paint);
        }

        WriteField(pixels, width, height, Flatten(outline));
    }

    /// <summary>Turns the letter's silhouette into signed distances from its edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void WriteField(Span<byte> pixels, int width, int height, (Vector2 From, Vector2 To)[] edges)
    {
        const int Lanes = 4;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x += Lanes)
            {
                // Measures from the centres of four neighbouring texels at once; lanes beyond the
                // row's end are computed but not written.
                var distances = DistancesTo(edges, new Vector4(0.5f, 1.5f, 2.5f, 3.5f) + new Vector4(x), y + 0.5f);
                for (var lane = 0; lane < Lanes && x + lane < width; lane++)
                {
                    var pixel = pixels.Slice((y * width + x + lane) * 4, 4);
                    // The sign is read from the silhouette before this same pixel is overwritten,
                    // so one buffer serves both steps.
                    var inwards = distances[lane] / TexelsPerEm * (pixel[3] == 0 ? -1 : 1);
                    // An edge gives 0.25 / 0.32 = 0.78, stored as 199, the same byte that
                    // Ink.ForLetter yields for an unswollen letter. Values reach 0 at 0.25 em
                    // outside and 255 at 0.07 em inside.
                    pixel.Fill((byte)(Math.Clamp((inwards + Reach) / Range, 0, 1) * byte.MaxValue + 0.5f));
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 DistancesTo((Vector2 From, Vector2 To)[] edges, Vector4 xs, float y)
    {
        var nearest = new Vector4(float.MaxValue);
        foreach (var (from, to) in edges)
        {
            var edge = to - from;
            var dx = xs - new Vector4(from.X);
            var dy = new Vector4(y - from.Y);
            // The nearest point on the segment, as a share of its length clamped to its ends. An
            // edge of no length would divide by zero, so Flatten leaves those out.
            var along = Vector4.ClampNative((dx * edge.X + dy * edge.Y) / edge.LengthSquared(), Vector4.Zero, Vector4.One);
            dx -= along * edge.X;
            dy -= along * edge.Y;
            nearest = Vector4.MinNative(nearest, dx * dx + dy * dy);
        }

        return Vector4.SquareRoot(nearest);
    }

    /// <summary>The outline as straight edges. TrueType has only lines and quadratic curves.</summary>
    private static (Vector2 From, Vector2 To)[] Flatten(SKPath outline)
    {
        List<(Vector2, Vector2)> edges = [];
        using var contours = outline.CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (var verb = contours.Next(points); verb != SKPathVerb.Done; verb = contours.Next(points))
        {
            if (verb is not (SKPathVerb.Line or SKPathVerb.Quad))
                continue;

            var curved = verb == SKPathVerb.Quad;
            // A line takes its end as its control too, so its single step at t = 1 lands exactly
            // on the end.
            Vector2 start = points[0], control = points[1], end = points[curved ? 2 : 1], from = start;
            var steps = curved ? StepsPerCurve : 1;
            for (var step = 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                var to = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
                if (to != from)
                    edges.Add((from, to));
                from = to;
            }
        }

        return [.. edges];
    }
}
