using Merrow.Engine.Rendering;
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

    /// <summary>From canvas space to clip space, dropping depth.</summary>
    public Matrix4x4 CanvasProjection { get; private set; }

    public void Build()
    {
        _painter.IsStill = Clock.Frame != _lastFrame + 1;
        _lastFrame = Clock.Frame;
        Paint();
        if (!Atlas.HasOverflowed)
            return;

        Atlas.Clear();
        Paint();
        while (Atlas.IsCrowded && Atlas.TryGrow())
            Paint();
    }

    private void Paint()
    {
        InWorld.Clear();
        OverWorld.Clear();
        Interface.Clear();
        if (Camera.Main is { } camera)
            _world.Paint(camera, InWorld, OverWorld);

        var display = Run.Current.Display;
        CanvasProjection = Matrix4x4.CreateScale((Vector2.One / display.CanvasRect.Max).WithZ());
        _painter.Target = Interface;
        _interface.Paint(display);
    }
}
