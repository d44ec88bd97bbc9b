using Merrow.Engine.Drawing;

namespace Merrow.Engine.Rendering;

/// <summary>Everything a host needs to draw one picture. A host keeps one and builds it anew after each step.</summary>
public sealed class Frame
{
    public WorldDrawList World { get; } = new();

    public FlatDrawList Flat { get; } = new();

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Fills the lists from a run's scene as it stands, reusing their storage.</summary>
    public void Build(Run run)
    {
        run.Enter();
        Size = run.Display.Size;
        World.Build();
        Flat.Build();
    }
}
