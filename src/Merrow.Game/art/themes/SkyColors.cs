namespace Runtime.Art.Themes;

/// <summary>The colours of a theme's sky, from the top of the screen to its foot, and of its clouds.</summary>
public readonly record struct SkyColors(Color Zenith, Color Haze, Color Clouds)
{
    public static SkyColors Day { get; } = Of(0x3FA9FF, 0xF2FDFF);

    public static SkyColors Of(uint zenith, uint haze, uint clouds = 0xFFFFFF) =>
        new(Color.Rgb(zenith), Color.Rgb(haze), Color.Rgb(clouds));
}
