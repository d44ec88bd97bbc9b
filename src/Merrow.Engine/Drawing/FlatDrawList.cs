using Merrow.Engine.Ui;

namespace Merrow.Engine.Drawing;

/// <summary>Everything flat in one frame of the current run, as three batches of quads from one atlas.</summary>
public sealed class FlatDrawList
{
    private readonly Painter _painter;
    private readonly InterfacePainter _interface;
    private readonly WorldPainter _world;
    private long _lastFrame = -1;

    public FlatDrawList(int atlasSide = 2048)
    {
        Atlas = new Atlas(atlasSide);
        _painter = new Painter(Atlas, Interface);
        _interface = new InterfacePainter(_painter);
        _world = new WorldPainter(_painter);
    }

    public Atlas Atlas { get; }

    /// <summary>In world space, hidden by the meshes in front of them.</summary>
    public QuadList InWorld { get; } = new();

    /// <summary>In world space, over all meshes.</summary>
    public QuadList OverWorld { get; } = new();

    /// <summary>In canvas space.</summary>
    public QuadList Interface { get; } = new();

    public Rect CanvasRect { get; private set; }

    /// <param name="view">Where the world is seen from; without one only the interface is drawn.</param>
    public void Build(Viewpoint? view = null)
    {
        _painter.IsStill = Clock.Frame != _lastFrame + 1;
        _lastFrame = Clock.Frame;
        Paint(view);
        if (!Atlas.HasOverflowed)
            return;

        Atlas.Clear();
        Paint(view);
        while (Atlas.IsCrowded && Atlas.TryGrow())
            Paint(view);
    }

    private void Paint(Viewpoint? view)
    {
        InWorld.Clear();
        OverWorld.Clear();
        Interface.Clear();
        if (view is not null)
            _world.Paint(view.Value, InWorld, OverWorld);

        CanvasRect = Run.Current.Display.CanvasRect;
        _painter.Target = Interface;
        _interface.Paint(Run.Current.Display);
    }
}
