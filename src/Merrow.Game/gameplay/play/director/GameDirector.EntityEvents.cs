namespace Runtime.Gameplay.Manager;

public partial class GameDirector
{
    public sealed partial class GameEventDispatcher
    {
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
    }
}
