namespace Merrow.Engine.Drawing;

/// <summary>A glyph or a small picture in a text; with neither, a line break. Measures are in ems of the text's size.</summary>
internal readonly record struct Letter(Glyph? Glyph, Sprite? Sprite, float Scale, float Kerning, Color? Color)
{
    /// <summary>Pictures stand a little taller than capitals, as their outlines are part of them.</summary>
    private const float SpriteHeight = 1.15f;

    public static Letter LineBreak => default;

    /// <summary>Where the letter begins on its baseline, from the bottom left of the box, once it is laid out.</summary>
    public Vector2 Pen { get; init; }

    public bool IsLineBreak => Glyph is null && Sprite is null;

    public bool IsSpace => Glyph?.Letter.Value == ' ';

    public Vector2 SpriteSize => Sprite is null ? default : Sprite.Size * (SpriteHeight * Scale / Sprite.Size.Y);

    public float Advance => Glyph is null ? SpriteSize.X : Glyph.Advance * Scale;
}
