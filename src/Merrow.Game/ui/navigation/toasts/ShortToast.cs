using Merrow.Platform;

namespace Runtime.Manager.Toast;

/// <summary>What stands in for the system's own toast: one plain line above everything, replaced by the next.</summary>
public sealed class ShortToast : IShortToast
{
    private const float ShownSeconds = 2;
    private const float FadeSeconds = 0.25f;

    private Element? _layer;

    public void Show(string text)
    {
        _layer?.DestroyNow();
        var layer = _layer = Canvas.Create("Short toast", Layers.ShortToast);
        layer.IsPersistent = true;
        layer.Patch(820, 120, Palette.Night.Line.WithAlpha(0.92f), radius: 58).At(Anchor.Bottom, 0, 420)
            .Label(text, TextStyles.Note(), 42).Fill(24).Wrapped();
        layer.Add<CanvasGroup>().TweenAlpha(0, FadeSeconds).After(ShownSeconds).InRealTime().OnComplete(layer.Destroy);
    }
}
