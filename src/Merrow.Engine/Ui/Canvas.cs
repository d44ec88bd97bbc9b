namespace Merrow.Engine.Ui;

/// <summary>
/// Makes an element and all beneath it a layer of the interface; only elements on a canvas are drawn or hit. A canvas
/// inside another lifts its elements out of the outer one's order, masks and groups.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static readonly RunLocal<List<Canvas>> s_live = new(() => []);

    public Canvas() => Element.Canvas = this;

    /// <summary>The live canvases, from back to front.</summary>
    public static IReadOnlyList<Canvas> Live => s_live.Value;

    /// <summary>Higher is nearer to the player.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (s_live.Value.Remove(this))
                OnEnable();
        }
    }

    /// <summary>Makes a canvas that covers the screen.</summary>
    public static Element Create(string name, int order, SceneObject? parent = null) =>
        new Element(name, parent).Fill().Add(() => new Canvas { Order = order }).Element;

    protected override void OnEnable() =>
        s_live.Value.Insert(s_live.Value.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => s_live.Value.Remove(this);
}
