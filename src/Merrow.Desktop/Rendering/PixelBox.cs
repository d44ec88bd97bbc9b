using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>A rectangle of whole pixels of a picture, counted from its lower left corner as OpenGL counts them.</summary>
/// <param name="Right">The first column past the box.</param>
/// <param name="Top">The first row past the box.</param>
internal readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public static readonly PixelBox Empty = new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static PixelBox Whole(int width, int height) => new(0, 0, width, height);

    public PixelBox Union(PixelBox other) =>
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public bool Overlaps(PixelBox other) =>
        !IsEmpty && !other.IsEmpty && Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>The box grown on every side.</summary>
    public PixelBox Grown(int pixels) =>
        IsEmpty ? Empty : new PixelBox(Left - pixels, Bottom - pixels, Right + pixels, Top + pixels);

    /// <summary>The box grown on every side, and cut to a picture of a size.</summary>
    public PixelBox Grown(int pixels, int width, int height) => IsEmpty ? Empty : new PixelBox(
        Math.Max(Left - pixels, 0), Math.Max(Bottom - pixels, 0), Math.Min(Right + pixels, width), Math.Min(Top + pixels, height));

    /// <summary>Sets the scissor to the box: while the scissor test is on, only the box is drawn into.</summary>
    public void Scissor(GL gl) => gl.Scissor(Left, Bottom, (uint)(Right - Left), (uint)(Top - Bottom));
}
