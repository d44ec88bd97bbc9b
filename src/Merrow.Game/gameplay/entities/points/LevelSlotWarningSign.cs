namespace Runtime.Gameplay;

/// <summary>Flickers over the last free slot, and then hides itself.</summary>
public sealed class LevelSlotWarningSign : Behaviour
{
    private const float FlickerDuration = 0.35f;

    /// <summary>Odd, so that the last fade is a fade out.</summary>
    private const int FlickerTimes = 7;

    private readonly WorldSprite _flickerSprireRenderer;
    private Tween? _flickerTween;

    public LevelSlotWarningSign() => _flickerSprireRenderer =
        this.WorldSprite(Sprite.Load("board/slot-warning"), BoardLayout.SlotWidth).LyingFlat().At(0f, 0.08f, 0f);

    /// <summary>Shows the sign and starts its flicker afresh, or hides it.</summary>
    public new void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        _flickerTween?.Kill();
        _flickerTween = null;
        if (isActive)
        {
            _flickerSprireRenderer.Alpha = 1f;
            _flickerTween = Tween.Value(1f, 0f, FlickerDuration, alpha => _flickerSprireRenderer.Alpha = alpha)
                .Eased(Ease.Linear)
                .Loops(FlickerTimes, yoyo: true)
                .For(this)
                .OnComplete(() => Object.SetActive(false));
        }
    }
}
