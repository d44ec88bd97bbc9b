/*
 * Holds the state of one vehicle that the rules read, apart from how it is drawn or moved.
 * Initialize copies the level data and resets every progress flag, so a model can be initialized
 * again without keeping anything from its last use. After that the state changes only through the
 * small setters, which check nothing and raise no events, so the caller must keep related values
 * in step.
 */
namespace Runtime.Gameplay;

/// <summary>A vehicle as the rules see it: its colour, its seats, and how far it is on its way to the exit.</summary>
public sealed class CarModel : EntityModel<CarModelData>
{
    public override EntityType EntityType => EntityType.Car;

    /// <summary>The vehicle's number in the level's layout.</summary>
    public int Uid { get; private set; }

    public int ColorCode { get; private set; }

    public VehicleType VehicleType { get; private set; }

    public Vector3 ParkingLocalPosition { get; private set; }

    public Vector3 ParkingLocalRotation { get; private set; }

    public Vector3 ParkingLocalScale { get; private set; }

    public bool IsParkingHidden { get; private set; }

    public bool IsNotFromAnyVehicleTool { get; private set; }

    public int NumberOfSeats { get; private set; }

    public int CurrentAvailableSeats { get; private set; }

    public bool IsFromGarage { get; private set; }

    /// <summary>
    /// True from the start for a vehicle that does not come from a garage.
    /// </summary>
    public bool IsOutOfGarage { get; private set; }

    /// <summary>Whether it belongs to a belt or to a rotator.</summary>
    public bool IsFromConveyorBelt { get; private set; }

    /// <summary>
    /// Starts true only for a rotator's vehicles. Those on a plain belt wait for the setter.
    /// </summary>
    public bool IsBelongedConveyorBeltHasWayOut { get; private set; }

    public int AssociatedToolGUID { get; private set; }

    public bool HasArrivedBusStopSlot { get; private set; }

    public bool HasFilledFullPassengers { get; private set; }

    /// <summary>False while it bumps and once it has left: its belt or rotator then stands still.</summary>
    public bool IsFromAndOnConveyorBelt { get; private set; }

    /// <summary>Whether its free seats are promised to passengers that were recoloured for it.</summary>
    public bool IsPreClearedBySorted { get; private set; }

    public bool IsVIP => VehicleType == VehicleType.VIP;

    /// <summary>
    /// With 4 seats this is false at 4 free, true at 3, and false again once the vehicle is marked
    /// full.
    /// </summary>
    public bool HasAtLeastASeatFilled => CurrentAvailableSeats < NumberOfSeats && !HasFilledFullPassengers;

    public override void Initialize(uint entityUId, int entityId, CarModelData data)
    {
        base.Initialize(entityUId, entityId, data);
        Uid = data.uid;
        ColorCode = (int)data.colorType;
        VehicleType = data.vehicleType;
        // The height is dropped, so a parked vehicle stands at zero in its parent's space whatever
        // the level data says.
        ParkingLocalPosition = data.parkingLocalPosition with { Y = 0f };
        ParkingLocalRotation = data.parkingLocalRotation;
        ParkingLocalScale = data.parkingLocalScale;
        IsParkingHidden = data.isParkingHidden;
        IsNotFromAnyVehicleTool = data.isNotFromAnyVehicleTool;
        IsFromConveyorBelt = data.isFromConveyorBelt;
        IsFromGarage = data.isFromGarage;
        AssociatedToolGUID = data.associatedToolGUID;
        NumberOfSeats = Constant.GetCarNumberOfSeats(VehicleType);
        CurrentAvailableSeats = NumberOfSeats;
        HasArrivedBusStopSlot = false;
        HasFilledFullPassengers = false;
        // Set for every vehicle, parked ones too, so it means something only together with
        // IsFromConveyorBelt.
        IsFromAndOnConveyorBelt = true;
        IsBelongedConveyorBeltHasWayOut = data.isFromConveyorBelt && data.isFromConveyorBeltWithRotator;
        IsPreClearedBySorted = false;
        IsOutOfGarage = !IsFromGarage;
        // Must follow the ColorCode assignment above, which would otherwise overwrite the VIP
        // colour.
        CheckUpdateVipColorCode(data);
    }

    public void SetColorCode(int colorCode) => ColorCode = colorCode;

    /// <summary>Ends the hidden look.</summary>
    public void SetHiddenStatus() => IsParkingHidden = false;

    public void SetOutOfGarageStatus() => IsOutOfGarage = true;

    /// <summary>
    /// Takes one seat per call, with no floor at zero, and does not mark the vehicle full. That is
    /// left to SetFilledFullPassengersStatus.
    /// </summary>
    public void DeductCurrentAvailableSeats() => CurrentAvailableSeats--;

    public void SetFilledFullPassengersStatus(bool isFull) => HasFilledFullPassengers = isFull;

    public void SetBelongedConveyorBeltHasWayOutStatus(bool hasWayOut) => IsBelongedConveyorBeltHasWayOut = hasWayOut;

    public void SetPreClearedBySorted() => IsPreClearedBySorted = true;

    /// <summary>
    /// Cleared when a bump starts or the vehicle leaves, and set again when the bump ends.
    /// </summary>
    public void SetFromAndOnConveyorBeltStatus(bool isOnBelt) => IsFromAndOnConveyorBelt = isOnBelt;

    /// <summary>
    /// Set at the end of the drive, or at once when the helicopter takes the vehicle.
    /// </summary>
    public void SetArrivedBusStopSlotStatus(bool hasArrived) => HasArrivedBusStopSlot = hasArrived;

    public void CheckUpdateVipColorCode(CarModelData data)
    {
        if (data.vehicleType == VehicleType.VIP)
        {
            ColorCode = (int)data.colorType.ConvertToVipColor();
        }
    }
}
