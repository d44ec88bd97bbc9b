namespace Runtime.Gameplay.Manager;

/// <summary>The colours for which some vehicles have more free seats than a queue has passengers.</summary>
public readonly struct ColorDemand
{
    private const int ColorCodeCount = (int)EntityColorType.H1 + 1;

    /// <summary>One bit for each colour code.</summary>
    private readonly int _shortColors;

    private ColorDemand(List<CarEntity> cars, Func<CarEntity, bool> counts, Queue<PassengerEntity> queue)
    {
        Span<int> spareSeats = stackalloc int[ColorCodeCount];
        foreach (var car in cars)
        {
            if (car.OwnerModel is { IsPreClearedBySorted: false, HasFilledFullPassengers: false } model && counts(car))
            {
                spareSeats[model.ColorCode] += model.CurrentAvailableSeats;
            }
        }

        foreach (var passenger in queue)
        {
            if (!passenger.OwnerModel.IsPreClearedBySorted)
            {
                spareSeats[passenger.OwnerModel.ColorCode]--;
            }
        }

        for (var color = 0; color < ColorCodeCount; color++)
        {
            _shortColors |= spareSeats[color] > 0 ? 1 << color : 0;
        }
    }

    /// <summary>The demand of the vehicles that the player can send off now, or has sent.</summary>
    public static ColorDemand OfReachable(List<CarEntity> cars, Queue<PassengerEntity> queue) => new(cars, IsReachable, queue);

    /// <summary>The demand of all vehicles, wherever they stand.</summary>
    public static ColorDemand OfOpen(List<CarEntity> cars, Queue<PassengerEntity> queue) => new(cars, static _ => true, queue);

    public bool IsShort(int colorCode) => (_shortColors & (1 << colorCode)) != 0;

    public void AddShortColorsTo(List<int> colors)
    {
        for (var color = 0; color < ColorCodeCount; color++)
        {
            if (IsShort(color))
            {
                colors.Add(color);
            }
        }
    }

    private static bool IsReachable(CarEntity car) => car.OwnerModel.IsOutOfGarage
        && (car.OwnerModel.IsFromConveyorBelt ? car.OwnerModel.IsBelongedConveyorBeltHasWayOut : !car.IsBeingCollidable);
}
