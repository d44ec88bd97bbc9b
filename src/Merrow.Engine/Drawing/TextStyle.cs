namespace Merrow.Engine.Drawing;

/// <summary>How letters look, whatever their size. Lengths are in ems, so they grow with the text.</summary>
public sealed record TextStyle(Font Font, Color Color)
{
    /// <summary>The thickest outline that can be drawn.</summary>
    public const float MaxOutline = 0.2f;

    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>Where the shadow of the outlined letter falls, y up; zero for none.</summary>
    public Vector2 Shadow { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>The distance between two lines.</summary>
    public float LineHeight { get; init; } = 1.15f;

    /// <summary>With an outline, and a lip of the same colour <paramref name="drop"/> below it.</summary>
    public TextStyle Outlined(Color color, float width = 0.09f, float drop = 0.07f) =>
        Shadowed(color, drop) with { Outline = Math.Min(width, MaxOutline), OutlineColor = color };

    public TextStyle Shadowed(Color color, float drop = 0.07f) =>
        this with { Shadow = new Vector2(0, -drop), ShadowColor = color };
}
