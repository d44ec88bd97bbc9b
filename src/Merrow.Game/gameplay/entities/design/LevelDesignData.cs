using System.Text.Json.Serialization;

namespace Runtime.Gameplay;

/// <summary>A layout as a designer keeps it: in the clear, with each tool's vehicles under the tool.</summary>
/// <param name="conveyorBeltsData">The belts and the rotators.</param>
public sealed record LevelDesignData(
    int levelIndex,
    List<LevelDesignVehicleData> vehiclesData,
    List<LevelDesignGarageData> garagesData,
    List<LevelDesignConveyorBeltData> conveyorBeltsData);

/// <summary>Where something of a design stands, and its Euler angles.</summary>
public abstract record LevelDesignPlacement
{
    public float localPosValueX;
    public float localPosValueY;
    public float localPosValueZ;
    public float localRotValueX;
    public float localRotValueY;
    public float localRotValueZ;

    [JsonIgnore]
    public Vector3 LocalPosition
    {
        get => new(localPosValueX, localPosValueY, localPosValueZ);
        init => (localPosValueX, localPosValueY, localPosValueZ) = (value.X, value.Y, value.Z);
    }

    [JsonIgnore]
    public Vector3 LocalRotation
    {
        get => new(localRotValueX, localRotValueY, localRotValueZ);
        init => (localRotValueX, localRotValueY, localRotValueZ) = (value.X, value.Y, value.Z);
    }
}

/// <summary>A parked vehicle. It has no number until the level is exported.</summary>
public sealed record LevelDesignVehicleData(
    VehicleType vehicleType, EntityColorType colorTypeValue, bool isHideCar, int vehicleUid = -1) : LevelDesignPlacement;

/// <summary>A garage and its vehicles.</summary>
public sealed record LevelDesignGarageData(int collectToolGUID, List<LevelDesignGarageCarData> carsData) : LevelDesignPlacement;

/// <summary>A belt or a rotator, and its vehicles.</summary>
public sealed record LevelDesignConveyorBeltData(
    int collectToolGUID, bool isRotator, List<LevelDesignConveyorBeltCarData> carsData) : LevelDesignPlacement;

/// <summary>A vehicle in a garage.</summary>
public readonly record struct LevelDesignGarageCarData(int order, EntityColorType colorTypeValue, VehicleType vehicleTypeValue);

/// <summary>A vehicle on a belt or a rotator.</summary>
public readonly record struct LevelDesignConveyorBeltCarData(
    int order, EntityColorType colorTypeValue, VehicleType vehicleTypeValue);
