namespace Merrow.Engine.Drawing;

/// <summary>How a sprite covers a rectangle.</summary>
public enum ImageMode
{
    /// <summary>Nine-sliced if the sprite has borders, stretched otherwise.</summary>
    Stretch,

    /// <summary>As large as fits without changing its shape.</summary>
    KeepAspect,

    /// <summary>As small as covers the rectangle without changing its shape; the rest is cut off.</summary>
    Cover,

    /// <summary>Repeated from the bottom left.</summary>
    Tile,
}
