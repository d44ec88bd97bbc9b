namespace Runtime.Manager.Pool;

public sealed partial class PoolManager
{
    private readonly Element _uiCanvas;

    // Flying coins and their like pass over screens and dialogs alike.
    public PoolManager() => _uiCanvas = Canvas.Create("PoolCanvas", Layers.Effects, Object);
}
