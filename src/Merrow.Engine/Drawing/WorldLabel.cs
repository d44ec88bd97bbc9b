namespace Merrow.Engine.Drawing;

/// <summary>A text in the world, centred on its object. Its colour and tags are those of a label of the interface.</summary>
public sealed class WorldLabel : WorldGraphic
{
    private readonly TextLayout _layout;

    /// <param name="fontSize">In the object's own units.</param>
    public WorldLabel(TextStyle style, float fontSize)
    {
        _layout = new TextLayout(new TextFormat(style, fontSize));
        Color = style.Color;
    }

    public string Text
    {
        get => _layout.Format.Text;
        set => _layout.Format = _layout.Format with { Text = value };
    }

    /// <summary>The box the text shrinks to fit; a side of zero does not confine it.</summary>
    public Vector2 Size { get; set; }

    internal override void Paint(Painter painter) => painter.Draw(_layout, Rect.Around(Vector2.Zero, Size), Color);
}
