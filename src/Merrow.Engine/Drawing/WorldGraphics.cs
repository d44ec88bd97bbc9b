namespace Merrow.Engine.Drawing;

/// <summary>Chainable steps that add flat things to the world: <c>car.WorldSprite(hand, 2).FacingCamera().OnTop()</c>.</summary>
public static class WorldGraphics
{
    /// <summary>Adds a child with a sprite of a width, in its own shape.</summary>
    public static WorldSprite WorldSprite(this ISceneMember parent, Sprite sprite, float width, string? name = null) =>
        parent.Object.Child(name ?? sprite.Name)
            .Add(() => new WorldSprite { Sprite = sprite, Size = sprite.Size * (width / sprite.Size.X) });

    /// <summary>Adds a child with a text, which is drawn over sprites of the default order.</summary>
    public static WorldLabel WorldLabel(
        this ISceneMember parent, string text, TextStyle style, float size, string name = "Label") =>
        parent.Object.Child(name).Add(() => new WorldLabel(style, size) { Text = text, Order = 1 });

    public static T FacingCamera<T>(this T graphic)
        where T : WorldGraphic
    {
        graphic.FacesCamera = true;
        return graphic;
    }

    /// <summary>Lays the graphic on its back, with its top towards +z.</summary>
    public static T LyingFlat<T>(this T graphic)
        where T : WorldGraphic => graphic.Rotated(90, 0, 0);

    public static T OnTop<T>(this T graphic)
        where T : WorldGraphic
    {
        graphic.IsOnTop = true;
        return graphic;
    }

    public static T Ordered<T>(this T graphic, int order)
        where T : WorldGraphic
    {
        graphic.Order = order;
        return graphic;
    }
}
