namespace Merrow.Engine.Drawing;

/// <summary>A sprite and the way it covers an area. Without a sprite the area is plain.</summary>
/// <param name="Scale">The size of borders and tiles, against the sprite's own units.</param>
internal readonly record struct Picture(
    Sprite? Sprite, ImageMode Mode, float Scale, FillDirection Direction, float FillAmount);
