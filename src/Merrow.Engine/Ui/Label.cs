using Merrow.Engine.Drawing;

namespace Merrow.Engine.Ui;

/// <summary>
/// Shows a text in its element, shrinking it until it fits; a side of zero does not confine it. <see cref="Graphic.Color"/> is
/// the colour of the letters' faces, and its alpha fades all. Tags: <c>color</c>, <c>size</c>, <c>sprite</c> and <c>br</c>.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout;

    public Label(TextStyle style, float fontSize)
    {
        _layout = new TextLayout(new TextFormat(style, fontSize));
        Color = style.Color;
    }

    public string Text
    {
        get => _layout.Format.Text;
        set => _layout.Format = _layout.Format with { Text = value };
    }

    /// <summary>Setting it also gives the letters its colour, at their present alpha.</summary>
    public TextStyle Style
    {
        get => _layout.Format.Style;
        set
        {
            _layout.Format = _layout.Format with { Style = value };
            Color = value.Color.WithAlpha(Alpha);
        }
    }

    /// <summary>The size of text that fits without shrinking.</summary>
    public float FontSize
    {
        get => _layout.Format.Size;
        set => _layout.Format = _layout.Format with { Size = value };
    }

    /// <summary>The point of the element that the text keeps to; see <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get => _layout.Format.Align;
        set => _layout.Format = _layout.Format with { Align = value };
    }

    public bool Wraps
    {
        get => _layout.Format.Wraps;
        set => _layout.Format = _layout.Format with { Wraps = value };
    }

    /// <summary>Turned off for text that a player wrote.</summary>
    public bool ReadsTags
    {
        get => _layout.Format.ReadsTags;
        set => _layout.Format = _layout.Format with { ReadsTags = value };
    }

    /// <summary>The pictures that <c>sprite=0</c> and so on stand for.</summary>
    public IReadOnlyList<Sprite> Sprites
    {
        get => _layout.Format.Sprites;
        set => _layout.Format = _layout.Format with { Sprites = value };
    }

    /// <summary>The width of the text on one line, and its height at the element's present width.</summary>
    public Vector2 PreferredSize => _layout.PreferredSize(Element.Size.X);

    /// <summary>The size at which the text is shown.</summary>
    public float FittedSize => _layout.SizeIn(Element.Size);

    /// <summary>Where a letter after the last one would begin, on its baseline, in the element's own space.</summary>
    internal Vector2 EndOfText => Element.Rect.Min + _layout.EndIn(Element.Size);

    /// <summary>Outlines, shadows and text in a box of no size all reach past the element.</summary>
    internal override float Overhang => Element.Rect.IsEmpty ? float.PositiveInfinity : FontSize;

    internal override void Paint(Painter painter, Rect area) => painter.Draw(_layout, area, Color, IsGrey || painter.IsGrey);
}
