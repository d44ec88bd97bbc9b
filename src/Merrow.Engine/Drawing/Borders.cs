namespace Merrow.Engine.Drawing;

/// <summary>The widths of the four edges of a nine-sliced sprite, in the sprite's own units.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public Borders(float all)
        : this(all, all, all, all)
    {
    }

    public Borders(float leftAndRight, float topAndBottom)
        : this(leftAndRight, topAndBottom, leftAndRight, topAndBottom)
    {
    }
}
