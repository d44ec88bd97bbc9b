/*
 * Converts a vehicle to and from a flat JSON array. Values are known by position alone, so Read
 * and Write must keep the same order, and changing it makes rows already stored unreadable or
 * wrong. Colour, position and rotation pass through still scrambled; decoding is left to
 * VehicleParkingData.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Merrow.Engine.Storage;

namespace Runtime.Config;

/// <summary>
/// Stores a vehicle as one row of numbers, since the level sets hold thousands:
/// <c>[uid, type, hidden, tool, colour, position x y z, rotation x y z, scale x y z]</c>.
/// </summary>
public sealed class VehicleParkingDataConverter : JsonConverter<VehicleParkingData>
{
    public override VehicleParkingData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var uid = ReadInt(ref reader);
        var type = (VehicleType)ReadInt(ref reader);
        // Any number but 0 means hidden, though Write emits only 0 or 1.
        var isHidden = ReadInt(ref reader) != 0;
        var tool = ReadInt(ref reader);
        var color = ReadInt(ref reader);
        var position = Vector3Converter.ReadNumbers(ref reader);
        var rotation = Vector3Converter.ReadNumbers(ref reader);
        // Scale comes last in the row but third in the constructor.
        var scale = Vector3Converter.ReadNumbers(ref reader);
        // Steps onto the closing bracket, where the serializer requires a converter to stop;
        // otherwise it throws.
        reader.Read();
        return new VehicleParkingData(uid, type, scale, isHidden, tool, color, position, rotation);
    }

    public override void Write(Utf8JsonWriter writer, VehicleParkingData value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.vehicleUid);
        writer.WriteNumberValue((int)value.vehicleType);
        writer.WriteNumberValue(value.isHideCar ? 1 : 0);
        writer.WriteNumberValue(value.collectToolGUID);
        writer.WriteNumberValue(value.colorTypeValue);
        Vector3Converter.WriteNumbers(writer, value.localPosValue, decimals: 1);
        Vector3Converter.WriteNumbers(writer, value.localRotValue, decimals: 0);
        Vector3Converter.WriteNumbers(writer, value.localScale);
        writer.WriteEndArray();
    }

    /// <summary>
    /// Advances before reading, so the first call moves from the opening bracket to the uid.
    /// </summary>
    private static int ReadInt(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.GetInt32();
    }
}
