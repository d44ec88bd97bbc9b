namespace Runtime.Gameplay.Manager;

/// <summary>Shows the overlay while the sorted passengers board.</summary>
public sealed class SortBoosterManager(BoosterHud hud) : BoosterManager(BoosterType.Sort, hud)
{
    public bool IsUsingSort => Overlay.IsShown;

    /// <summary>The queue is sorted first, so a Sort that found nothing to do, or won at once, is already over.</summary>
    public override void HandleSortBoosterTriggered()
    {
        if (GameDirector.BusStopSlotManager.IsSorting && !GameDirector.IsGameEnded)
        {
            OpenOverlay();
        }
    }

    public override void HandleSortBoosterCompleted() => CloseOverlay();
}
