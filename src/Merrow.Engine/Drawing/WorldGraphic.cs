namespace Merrow.Engine.Drawing;

/// <summary>Something flat in the world, unlit, in its object's x-y plane and read from the -z side.</summary>
public abstract class WorldGraphic : Behaviour
{
    internal RestingScale RasterScale;

    private static readonly RunLocal<List<WorldGraphic>> s_live = new(() => []);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Turns to the camera, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>No mesh hides it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>Higher is drawn over lower; within one order, nearer over farther.</summary>
    public int Order { get; set; }

    internal static List<WorldGraphic> Live => s_live.Value;

    internal virtual bool IsVisible => Alpha > 0;

    internal abstract void Paint(Painter painter);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
