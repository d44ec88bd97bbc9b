namespace Runtime.Gameplay;

/// <summary>A belt's vehicles from left to right, and how they are carried.</summary>
public readonly record struct ConveyorBeltEntityData(List<CarModelData> carModelsData)
{
    public readonly float vehiclesMoveSpeed = Constant.VEHICLE_HANDLING_CONVEYOR_BELT_VEHICLES_MOVE_SPEED;
    public readonly float vehiclesDistanceBetween = Constant.VEHICLE_HANDLING_CONVEYOR_BELT_VEHICLES_DISTANCE_BETWEEN;
}
