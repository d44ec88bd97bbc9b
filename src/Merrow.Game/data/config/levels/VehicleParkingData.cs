using System.Text.Json.Serialization;
using Runtime.Encryption;

namespace Runtime.Config;

/// <summary>One vehicle of a level. Its colour, position and rotation are stored scrambled.</summary>
/// <param name="collectToolGUID">The garage, conveyor belt or rotator that releases it; any other number for none.</param>
[JsonConverter(typeof(VehicleParkingDataConverter))]
public readonly record struct VehicleParkingData(
    int vehicleUid,
    VehicleType vehicleType,
    Vector3 localScale,
    bool isHideCar,
    int collectToolGUID,
    int colorTypeValue,
    Vector3 localPosValue,
    Vector3 localRotValue)
{
    public Vector3 DecryptedLocalPosition => Vector3Encryptor.Decode(localPosValue);

    public Vector3 DecryptedLocalRotation => Vector3Encryptor.Decode(localRotValue);

    public bool IsFromGarage => Constant.VEHICLE_HANDLING_GARAGE_GUIDS.Contains(collectToolGUID);

    public bool IsFromConveyorBelt => Constant.VEHICLE_HANDLING_CONVEYOR_BELT_GUIDS.Contains(collectToolGUID);

    public bool IsFromRotator => Constant.VEHICLE_HANDLING_ROTATOR_GUIDS.Contains(collectToolGUID);

    public bool IsNotFromAnyVehicleTool => !IsFromGarage && !IsFromConveyorBelt && !IsFromRotator;

    /// <summary>Scrambles a plain, parked vehicle for a level; a <c>with</c> hides it or gives it to a tool.</summary>
    public static VehicleParkingData Create(
        int levelIndex, int uid, VehicleType type, int colorCode, Vector3 position, float yaw) =>
        new(
            uid,
            type,
            new Vector3(Constant.CAR_DEFAULT_SCALE),
            isHideCar: false,
            collectToolGUID: 0,
            IntegerEncryptor.Encode(colorCode, levelIndex),
            Vector3Encryptor.Encode(position),
            Vector3Encryptor.Encode(new Vector3(0, yaw, 0)));

    /// <param name="levelIndex">The level's number in its set. Any other number silently gives a wrong colour.</param>
    public int GetDecryptedColorType(int levelIndex) => IntegerEncryptor.Decode(colorTypeValue, levelIndex);
}
