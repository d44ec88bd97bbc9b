/*
 * Opens locked slots and sets up the unlockers that stand on some of them. An unlocker is built
 * once for each marked slot point, then initialised again at each level reset and whenever the
 * extra-slot pack changes. Other code opens a slot by its index, while a revive picks one here and
 * goes straight on to Sort.
 */
namespace Runtime.Gameplay.Manager;

// The locked slots, which an ad, coins, the extra-slot pack or a revive opens.
public sealed partial class BusStopSlotManager
{
    private readonly AdsUnlockerBusStopSlot[] _adsUnlockerBusStopSlots;

    public BusStopSlotManager(IEnumerable<BusStopSlotPoint> slotPoints) => _adsUnlockerBusStopSlots =
    [
        .. slotPoints.Where(point => point.isHiddenOnTutorialLevel)
            .Select(point => point.slotContainerObject.Child("Unlocker").Add(() => new AdsUnlockerBusStopSlot(point.slotIndex))),
    ];

    /// <summary>A revive opens one more slot and sorts for free.</summary>
    public override void HandleLevelContinued()
    {
        // Must come before Sort, whose run checks for a loss: five open slots all filled would
        // lose, six with five filled do not.
        UnlockNearestEmptySlot();
        HandleSortBoosterTriggered();
    }

    public void UnlockBusStopSlot(int busStopSlotUnlockedIndex, bool fromWatchAds) =>
        _busStopSlots[busStopSlotUnlockedIndex].Unlock(fromWatchAds);

    private void UnlockNearestEmptySlot()
    {
        // Takes the locked slot with the lowest index, and does nothing when all are open.
        if (_busStopSlots.Find(slot => !slot.IsUnlocked) is { } locked)
        {
            locked.Unlock(fromWatchAds: false);
            GameDirector.EventDispatcher.NewSlotUnlocked?.Invoke(locked.SlotIndex);
        }
    }

    private void OnGameActionProceeded(GameActionType gameActionType)
    {
        if (gameActionType == GameActionType.ExtraSlotPackUpdated)
        {
            InitializeUnlockers();
        }
    }

    private void InitializeUnlockers() => Array.ForEach(_adsUnlockerBusStopSlots, unlocker => unlocker.Initialize());
}
