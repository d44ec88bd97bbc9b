/*
 * Builds the particle looks of the board, each property making a new style whenever it is read.
 * Exhaust takes the smoke and switches it on and off as its vehicle moves. Bump instead hangs a
 * one-shot flash and stars on a root, together with a component that returns it to the pool after
 * a set time.
 */
namespace Runtime.Gameplay;

/// <summary>The smoke, stars and sparkles of the board.</summary>
public static class BoardEffects
{
    /// <summary>
    /// Must outlast the longest-lived star, here 0.7 against 0.55, or the return to the pool would
    /// cut the burst short.
    /// </summary>
    private const float BumpDuration = 0.7f;

    /// <summary>
    /// With 55 puffs a second living 0.35 seconds on average, about 19 float at once.
    /// </summary>
    public static ParticleStyle Smoke => new()
    {
        Sprites = [Sprite.Load(Icons.Smoke)],
        Rate = 55f,
        Lifetime = (0.25f, 0.45f),
        Area = new Vector3(0.6f, 0.1f, 0.4f),
        Spread = 70f,
        Speed = (0.6f, 1.8f),
        Size = (0.9f, 1.4f),
        Angle = (0f, 360f),
        Spin = (-120f, 120f),
        SizeOverLife = new Curve((0f, 0.45f), (0.3f, 1f), (1f, 0.3f)),
        AlphaOverLife = new Curve((0f, 0.9f), (0.5f, 0.75f), (1f, 0f)),
    };

    public static ParticleStyle VipSparkles => new()
    {
        Sprites = [Sprite.Load(Icons.Sparkle)],
        Colors = [Palette.Gold.Light, Color.White],
        Rate = 6f,
        Lifetime = (0.6f, 0.9f),
        Area = new Vector3(1.6f, 0.3f, 2.4f),
        Spread = 20f,
        Speed = (0.3f, 0.8f),
        Size = (0.6f, 1f),
        SizeOverLife = new Curve((0f, 0f), (0.4f, 1f), (1f, 0f)),
        FollowsEmitter = true,
    };

    /// <summary>
    /// Both ends of the lifetime and size ranges are equal, so only the angle varies between bumps.
    /// </summary>
    private static ParticleStyle Impact => new()
    {
        Sprites = [Sprite.Load("board/impact")],
        Burst = 1,
        Lifetime = (0.26f, 0.26f),
        Size = (2.1f, 2.1f),
        Angle = (0f, 360f),
        SizeOverLife = new Curve((0f, 0.2f), (0.35f, 1f), (1f, 0.6f)),
    };

    private static ParticleStyle Stars => new()
    {
        Sprites = [Sprite.Load(Icons.Star)],
        Burst = 6,
        Lifetime = (0.35f, 0.55f),
        Spread = 80f,
        Speed = (6f, 9f),
        Drag = 3f,
        Gravity = new Vector3(0f, -12f, 0f),
        Size = (0.45f, 0.75f),
        Spin = (-400f, 400f),
    };

    /// <summary>The template of the flash and stars where two vehicles meet.</summary>
    public static void Bump(SceneObject root)
    {
        root.Particles(Impact, "Impact", isOnTop: true);
        root.Particles(Stars, "Stars", isOnTop: true);
        root.Add(() => new ReturnPoolAfterDuration(BumpDuration));
    }
}
