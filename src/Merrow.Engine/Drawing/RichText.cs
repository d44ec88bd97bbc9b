/*
 * Turns a string into a flat list of letters by eating it from the front: a tag that Obey accepts
 * takes effect and is dropped, while other text goes rune by rune through the font. Open colours
 * and sizes lie on two stacks whose tops apply to the letters that follow, so a closing tag brings
 * back the enclosing value. Each Read refills the same list, which ends the use of the letters
 * read before.
 */
using System.Globalization;
using System.Text;

namespace Merrow.Engine.Drawing;

/// <summary>
/// Reads a text with tags into letters: <c>color=#RRGGBB[AA]</c> or a name, <c>size=40</c>, <c>size=1.5em</c> or
/// <c>size=150%</c>, <c>sprite=0</c> or <c>sprite=area/name</c>, and <c>br</c>. Anything else is shown as it stands.
/// </summary>
internal sealed class RichText
{
    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _scales = new();

    public List<Letter> Letters { get; } = [];

    private float Scale => _scales.TryPeek(out float scale) ? scale : 1;

    public void Read(ReadOnlySpan<char> text, in TextFormat format)
    {
        Letters.Clear();
        _colors.Clear();
        _scales.Clear();
        while (!text.IsEmpty)
        {
            // When Obey refuses a tag, only its '<' is consumed below and the rest is read again
            // as text.
            if (format.ReadsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Obey(text[1..end], format))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character and still has a length, so the
            // loop moves on.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value == '\n')
                Letters.Add(Letter.LineBreak);
            else if (!Rune.IsControl(rune))
                Add(format.Style.Font.GlyphOf(rune));
        }
    }

    private void Add(Glyph glyph)
    {
        // Only a glyph directly before kerns; after a sprite the kerning is zero.
        var kerning = Letters is [.., { Glyph: { } before }] ? Font.Kerning(before, glyph) : 0;
        Letters.Add(new Letter(glyph, null, Scale, kerning * Scale, _colors.TryPeek(out var color) ? color : null));
    }

    /// <summary>
    /// False means that nothing was changed. A closing tag with nothing open is still accepted, and
    /// has no effect.
    /// </summary>
    private bool Obey(ReadOnlySpan<char> tag, in TextFormat format)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when ColorOf(value) is { } color:
                _colors.Push(color);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            // An unreadable number comes back as 0 and fails here, as does the infinity from
            // dividing by a size of zero.
            case "size" when ScaleOf(value, format.Size) is > 0 and var scale && float.IsFinite(scale):
                _scales.Push(scale);
                return true;
            case "/size":
                _scales.TryPop(out _);
                return true;
            case "sprite" when SpriteOf(value, format.Sprites) is { } sprite:
                Letters.Add(new Letter(null, sprite, Scale, 0, null));
                return true;
            case "br":
                Letters.Add(Letter.LineBreak);
                return true;
            default:
                return false;
        }
    }

    private static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Rgb(0xFF361C),
        "green" => Color.Rgb(0x5CD933),
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    /// <summary>
    /// Relative to the format's size, not to the enclosing tag: at size 20, "40" gives 2, "1.5em"
    /// and "150%" give 1.5.
    /// </summary>
    private static float ScaleOf(ReadOnlySpan<char> value, float size) => value switch
    {
        [.. var ems, 'e', 'm'] => NumberOf(ems),
        [.. var percent, '%'] => NumberOf(percent) / 100,
        _ => NumberOf(value) / size,
    };

    private static float NumberOf(ReadOnlySpan<char> digits) =>
        float.TryParse(digits, CultureInfo.InvariantCulture, out float number) ? number : 0;

    private static Sprite? SpriteOf(ReadOnlySpan<char> value, IReadOnlyList<Sprite> sprites) =>
        int.TryParse(value, out int index) ? sprites.ElementAtOrDefault(index) : Sprite.Find(value.ToString());
}
