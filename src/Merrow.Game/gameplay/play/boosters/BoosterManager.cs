namespace Runtime.Gameplay.Manager;

/// <summary>Shows one booster at work. Whenever a level ends or goes, it leaves no overlay and no block behind.</summary>
public abstract class BoosterManager : BaseManager
{
    protected BoosterManager(BoosterType boosterType, BoosterHud hud) =>
        Overlay = Object.Child("BoosterOverlay").Hidden().Add(() => new BoosterOverlay(boosterType, hud));

    protected BoosterOverlay Overlay { get; }

    protected InputLock Input { get; } = new();

    public override void Initialize(CancellationToken cancellationToken)
    {
        base.Initialize(cancellationToken);
        GameDirector.EventDispatcher.GameEnded += OnGameEnded;
    }

    public override void HandleLevelDisposed() => Interrupt();

    protected virtual void OnGameEnded(bool isWin) => Interrupt();

    protected virtual void Interrupt()
    {
        this.KillTweens();
        Overlay.Hide();
        Input.Release();
    }

    protected void OpenOverlay()
    {
        Input.Hold();
        Overlay.FadeIn();
    }

    /// <summary>Input stays blocked until the overlay has faded.</summary>
    protected void CloseOverlay(Action? onClosed = null)
    {
        if (Overlay.IsShown)
        {
            Overlay.FadeOut().OnComplete(Input.Release + onClosed);
        }
    }
}
