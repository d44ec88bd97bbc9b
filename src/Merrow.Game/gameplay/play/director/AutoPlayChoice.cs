namespace Runtime.Gameplay.Manager;

/// <summary>Which vehicle the auto-play taps next.</summary>
public static class AutoPlayChoice
{
    /// <summary>
    /// One of the colour that comes first in the queue, and if possible one that the group at the head would fill.
    /// Failing that, any that can move; none when none can.
    /// </summary>
    public static CarEntity? Choose(List<CarEntity> cars, Queue<PassengerEntity> queue)
    {
        var movable = cars.FindAll(IsMovable);
        var colors = queue.Select(passenger => passenger.OwnerModel.ColorCode).ToList();
        var headGroup = colors.TakeWhile(color => color == colors[0]).Count();
        foreach (var color in colors.Distinct())
        {
            var candidates = movable.FindAll(car => car.OwnerModel.ColorCode == color);
            if (candidates.Count > 0)
            {
                var riders = color == colors[0] ? headGroup - 1 : headGroup;
                var filled = candidates.FindAll(car => car.OwnerModel.CurrentAvailableSeats <= riders);
                return (filled.Count > 0 ? filled : candidates).GetRandomFromList();
            }
        }

        return movable.Count > 0 ? movable.GetRandomFromList() : null;
    }

    public static bool CheckCarOnConveyorBeltCanMove(CarEntity car)
    {
        car.RuntimeCheckAheadCollision();
        return !car.RunCheckAheadWallCollision().Hit && !car.IsBeingCollidable;
    }

    private static bool IsMovable(CarEntity car) =>
        car.OwnerModel is { IsPreClearedBySorted: false, HasFilledFullPassengers: false, HasArrivedBusStopSlot: false }
        && car.OwnerModel.IsOutOfGarage
        && (car.IsFromConveyorBelt ? CheckCarOnConveyorBeltCanMove(car) : !car.IsBeingCollidable);
}
