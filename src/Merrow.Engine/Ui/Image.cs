using Merrow.Engine.Drawing;

namespace Merrow.Engine.Ui;

/// <summary>Shows a sprite over its element, or plain colour when it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>The size of nine-slice borders and of tiles, against the sprite's own units.</summary>
    public float SliceScale { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>How much of the picture is shown, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>How far the picture is turned white, 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>Adds its light to what lies behind it, for glows.</summary>
    public bool IsAdditive { get; set; }

    public Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Element.Size = Sprite.Size;
    }

    internal override void Paint(Painter painter, Rect area)
    {
        var ink = Ink.Of(Color, painter.Alpha, IsGrey || painter.IsGrey, Flash);
        painter.Draw(new Picture(Sprite, Mode, SliceScale, FillDirection, FillAmount), area, IsAdditive ? ink.Additive : ink);
    }
}
