namespace Merrow.Engine.Ui;

/// <summary>Sizes its element or places that element's children, at the end of every frame and innermost first.</summary>
public abstract class Layout : Behaviour
{
    private static readonly RunLocal<List<Layout>> s_live = new(() => []);

    private int _depth;

    /// <summary>Arranges everything now, for code that must read the result in this frame.</summary>
    public static void ArrangeAll()
    {
        foreach (var layout in s_live.Value)
            layout.Arrange();
    }

    protected abstract void Arrange();

    protected override void OnEnable()
    {
        _depth = 0;
        for (var parent = Object.Parent; parent is not null; parent = parent.Parent)
            _depth++;
        s_live.Value.Insert(s_live.Value.FindLastIndex(other => other._depth >= _depth) + 1, this);
    }

    protected override void OnDisable() => s_live.Value.Remove(this);
}
