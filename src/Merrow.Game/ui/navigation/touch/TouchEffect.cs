/*
 * Plays a ripple on each activation and reports back when its time is up. The owner calls Init
 * once, then shows the effect with SetVisibility; enabling it starts the timer, and the callback
 * lets the owner hide and reuse it.
 */
namespace Runtime.UI;

/// <summary>A ring and a few sparks that spread from a touch.</summary>
public sealed class TouchEffect : Behaviour
{
    /// <summary>
    /// Longer than the 0.3 s ripple, so the ring has faded before the effect is handed back.
    /// </summary>
    private const float DisplayTime = 1;
    private const float RippleSeconds = 0.3f;

    public TouchEffect()
    {
        var ripple = Element.Picture("menu/ripple", 150);
        var spread = new Clip("spread")
            .Scale(ripple, (0, 0.25f), (RippleSeconds, 1, Ease.OutQuad))
            .Fade(ripple, (0, 0.9f), (RippleSeconds, 0, Ease.InQuad));
        Object.Add<Animator>().Starting(spread).UsesRealTime = true;
    }

    public Action<TouchEffect>? OnEndEffectCallback { get; set; }

    public void Init(Action<TouchEffect> endEffect)
    {
        OnEndEffectCallback = endEffect;
        SetVisibility(false);
    }

    public void SetVisibility(bool isActive) => SetActive(isActive);

    public async Task FinishDisplayAsync()
    {
        await Wait.RealSeconds(DisplayTime, Lifetime);
        OnEndEffectCallback?.Invoke(this);
    }

    /// <summary>
    /// Runs on every activation, so a reused effect gets a fresh timer.
    /// </summary>
    protected override void OnEnable() => FinishDisplayAsync().Forget();
}
