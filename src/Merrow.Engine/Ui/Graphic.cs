namespace Merrow.Engine.Ui;

/// <summary>What an element shows; each has at most one.</summary>
public abstract class Graphic : Behaviour
{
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
}
