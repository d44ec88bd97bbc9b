namespace Runtime.Art;

public static partial class Kit
{
    /// <summary>A soft round light.</summary>
    public static Image Glow(this ISceneMember parent, float size, Color? color = null) =>
        parent.Picture(Icons.Glow, size).Tinted(color ?? Palette.Sunlight);

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Element Rays(this ISceneMember parent, float size, Color? color = null)
    {
        var light = parent.Box("Rays", size, size);
        light.Picture(Icons.Rays, size).Tinted(color ?? Palette.Sunlight).Spinning();
        light.Glow(size * 0.75f, color);
        return light;
    }

    /// <summary>Stars that twinkle here and there in a rectangle.</summary>
    public static Particles Sparkles(this ISceneMember parent, float width, float height, int count = 6, Color? color = null)
    {
        const float seconds = 1.3f;
        var style = new ParticleStyle
        {
            Sprites = [Sprite.Load(Icons.Sparkle)],
            Colors = [color ?? Color.White],
            Rate = count / seconds,
            IsPrewarmed = true,
            Lifetime = (seconds * 0.8f, seconds),
            Area = new Vector3(width, height, 0),
            Size = (40, 84),
            Spin = (-30, 30),
            SizeOverLife = new Curve((0, 0), (0.45f, 1), (1, 0)),
            AlphaOverLife = Curve.Constant(1),
            FollowsEmitter = true,
            UsesRealTime = true,
        };
        return parent.Particles(style, "Sparkles");
    }

    /// <summary>A prize on show: a bobbing picture before rays, among sparkles. The result's parent holds them all.</summary>
    public static Image Showcase(this ISceneMember parent, string key, float size, float x = 0, float y = 0)
    {
        var stage = parent.Box("Showcase", size, size).At(x, y);
        stage.Rays(size * 1.65f);
        var picture = stage.Picture(key, size).Bobbing();
        stage.Sparkles(size * 1.3f, size * 1.1f);
        return picture;
    }

    /// <summary>A fountain of confetti, thrown whenever it is shown and at each <see cref="Particles.Play"/>.</summary>
    public static Particles Confetti(this ISceneMember parent, int count = 130)
    {
        string[] shapes = ["strip", "strip", "curl", "star", "dot"];
        var style = new ParticleStyle
        {
            Sprites = [.. shapes.Select(shape => Sprite.Load($"icons/confetti-{shape}"))],
            Colors = Palette.Confetti,
            Burst = count,
            Lifetime = (2.4f, 3.6f),
            Area = new Vector3(360, 80, 0),
            Spread = 62,
            Speed = (700, 3300),
            Gravity = new Vector3(0, -1150, 0),
            Drag = 2.8f,
            Size = (38, 62),
            Angle = (0, 360),
            Spin = (-260, 260),
            Tumble = (200, 520),
            AlphaOverLife = new Curve((0.8f, 1), (1, 0)),
            UsesRealTime = true,
        };
        return parent.Particles(style, "Confetti");
    }

    /// <summary>Floats up and down by a distance.</summary>
    public static T Bobbing<T>(this T member, float distance = 10, float seconds = 2.2f)
        where T : ISceneMember => member.Idling(IdleMotion.Kind.Bob, distance, seconds);

    /// <summary>Swells and shrinks by a share of its size.</summary>
    public static T Pulsing<T>(this T member, float share = 0.035f, float seconds = 1.2f)
        where T : ISceneMember => member.Idling(IdleMotion.Kind.Pulse, share, seconds);

    /// <summary>Rocks to either side by an angle.</summary>
    public static T Swaying<T>(this T member, float degrees = 5, float seconds = 2)
        where T : ISceneMember => member.Idling(IdleMotion.Kind.Sway, degrees, seconds);

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static T Spinning<T>(this T member, float seconds = 18)
        where T : ISceneMember => member.Idling(IdleMotion.Kind.Spin, -360, seconds);

    private static T Idling<T>(this T member, IdleMotion.Kind kind, float amount, float seconds)
        where T : ISceneMember
    {
        member.Object.Add(() => new IdleMotion(kind, amount, seconds));
        return member;
    }
}
