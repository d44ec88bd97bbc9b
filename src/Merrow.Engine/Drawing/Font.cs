using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Merrow.Engine.Drawing;

/// <summary>A typeface from <c>content/fonts</c>, opened on first use and shared by all runs. Measures are in ems.</summary>
public sealed class Font
{
    /// <summary>The size at which outlines are read, large enough for rounding not to matter.</summary>
    internal const int UnitsPerEm = 1024;

    private static readonly Rune s_missing = new('?');

    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = new();
    private readonly ConcurrentDictionary<(Glyph, Glyph), float> _kerning = new();
    private readonly Lazy<Face> _face;
    private readonly Font? _fallback;

    private Font(string file, Font? fallback = null)
    {
        _face = new Lazy<Face>(() => new Face(Path.Combine(RunOptions.ShippedContent, "fonts", $"{file}.ttf")));
        _fallback = fallback;
    }

    /// <summary>Nunito ExtraBold, for sentences.</summary>
    public static Font Body { get; } = new("Nunito-ExtraBold");

    /// <summary>Nunito Black, for sentences that are outlined or must stand out.</summary>
    public static Font Strong { get; } = new("Nunito-Black");

    /// <summary>Lilita One, for titles and numbers. It borrows the rarer letters from <see cref="Strong"/>.</summary>
    public static Font Title { get; } = new("LilitaOne", Strong);

    internal float CapHeight => _face.Value.CapHeight;

    internal Glyph GlyphOf(Rune letter) => _glyphs.GetOrAdd(letter, static (letter, font) => font.Read(letter), this);

    /// <summary>How much further apart than usual two neighbouring glyphs stand; mostly negative or zero.</summary>
    internal static float Kerning(Glyph left, Glyph right) => left.Font != right.Font
        ? 0
        : left.Font._kerning.GetOrAdd((left, right), static pair => pair.Item1.Font.ReadKerning(pair.Item1, pair.Item2));

    /// <summary>The glyph's outline at <see cref="UnitsPerEm"/>, y down, with its origin on the baseline.</summary>
    internal SKPath OutlineOf(Glyph glyph)
    {
        lock (_face)
            return _face.Value.Outlines.GetGlyphPath(_face.Value.Outlines.GetGlyph(glyph.Letter.Value)) ?? new SKPath();
    }

    private Glyph Read(Rune letter)
    {
        lock (_face)
        {
            var outlines = _face.Value.Outlines;
            var id = outlines.GetGlyph(letter.Value);
            if (id != 0)
            {
                var advance = outlines.MeasureText([id], out var ink);
                return new Glyph(this, letter, advance / UnitsPerEm, ink);
            }
        }

        return _fallback?.GlyphOf(letter) ?? GlyphOf(s_missing);
    }

    private float ReadKerning(Glyph left, Glyph right)
    {
        using var pair = new Shaping.Buffer();
        pair.AddUtf16($"{left.Letter}{right.Letter}");
        pair.GuessSegmentProperties();
        _face.Value.Shaper.Shape(pair);
        var placed = pair.GetGlyphPositionSpan();
        return placed.Length == 2 ? (float)placed[0].XAdvance / UnitsPerEm - left.Advance : 0;
    }

    private sealed class Face
    {
        public Face(string path)
        {
            var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font cannot be read.", path);
            Outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            CapHeight = Outlines.Metrics.CapHeight / UnitsPerEm;

            using var file = Shaping.Blob.FromFile(path);
            using var face = new Shaping.Face(file, 0);
            Shaper = new Shaping.Font(face);
            Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        }

        public SKFont Outlines { get; }

        public Shaping.Font Shaper { get; }

        public float CapHeight { get; }
    }
}
