namespace Merrow.Engine.Rendering;

/// <summary>What a surface of a mesh is painted with. A plain colour converts to a matt paint.</summary>
/// <param name="Color">The surface's own colour. Alpha below 1 makes the whole mesh translucent.</param>
/// <param name="Tint">How far the renderer's colour multiplies it, 0 to 1.</param>
/// <param name="Gloss">The strength of the highlight, 0 to 1.</param>
/// <param name="Glow">How far light and shadow are ignored, 0 to 1.</param>
public readonly record struct Paint(Color Color, float Tint = 0, float Gloss = 0, float Glow = 0)
{
    /// <summary>Glossy paint in the renderer's colour.</summary>
    public static Paint Body => Tinted(1);

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>The renderer's colour, darker where <paramref name="brightness"/> is below 1.</summary>
    public static Paint Tinted(float brightness, float gloss = 1) => new(new Color(brightness, brightness, brightness), 1, gloss);

    public static Paint Glossy(Color color, float gloss = 1) => new(color, Gloss: gloss);

    public static Paint Glowing(Color color, float glow = 1) => new(color, Glow: glow);

    public Paint Shaded(float brightness) =>
        this with { Color = new Color(Color.R * brightness, Color.G * brightness, Color.B * brightness, Color.A) };
}
