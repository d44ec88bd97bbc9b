namespace Merrow.Engine;

/// <summary>
/// The picture the game is shown in. Screen positions are pixels from its bottom left corner; canvas positions are
/// interface units from its centre. Both have y up.
/// </summary>
public sealed class Display(Vector2 size)
{
    /// <summary>The canvas is never smaller than this, and grows along one axis to match the screen's shape.</summary>
    public static Vector2 ReferenceSize { get; } = new(1080, 1920);

    public Vector2 Size { get; private set; } = size;

    /// <summary>Width over height.</summary>
    public float Aspect => Size.X / Size.Y;

    /// <summary>Pixels to one interface unit.</summary>
    public float CanvasScale => MathF.Min(Size.X / ReferenceSize.X, Size.Y / ReferenceSize.Y);

    public Rect CanvasRect => Rect.Around(Vector2.Zero, Size / CanvasScale);

    public event Action? Resized;

    public void Resize(Vector2 size)
    {
        if (size == Size)
            return;

        Size = size;
        Resized?.Invoke();
    }

    public Vector2 ScreenToCanvas(Vector2 screenPosition) => (screenPosition - Size / 2) / CanvasScale;

    public Vector2 CanvasToScreen(Vector2 canvasPosition) => canvasPosition * CanvasScale + Size / 2;
}
