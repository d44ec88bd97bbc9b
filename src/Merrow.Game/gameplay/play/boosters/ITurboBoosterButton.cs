namespace Runtime.Gameplay.Manager;

/// <summary>The Turbo's button, which counts its minute down.</summary>
public interface ITurboBoosterButton : IBoosterButton
{
    void ActivateBooster();

    void UpdateRemainingTimeVisual(long seconds);

    void TerminateOperation();
}
