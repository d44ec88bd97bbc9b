using Merrow.Engine.Drawing;

namespace Merrow.Engine.Ui;

/// <summary>What an element shows; each has at most one.</summary>
public abstract class Graphic : Behaviour
{
    internal RestingScale RasterScale;

    protected Graphic() => Element.Graphic = this;

    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here. Decorations leave it off.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Drains the colours, for a disabled look.</summary>
    public bool IsGrey { get; set; }

    /// <summary>How far what is drawn may reach past the element.</summary>
    internal virtual float Overhang => 0;

    /// <summary>Draws in the element's own space. A graphic that only takes hits draws nothing.</summary>
    internal virtual void Paint(Painter painter, Rect area)
    {
    }
}
