/*
 * Gives each manager empty hooks for a level's life and for the events inside it, so a subclass
 * overrides only what it needs. GameDirector calls them at once, one manager after another. The
 * lifecycle and locale hooks are mostly broadcast to its whole list, while the others go only to
 * managers it names in its routing, so overriding one of those is not enough to be called.
 */
namespace Runtime.Gameplay.Manager;

/// <summary>One of the managers that the director conducts. Each overrides the hooks it cares about.</summary>
public abstract class BaseManager : Behaviour
{
    /// <summary>Cancelled when the level is disposed; every task started for the level takes it.</summary>
    public CancellationToken GameFlowCancellationToken { get; private set; }

    /// <summary>
    /// An override must call the base, or the token stays at its default, which is never cancelled.
    /// </summary>
    public virtual void Initialize(CancellationToken cancellationToken) => GameFlowCancellationToken = cancellationToken;

    /// <summary>
    /// Each level load brings a new token, because the previous one was cancelled with its level.
    /// Read the property afresh instead of keeping a copy across levels.
    /// </summary>
    public virtual void ReinitializeByLevelLoad(CancellationToken cancellationToken) =>
        GameFlowCancellationToken = cancellationToken;

    public virtual void HandleLevelStarted(bool isFirstTime)
    {
    }

    public virtual void HandleLevelAppeared()
    {
    }

    public virtual void HandleLevelContinued()
    {
    }

    /// <summary>
    /// Runs before the flow token is cancelled, so the level's tasks may still be alive here.
    /// </summary>
    public virtual void HandleLevelDisposed()
    {
    }

    public virtual void HandlePassengerSpawned(int passengerSpawnedOrder)
    {
    }

    public virtual void HandleCarPickedUpAndMoved(CarEntity carEntity)
    {
    }

    public virtual void HandleCarPickedOnVipClean(CarEntity carEntity)
    {
    }

    public virtual void HandleCarPlacedOnVipSlot(CarEntity carEntity)
    {
    }

    public virtual void HandleCarLeftBusStop(CarEntity carEntity)
    {
    }

    public virtual void HandleConveyedCarMovedOut(CarEntity carEntity)
    {
    }

    public virtual void HandleCarDestroyed(CarEntity carEntity)
    {
    }

    public virtual void HandlePassengerLeftQueue(Vector3 lastPassengerInQueuePosition)
    {
    }

    public virtual void HandleSortBoosterTriggered()
    {
    }

    public virtual void HandleSortBoosterCompleted()
    {
    }

    public virtual void HandleRefreshBoosterTriggered()
    {
    }

    public virtual void HandleRefreshBoosterCompleted()
    {
    }

    /// <summary>
    /// Reached through BoosterType.VipClean; HandleVipCleanBoosterTriggered belongs to
    /// BoosterType.NewVipClean.
    /// </summary>
    public virtual void HandleTurboBoosterTriggered()
    {
    }

    public virtual void HandleVipCleanBoosterTriggered()
    {
    }

    public virtual void HandleQuestUpdated(QuestActionType questActionType, long value)
    {
    }

    public virtual void HandleQuestCompleted(IQuest completedQuest)
    {
    }

    public virtual void HandleLocaleChanged(string locale)
    {
    }
}
