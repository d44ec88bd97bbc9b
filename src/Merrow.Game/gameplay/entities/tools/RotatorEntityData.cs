namespace Runtime.Gameplay;

/// <summary>A rotator's vehicles, clockwise from the one that faces the bus stop, and how they are carried.</summary>
public sealed record RotatorEntityData(List<CarModelData> carModelsData)
{
    public readonly float vehiclesRotateSpeed = Constant.VEHICLE_HANDLING_ROTATOR_VEHICLES_ROTATE_SPEED;
    public readonly float vehiclesCenterOffsetDistance = Constant.VEHICLE_HANDLING_ROTATOR_VEHICLES_OFFSET_CENTER_DISTANCE;
}
