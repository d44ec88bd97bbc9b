namespace Runtime.Gameplay.Manager;

/// <summary>The parts of the interface that step back while a booster acts. The screens, built later, enter theirs.</summary>
public sealed class BoosterHud
{
    public List<CanvasGroup> FadedParts { get; } = [];

    public List<IBoosterButton> Buttons { get; } = [];

    public GameScreenBoosterRemind? Reminder { get; set; }

    public ITurboBoosterButton? TurboButton => Buttons.OfType<ITurboBoosterButton>().FirstOrDefault();

    /// <summary>Adds to a sequence the fade of everything but the acting booster's own button.</summary>
    public void Fade(Sequence sequence, BoosterType acting, bool isShown, float seconds)
    {
        FadedParts.ForEach(part => sequence.Insert(0f, part.TweenAlpha(isShown ? 1f : 0f, seconds)));
        foreach (var button in Buttons.Where(button => button.BoosterType != acting))
        {
            if (button.SetInstructionState(isShown, playAnimation: true, seconds) is { } tint)
            {
                sequence.Insert(0f, tint);
            }
        }
    }

    public void ShowAtOnce()
    {
        FadedParts.ForEach(part => part.Alpha = 1f);
        Buttons.ForEach(button => button.SetInstructionState(isActive: true, playAnimation: false, duration: 0f));
    }
}
