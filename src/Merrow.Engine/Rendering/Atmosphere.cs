namespace Merrow.Engine.Rendering;

/// <summary>
/// The light, fog and sky of a run's world. The defaults are a sunny day on which level ground shows its own colour.
/// </summary>
public sealed class Atmosphere
{
    private static readonly RunLocal<Atmosphere> s_current = new(() => new Atmosphere());

    public static Atmosphere Current => s_current.Value;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set => field = Vector3.Normalize(value); } = Vector3.Normalize(new(0.5f, -1f, 0.3f));

    public Color SunColor { get; set; } = new(0.36f, 0.33f, 0.22f);

    /// <summary>The light that reaches upward faces in the shade.</summary>
    public Color SkyLight { get; set; } = new(0.69f, 0.71f, 0.81f);

    /// <summary>The light that reaches downward faces.</summary>
    public Color GroundLight { get; set; } = new(0.66f, 0.62f, 0.62f);

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = new(0.8f, 0.92f, 1f);

    /// <summary>The depth in front of the camera at which fog begins.</summary>
    public float FogStart { get; set; } = 40;

    public float FogEnd { get; set; } = 120;

    /// <summary>The colour behind everything at the top of the screen.</summary>
    public Color SkyTop { get; set; } = new(0.33f, 0.68f, 1f);

    public Color SkyBottom { get; set; } = new(0.8f, 0.92f, 1f);
}
