/*
 * Subclasses put their icons back with Reset, then insert tweens at fixed times into the sequence
 * that Restart hands them.
 */
namespace Runtime.UI;

/// <summary>What the effects of an arriving reward share: one timeline, which playing again starts over.</summary>
public abstract class CollectEffect : Behaviour
{
    protected const float FadeSeconds = 0.1f;

    private Sequence? _timeline;

    protected static void Reset(Image icon, Sprite? sprite = null)
    {
        // Without a sprite the icon keeps its present picture.
        icon.Sprite = sprite ?? icon.Sprite;
        icon.At(0, 0).Scaled(0).Tinted(Color.White).SetActive(true);
    }

    protected static void ShowAmount(Label label, BigInteger amount, bool isShown)
    {
        label.SetActive(isShown);
        label.Text = $"x{amount}";
        label.Alpha = 1;
    }

    protected Sequence Restart(Action? onComplete = null)
    {
        // Tweens of an earlier run would otherwise go on moving the same icons.
        _timeline?.Kill();
        _timeline = new Sequence();
        _timeline.For(this).OnComplete(() => onComplete?.Invoke());
        return _timeline;
    }
}
