namespace Runtime.Manager.Pool;

public sealed partial class PoolManager
{
    // Flying coins and their like pass over screens and dialogs alike.
    private const int UiCanvasOrder = 500;

    private readonly Element _uiCanvas;

    public PoolManager() => _uiCanvas = Canvas.Create("PoolCanvas", UiCanvasOrder, Object);
}
