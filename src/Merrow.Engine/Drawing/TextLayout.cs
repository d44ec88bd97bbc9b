using System.Runtime.InteropServices;

namespace Merrow.Engine.Drawing;

/// <summary>Breaks a text into lines, shrinks it until it fits its box, and places its letters, all on demand.</summary>
internal sealed class TextLayout(TextFormat format)
{
    private const int FittingSteps = 10;

    /// <summary>Rounding must not wrap or shrink a text in a box that was measured for it.</summary>
    private const float Slack = 0.001f;

    private readonly RichText _text = new();
    private readonly List<Line> _lines = [];
    private bool _isRead;
    private Vector2? _arrangedIn;
    private float _fittedSize;
    private Vector2 _end;
    private (float Width, Vector2 Size)? _preferred;

    public TextFormat Format
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _isRead = false;
            _arrangedIn = null;
            _preferred = null;
        }
    } = format;

    private Span<Letter> Letters
    {
        get
        {
            if (!_isRead)
                _text.Read(Format.Text, Format);
            _isRead = true;
            return CollectionsMarshal.AsSpan(_text.Letters);
        }
    }

    /// <summary>At the text's full size: its width unwrapped, and its height at <paramref name="width"/>.</summary>
    public Vector2 PreferredSize(float width)
    {
        if (_preferred?.Width != width)
        {
            var ems = new Vector2(BreakLines(float.PositiveInfinity).X, BreakLines(Unbounded(width) / Format.Size).Y);
            _preferred = (width, ems * Format.Size);
        }

        return _preferred.Value.Size;
    }

    /// <summary>The size at which the text fits a box.</summary>
    public float SizeIn(Vector2 box)
    {
        Arrange(box);
        return _fittedSize;
    }

    /// <summary>Where the pen stands after the last letter, from the bottom left of a box.</summary>
    public Vector2 EndIn(Vector2 box) => SizeIn(box) * _end;

    /// <summary>The letters, placed in a box. A side of zero does not confine them.</summary>
    public ReadOnlySpan<Letter> Arrange(Vector2 box)
    {
        if (_arrangedIn != box)
        {
            _arrangedIn = box;
            _fittedSize = Fit(new Vector2(Unbounded(box.X), Unbounded(box.Y)));
            Place(box / _fittedSize);
        }

        return Letters;
    }

    private static float Unbounded(float side) => side > 0 ? side : float.PositiveInfinity;

    private float Fit(Vector2 box)
    {
        var fits = Math.Min(Format.Size, LargestSize(box, Format.Size));
        var tooLarge = Format.Size;

        // Smaller letters need fewer lines, so wrapped text may fit at a size between the two.
        for (var step = 0; Format.Wraps && fits < tooLarge && step < FittingSteps; step++)
        {
            var size = (fits + tooLarge) / 2;
            if (LargestSize(box, size) >= size)
                fits = size;
            else
                tooLarge = size;
        }

        return fits;
    }

    /// <summary>How large the text can be in the box, with its lines broken as they are at <paramref name="size"/>.</summary>
    private float LargestSize(Vector2 box, float size)
    {
        // The air above the first line and below the last may stick out.
        var needed = BreakLines(box.X / size) - new Vector2(Slack, Math.Max(Format.Style.LineHeight - 1, Slack));
        var sizes = box / Vector2.Max(needed, new Vector2(Slack));
        return Math.Min(sizes.X, sizes.Y);
    }

    /// <summary>Fills the list of lines and gives their extent, in ems. Words are never split.</summary>
    private Vector2 BreakLines(float width)
    {
        var letters = Letters;
        float margins = 2 * Format.Style.Outline;
        var room = Format.Wraps ? width - margins + Slack : float.PositiveInfinity;
        var extent = Vector2.Zero;
        _lines.Clear();
        for (var start = 0; start <= letters.Length;)
        {
            var end = EndOfLine(letters, start, room);
            var line = MeasureLine(letters, start, end);
            _lines.Add(line);
            extent = new Vector2(Math.Max(extent.X, line.Width + margins), extent.Y + line.Above + line.Below);
            start = end + 1;
        }

        return extent;
    }

    /// <summary>The index of the break or space that ends the line, or the end of the text.</summary>
    private static int EndOfLine(ReadOnlySpan<Letter> letters, int start, float room)
    {
        float width = 0;
        int lastSpace = -1;
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].IsLineBreak)
                return i;

            width += letters[i].Advance + (i > start ? letters[i].Kerning : 0);
            if (letters[i].IsSpace)
                lastSpace = i;
            else if (width > room && lastSpace > start)
                return lastSpace;
        }

        return letters.Length;
    }

    private Line MeasureLine(ReadOnlySpan<Letter> letters, int start, int end)
    {
        // Lines are centred on their capitals, which is what the eye centres on a button.
        float halfLine = Format.Style.LineHeight / 2, halfCap = Format.Style.Font.CapHeight / 2;
        float width = 0, above = start == end ? halfLine + halfCap : 0, below = start == end ? halfLine - halfCap : 0;
        for (var i = start; i < end; i++)
        {
            ref readonly var letter = ref letters[i];
            var middle = letter.Glyph is null ? halfCap : halfCap * letter.Scale;
            width += letter.Advance + (i > start ? letter.Kerning : 0);
            above = Math.Max(above, halfLine * letter.Scale + middle);
            below = Math.Max(below, halfLine * letter.Scale - middle);
        }

        return new Line(start, end, width, above, below);
    }

    private void Place(Vector2 box)
    {
        var letters = Letters;
        var margin = Format.Style.Outline;
        var height = BreakLines(Unbounded(box.X)).Y;
        var y = height + (box.Y - height) * Format.Align.Y;
        foreach (var line in _lines)
        {
            var x = margin + (box.X - 2 * margin - line.Width) * Format.Align.X;
            y -= line.Above;
            for (var i = line.Start; i < line.End; i++)
            {
                x += i > line.Start ? letters[i].Kerning : 0;
                letters[i] = letters[i] with { Pen = new Vector2(x, y) };
                x += letters[i].Advance;
            }

            _end = new Vector2(x, y);
            y -= line.Below;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Above, float Below);
}
