/*
 * Builds the particle styles that themes use as weather. Each public method starts from the style
 * that Drifting makes and overrides just what sets its motion apart, so a change in Drifting
 * reaches them all unless they replace that value. No state is kept between calls.
 */
namespace Runtime.Art.Themes;

/// <summary>Ways for things to drift across the level road's screen. The emitter hangs in the sky, facing the camera.</summary>
public static class Weathers
{
    /// <summary>Petals, leaves, snow and confetti.</summary>
    public static ParticleStyle Falling(string sprite, float size, float rate, params Color[] colors) =>
        Drifting(sprite, size, rate, colors) with
        {
            Direction = new Vector3(0.35f, -1, 0),
            Speed = (1.2f, 2.2f),
            Angle = (0, 360),
            Spin = (-70, 70),
            Tumble = (40, 160),
        };

    /// <summary>Balloons and lanterns.</summary>
    public static ParticleStyle Rising(string sprite, float size, float rate, params Color[] colors) =>
        Drifting(sprite, size, rate, colors) with { Speed = (0.6f, 1.1f), Angle = (-10, 10) };

    /// <summary>Birds, bats and aircraft.</summary>
    public static ParticleStyle Flying(string sprite, float size, float rate, params Color[] colors) =>
        Drifting(sprite, size, rate, colors) with { Direction = new Vector3(1, 0.15f, 0), Speed = (0.9f, 1.6f), Angle = (-8, 8) };

    /// <summary>
    /// Sets no direction or speed, so a sprite shows by growing: from 5% to 70% of its size in the
    /// first 15% of its short life, then ever more slowly.
    /// </summary>
    public static ParticleStyle Bursting(string sprite, float size, float rate, params Color[] colors) =>
        Drifting(sprite, size, rate, colors) with
        {
            Lifetime = (1.4f, 1.9f),
            Angle = (0, 360),
            SizeOverLife = new Curve((0, 0.05f), (0.15f, 0.7f), (0.4f, 0.92f), (1, 1)),
        };

    /// <summary>
    /// Sizes run from 65% of the given size up to all of it, so 1.2 gives 0.78 to 1.2. Without
    /// colours the sprite is tinted white.
    /// </summary>
    private static ParticleStyle Drifting(string sprite, float size, float rate, Color[] colors) => new()
    {
        Sprites = [Sprite.Load(sprite)],
        Colors = colors.Length > 0 ? colors : [Color.White],
        Rate = rate,
        IsPrewarmed = true,
        FollowsEmitter = true,
        Lifetime = (5, 7),
        Area = new Vector3(18, 7, 0),
        Spread = 12,
        Size = (size * 0.65f, size),
        AlphaOverLife = new Curve((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)),
    };
}
