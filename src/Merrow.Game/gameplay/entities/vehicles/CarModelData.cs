namespace Runtime.Gameplay;

/// <summary>What a level, a garage, a belt or a rotator says about a vehicle that is to be made.</summary>
public readonly record struct CarModelData(
    int uid,
    EntityColorType colorType,
    VehicleType vehicleType,
    bool isParkingHidden,
    bool isNotFromAnyVehicleTool,
    bool isFromConveyorBelt,
    bool isFromConveyorBeltWithRotator,
    Vector3 parkingLocalPosition,
    Vector3 parkingLocalRotation,
    Vector3 parkingLocalScale,
    bool isFromGarage,
    int associatedToolGUID);
