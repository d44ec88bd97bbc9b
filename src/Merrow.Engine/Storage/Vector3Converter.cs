/*
 * Converts vectors to and from JSON arrays, rounding to three decimals on writing, so 0.12345
 * comes back as 0.123. The public helpers leave the brackets to their caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Merrow.Engine.Storage;

/// <summary>Stores a vector as <c>[x, y, z]</c>.</summary>
public sealed class Vector3Converter : JsonConverter<Vector3>
{
    /// <summary>
    /// Each read advances first, so the reader must stand on the token before x, and it ends on z.
    /// </summary>
    public static Vector3 ReadNumbers(ref Utf8JsonReader reader) =>
        new(ReadFloat(ref reader), ReadFloat(ref reader), ReadFloat(ref reader));

    public static void WriteNumbers(Utf8JsonWriter writer, Vector3 value, int decimals = 3)
    {
        // Adding zero turns -0 into 0.
        for (var axis = 0; axis < 3; axis++)
            writer.WriteNumberValue(MathF.Round(value[axis], decimals) + 0f);
    }

    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var vector = ReadNumbers(ref reader);
        // Steps onto the closing bracket, where the serializer expects a converter to stop.
        reader.Read();
        return vector;
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        WriteNumbers(writer, value);
        writer.WriteEndArray();
    }

    private static float ReadFloat(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.GetSingle();
    }
}
