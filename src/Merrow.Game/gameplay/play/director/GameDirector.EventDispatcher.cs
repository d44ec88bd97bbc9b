namespace Runtime.Gameplay.Manager;

public partial class GameDirector
{
    private static readonly RunLocal<GameEventDispatcher> s_dispatcher = new(() => new GameEventDispatcher());

    /// <summary>The run's one dispatcher. It exists from first use, so an early raise simply finds no handler.</summary>
    public static GameEventDispatcher EventDispatcher => s_dispatcher.Value;

    /// <summary>
    /// The events through which managers, entities, saved data and screens talk. Anybody may raise one, with
    /// <c>?.Invoke</c>; its handlers run at once, in the order they were added.
    /// </summary>
    public sealed class GameEventDispatcher
    {
        /// <summary>A passenger has joined the queue; the number is its place among all spawned in the level.</summary>
        public Action<int>? PassengerSpawned { get; set; }

        /// <summary>A tapped vehicle has set off for a slot.</summary>
        public Action<CarEntity>? CarPickedUpAndMoved { get; set; }

        /// <summary>A vehicle was tapped while the helicopter waits for one.</summary>
        public Action<CarEntity>? CarPickedUpOnVipClean { get; set; }

        /// <summary>The helicopter has set a vehicle down in the VIP slot.</summary>
        public Action<CarEntity>? CarPlacedOnVipSlot { get; set; }

        /// <summary>A full vehicle starts to leave its slot.</summary>
        public Action<CarEntity>? CarLeftBusStop { get; set; }

        /// <summary>A vehicle has left its belt or rotator.</summary>
        public Action<CarEntity>? ConveyedCarMovedOut { get; set; }

        /// <summary>A vehicle has reached the exit and is about to go back to the pool.</summary>
        public Action<CarEntity>? CarDestroyed { get; set; }

        /// <summary>A passenger has left to board; the point is where the last one in the queue stands, or zero.</summary>
        public Action<Vector3>? PassengerLeftQueue { get; set; }

        /// <summary>The level is won (true) or lost.</summary>
        public Action<bool>? GameEnded { get; set; }

        /// <summary>The win (true) or loss is booked, and its screen may open.</summary>
        public Action<bool>? GameResultDisplayed { get; set; }

        /// <summary>A booster was used; the text says from where.</summary>
        public Action<BoosterType, string>? BoosterTriggered { get; set; }

        public Action<GameActionType>? GameActionProceeded { get; set; }

        /// <summary>A revive has opened the slot with this index.</summary>
        public Action<int>? NewSlotUnlocked { get; set; }

        public Action<ResourceEventData>? ResourceUpdated { get; set; }

        /// <summary>The player has done this much more of what a quest may count.</summary>
        public Action<QuestActionType, long>? QuestUpdated { get; set; }

        public Action<IQuest>? QuestCompleted { get; set; }

        /// <summary>A quest's progress has changed.</summary>
        public Action<GroupQuestType, QuestActionType>? QuestPostUpdated { get; set; }
    }
}
