/*
 * Runs a timed double speed: the trigger opens the overlay for a fanfare, the end of its fade
 * starts a countdown routine, and the routine raises GameplaySpeed until the time is up. A
 * non-null _countdown marks a running boost. StopCountdown ends it when the time runs out, the
 * level is won or the level goes, and puts the speed back.
 */
namespace Runtime.Gameplay.Manager;

/// <summary>The Turbo: after a short fanfare, everything that sets off within a minute moves twice as fast.</summary>
public sealed class TurboBoosterManager : BoosterManager
{
    private const float FanfareDuration = 1.5f;
    private const int TurboDuration = (int)Constant.BOOSTED_GAME_SPEED_DURATION;
    private const int NormalSpeed = 1;
    private const int TurboSpeed = 2;

    private readonly BoosterHud _hud;
    private Routine? _countdown;

    public TurboBoosterManager(BoosterHud hud)
        : base(BoosterType.VipClean, hud) => _hud = hud;

    /// <summary>
    /// The overlay covers the fanfare, when there is no countdown yet; the field covers the minute
    /// after it, when the overlay is gone.
    /// </summary>
    public bool IsUsingTurbo => Overlay.IsShown || _countdown is not null;

    public override void Initialize(CancellationToken cancellationToken)
    {
        base.Initialize(cancellationToken);
        DataManager.Transitioned.GameplaySpeed = NormalSpeed;
    }

    public override void ReinitializeByLevelLoad(CancellationToken cancellationToken)
    {
        base.ReinitializeByLevelLoad(cancellationToken);
        DataManager.Transitioned.GameplaySpeed = NormalSpeed;
    }

    public override void HandleLevelDisposed()
    {
        base.HandleLevelDisposed();
        StopCountdown();
    }

    public override void HandleTurboBoosterTriggered()
    {
        OpenOverlay();
        this.KillTweens();
        // The sequence belongs to this manager, so the KillTweens in Interrupt drops it if the
        // game ends during the fanfare, and no countdown follows. Otherwise the boost starts after
        // 1.5 s of fanfare and 0.3 s of fading.
        new Sequence().AppendInterval(FanfareDuration).For(this).OnComplete(() => CloseOverlay(StartCountdown));
    }

    public void UpdateTimeVisual(long duration) => _hud.TurboButton?.UpdateRemainingTimeVisual(duration);

    /// <summary>A loss leaves the minute running, for a player who revives.</summary>
    protected override void OnGameEnded(bool isWin)
    {
        base.OnGameEnded(isWin);
        if (isWin)
        {
            StopCountdown();
        }
    }

    private void StartCountdown()
    {
        StopCountdown();
        _hud.TurboButton?.ActivateBooster();
        _countdown = StartRoutine(RunTimeCounterAsync);
    }

    private async Task RunTimeCounterAsync(CancellationToken cancellationToken)
    {
        var button = _hud.TurboButton;
        DataManager.Transitioned.GameplaySpeed = TurboSpeed;
        for (float left = TurboDuration; left > 0f; left -= Clock.Delta)
        {
            // The cast drops the fraction, so 12.7 seconds left show as 12.
            button?.UpdateRemainingTimeVisual((long)left);
            await Wait.NextFrame(cancellationToken);
        }

        UpdateTimeVisual(0);
        StopCountdown();
    }

    private void StopCountdown()
    {
        // Without a countdown this does nothing, so callers need not check first, and the button
        // is told to terminate once for each run.
        if (_countdown is not null)
        {
            _countdown.Stop();
            _countdown = null;
            _hud.TurboButton?.TerminateOperation();
            DataManager.Transitioned.GameplaySpeed = NormalSpeed;
        }
    }
}
