namespace Runtime.Gameplay.Manager;

/// <summary>Shows that a booster acts: the ground darkens under the toys, and a panel takes the HUD's place.</summary>
public sealed partial class BoosterOverlay : Behaviour
{
    public const float FadeDuration = 0.3f;

    private const float CoverAlpha = 0.95f;

    public bool IsShown => Object.IsActive;

    public void FadeIn()
    {
        Object.SetActive(true);
        _coverGround.Alpha = _boosterPanel.Alpha = _boosterGlow.Alpha = 0f;
        Fade(isShown: true);
    }

    public Tween FadeOut() => Fade(isShown: false).OnComplete(() => Object.SetActive(false));

    /// <summary>Takes the words away and leaves the ground dark.</summary>
    public void FadeOutPanel() => _boosterPanel.TweenAlpha(0f, FadeDuration).WithId(this);

    /// <summary>Goes at once, from any state, and leaves the HUD as it found it.</summary>
    public void Hide()
    {
        if (IsShown)
        {
            Tween.KillAll(this);
            Object.SetActive(false);
            _hud.ShowAtOnce();
        }
    }

    private Tween Fade(bool isShown)
    {
        Tween.KillAll(this);
        var alpha = isShown ? 1f : 0f;
        var fade = new Sequence()
            .Insert(0f, _coverGround.TweenAlpha(alpha * CoverAlpha, FadeDuration))
            .Insert(0f, _boosterPanel.TweenAlpha(alpha, FadeDuration))
            .Insert(0f, _boosterGlow.TweenAlpha(alpha, FadeDuration));
        _hud.Fade(fade, _boosterType, !isShown, FadeDuration);
        return fade.For(this);
    }
}
