namespace Runtime.Gameplay.Manager;

/// <summary>One slot of the bus stop. Once open it goes round: free, reserved, parked, full, and free again.</summary>
public sealed class BusStopSlot(int slotIndex, bool isUnlocked)
{
    /// <summary>The colour of a slot without a vehicle.</summary>
    public const int NoColorCode = -1;

    private int _slotColorCode;
    private bool _hasVehicleOnSlot;

    public bool IsUnlocked { get; private set; } = isUnlocked;

    public int SlotIndex { get; } = slotIndex;

    /// <summary>The parked vehicle; none while the slot is only reserved.</summary>
    public CarEntity? SlotCarEntity { get; private set; }

    public bool IsFilledFullPassengers => Parked is { CurrentAvailableSeats: 0 };

    public bool IsEmptyPassengers => Parked is { } car && car.CurrentAvailableSeats == car.NumberOfSeats;

    /// <summary>Whether the vehicle has both a rider and a free seat.</summary>
    public bool CanBeFilledPassengers => HasCarOnSlot && !IsEmptyPassengers;

    /// <summary>Whether a vehicle with a free seat is parked here.</summary>
    public bool HasCarOnSlot => Parked is { CurrentAvailableSeats: > 0 };

    public bool IsValidToCheckMatchPassenger => HasCarOnSlot;

    public bool IsAvaiable => IsUnlocked && !_hasVehicleOnSlot;

    public int SlotColorCode => Parked?.ColorCode ?? NoColorCode;

    public int CurrentAvailableSeats => Parked?.CurrentAvailableSeats ?? 0;

    private CarModel? Parked => IsUnlocked ? SlotCarEntity?.OwnerModel : null;

    public void Unlock(bool fromWatchAds)
    {
        if (fromWatchAds)
        {
            GameDirector.EventDispatcher.QuestUpdated?.Invoke(QuestActionType.UnlockSlots, 1);
        }

        IsUnlocked = true;
    }

    /// <summary>Reserves the slot for a vehicle that is still on its way.</summary>
    public void PrePopulateSlotData()
    {
        SlotCarEntity = null;
        _hasVehicleOnSlot = true;
    }

    public void PopulateSlotDataWithCarData(int slotColorCode, CarEntity slotCarEntity)
    {
        _slotColorCode = slotColorCode;
        SlotCarEntity = slotCarEntity;
        _hasVehicleOnSlot = true;
    }

    public bool CheckMatchPassenger(int colorCode) => colorCode == _slotColorCode;

    /// <summary>Gives away the next seat of the parked vehicle. Seats count from 1.</summary>
    public void MatchWithPassenger(out int seatNumber)
    {
        var car = Parked ?? throw new InvalidOperationException($"No vehicle is parked in slot {SlotIndex}.");
        car.DeductCurrentAvailableSeats();
        car.SetFilledFullPassengersStatus(car.CurrentAvailableSeats == 0);
        seatNumber = car.NumberOfSeats - car.CurrentAvailableSeats;
    }

    /// <summary>Frees the slot if its vehicle is full.</summary>
    public void CheckAndResetAfterMatchWithPassengerChecks()
    {
        if (IsFilledFullPassengers)
        {
            SlotCarEntity = null;
            _hasVehicleOnSlot = false;
        }
    }
}
