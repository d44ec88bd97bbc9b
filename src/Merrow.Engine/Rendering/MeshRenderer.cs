namespace Merrow.Engine.Rendering;

/// <summary>Shows a mesh at its object. All renderers of one mesh are drawn in one call, whatever their properties.</summary>
public sealed class MeshRenderer : Behaviour
{
    private static readonly RunLocal<List<MeshRenderer>> s_live = new(() => []);

    private int _liveIndex;

    public Mesh? Mesh { get; set; }

    /// <summary>The colour of the mesh's tinted paint. Its alpha fades the whole mesh.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the whole mesh turns white, 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>How much the mesh shines in its own colours, from 0 up.</summary>
    public float Emission { get; set; }

    /// <summary>Shows the colours as they are, without light or shadow.</summary>
    public bool Unlit { get; set; }

    /// <summary>The weights of the mesh's three poses. A negative weight bends the other way.</summary>
    public Vector3 Pose { get; set; }

    /// <summary>A translucent mesh casts none in any case.</summary>
    public bool CastsShadow { get; set; } = true;

    public bool ReceivesShadow { get; set; } = true;

    internal static List<MeshRenderer> Live => s_live.Value;

    protected override void OnEnable()
    {
        _liveIndex = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        var live = Live;
        (live[_liveIndex] = live[^1])._liveIndex = _liveIndex;
        live.RemoveAt(live.Count - 1);
    }
}
