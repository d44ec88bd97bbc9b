namespace Merrow.Engine.Drawing;

/// <summary>How a sprite covers a rectangle.</summary>
public enum ImageMode
{
    /// <summary>Nine-sliced if the sprite has borders, stretched otherwise.</summary>
    Stretch,

    /// <summary>As large as fits without changing its shape.</summary>
    KeepAspect,

    /// <summary>Repeated from the bottom left.</summary>
    Tile,
}
