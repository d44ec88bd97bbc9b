namespace Merrow.Engine.Drawing;

/// <summary>A sprite in the world, centred on its object; plain colour when it has none.</summary>
public sealed class WorldSprite : WorldGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public ImageMode Mode { get; set; }

    /// <summary>The object's units to one of the sprite's, for nine-slice borders and tiles.</summary>
    public float SliceScale { get; set; } = 0.01f;

    public FillDirection FillDirection { get; set; }

    /// <summary>How much of the picture is shown, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    internal override void Paint(Painter painter) => painter.Draw(
        new Picture(Sprite, Mode, SliceScale, FillDirection, FillAmount), Rect.Around(Vector2.Zero, Size), Ink.Of(Color));
}
