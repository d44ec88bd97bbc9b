using Merrow.Engine.Drawing;

namespace Merrow.Engine.Ui;

/// <summary>Chainable steps that add and dress images and labels: <c>panel.Label(title, style, 60).Wrapped()</c>.</summary>
public static class Graphics
{
    /// <summary>Adds a child with a sprite at its native size. It is nine-sliced if it has borders, or keeps its shape.</summary>
    public static Image Image(this ISceneMember parent, Sprite sprite, string? name = null)
    {
        var image = new Element(name ?? sprite.Name, parent.Object).Add<Image>();
        image.Sprite = sprite;
        image.Mode = sprite.Borders == default ? ImageMode.KeepAspect : ImageMode.Stretch;
        image.SetNativeSize();
        return image;
    }

    /// <summary>Adds a child with the sprite of a key.</summary>
    public static Image Image(this ISceneMember parent, string key, string? name = null) => parent.Image(Sprite.Load(key), name);

    /// <summary>Adds a child of plain colour that fills its parent.</summary>
    public static Image Image(this ISceneMember parent, Color color, string name = "Colour") =>
        new Element(name, parent.Object).Fill().Add<Image>().Tinted(color);

    /// <summary>Adds a child with a centred text. Until it is given a size, it is as large as the text needs.</summary>
    public static Label Label(this ISceneMember parent, string text, TextStyle style, float size, string name = "Label") =>
        new Element(name, parent.Object).Sized(0).Add(() => new Label(style, size) { Text = text });

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Faded<T>(this T graphic, float alpha)
        where T : Graphic => graphic.Tinted(graphic.Color.WithAlpha(alpha));

    /// <summary>Makes the pointer stop at the graphic.</summary>
    public static T TakingHits<T>(this T graphic)
        where T : Graphic
    {
        graphic.TakesHits = true;
        return graphic;
    }

    /// <summary>Covers the whole element, whatever its shape. Borders are scaled by <paramref name="borderScale"/>.</summary>
    public static Image Stretched(this Image image, float borderScale = 1) => image.Drawn(ImageMode.Stretch, borderScale);

    public static Image Tiled(this Image image, float tileScale = 1) => image.Drawn(ImageMode.Tile, tileScale);

    public static Image Filled(this Image image, FillDirection direction, float amount = 1)
    {
        (image.FillDirection, image.FillAmount) = (direction, amount);
        return image;
    }

    public static Image Additive(this Image image)
    {
        image.IsAdditive = true;
        return image;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static Label WithSprites(this Label label, params Sprite[] sprites)
    {
        label.Sprites = sprites;
        return label;
    }

    private static Image Drawn(this Image image, ImageMode mode, float scale)
    {
        (image.Mode, image.SliceScale) = (mode, scale);
        return image;
    }
}
