namespace Runtime.UI;

/// <summary>How a pack is laid out.</summary>
public enum PackShape
{
    /// <summary>A wide card of any size: the picture on the left, and name, contents and price on the right.</summary>
    Strip,

    /// <summary>An upright card for a grid of coin packs.</summary>
    Upright,

    /// <summary>The lower half of an offer's dialog, under the illustration.</summary>
    Poster,
}
