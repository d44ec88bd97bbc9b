namespace Runtime.Gameplay.Manager;

/// <summary>Shows the overlay while the vehicles swap their colours.</summary>
public sealed class ShuffleBoosterManager(BoosterHud hud) : BoosterManager(BoosterType.Refresh, hud)
{
    public bool IsUsingShuffle => Overlay.IsShown;

    /// <summary>The shuffle starts first, so one that found nothing to do is already over.</summary>
    public override void HandleRefreshBoosterTriggered()
    {
        if (GameDirector.BusStopSlotManager.IsShuffling && !GameDirector.IsGameEnded)
        {
            OpenOverlay();
        }
    }

    public override void HandleRefreshBoosterCompleted() => CloseOverlay();
}
