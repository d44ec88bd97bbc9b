/*
 * Creates the canvas for toasts and two anchor boxes, which become the parents of the text and
 * quest toasts.
 */
namespace Runtime.Manager.Toast;

public sealed partial class ToastManager
{
    private readonly Element _textPositionTransform;
    private readonly Element _questCompletePositionTransform;

    public ToastManager()
    {
        var canvas = Canvas.Create("Toasts", Layers.Toasts, Object);
        _textPositionTransform = canvas.Box("Text toasts").At(0, 200);
        _questCompletePositionTransform = canvas.Box("Quest toasts").At(Anchor.Top, 0, -270);
    }
}
