namespace Runtime.Gameplay.Manager;

// Refresh: vehicles of one size swap colours, so that the colour the queue waits for may reach one that can leave.
public sealed partial class BusStopSlotManager
{
    private readonly InputLock _shuffleLock = new();

    public bool IsShuffling { get; private set; }

    public override void HandleRefreshBoosterTriggered() => RunHandleRefreshBoosterTriggeredAsync().Forget();

    private static bool CanLeave(CarEntity car) =>
        car.IsFromConveyorBelt ? car.OwnerModel.IsBelongedConveyorBeltHasWayOut : !car.IsBeingCollidable;

    /// <summary>Free vehicles of other colours and, if there are any, stuck and free ones of the head's.</summary>
    private static List<CarEntity> FindCarsToShuffle()
    {
        if (!PassengerQueue.TryPeek(out var head))
        {
            return [];
        }

        // One that is on its way to the stop is left alone: it would go on changing colour while it fills.
        var hasHeadColor = GameDirector.EntitiesManager.CarEntities
            .Where(car => !car.HasBeenPickedUp)
            .ToLookup(car => car.OwnerModel.ColorCode == head.OwnerModel.ColorCode);
        var matchable = hasHeadColor[false].Where(CanLeave).ToList();
        return matchable.Count == 0 ? [] : [.. matchable, .. hasHeadColor[true].OrderBy(CanLeave)];
    }

    private static void ShuffleCarsByVehicleType(List<CarEntity> cars, VehicleType vehicleType)
    {
        var alike = cars.FindAll(car => car.OwnerModel.VehicleType == vehicleType);
        alike.Shuffle();
        for (var i = 1; i < alike.Count; i += 2)
        {
            var (first, second) = (alike[i - 1], alike[i]);
            var color = first.OwnerModel.ColorCode;
            first.Repaint(second.OwnerModel.ColorCode);
            second.Repaint(color);
        }
    }

    private async Task RunHandleRefreshBoosterTriggeredAsync()
    {
        var cars = FindCarsToShuffle();
        IsShuffling = true;
        _shuffleLock.Hold();
        try
        {
            for (var round = 0; cars.Count > 0 && round < Constant.BOOSTER_SHUFFLE_RANDOM_CAR_COLORS_TIMES; round++)
            {
                await Wait.Seconds(Constant.BOOSTER_SHUFFLE_RANDOM_CAR_COLORS_DELAY, GameFlowCancellationToken);

                // A loss frees the input, so the shuffle stops there, and spares whatever a quick revive has let out.
                cars.RemoveAll(car => GameDirector.IsGameEnded || car.HasBeenPickedUp);
                foreach (var vehicleType in Enum.GetValues<VehicleType>())
                {
                    ShuffleCarsByVehicleType(cars, vehicleType);
                }
            }
        }
        finally
        {
            IsShuffling = false;
            _shuffleLock.Release();
        }

        Announce(GameActionType.BoosterShuffleComplete);
    }
}
