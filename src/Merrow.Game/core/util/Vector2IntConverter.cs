/*
 * Keeps a coordinate pair compact in JSON by passing it through an int array, in both directions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Runtime.Tool.Json;

/// <summary>Stores a <see cref="Vector2Int"/> as <c>[x, y]</c>.</summary>
public sealed class Vector2IntConverter : JsonConverter<Vector2Int>
{
    /// <summary>
    /// A JSON null gives (0, 0), numbers after the second are ignored, and an array of fewer than
    /// two throws.
    /// </summary>
    public override Vector2Int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<int[]>(ref reader, options) switch
        {
            null => default,
            [var x, var y, ..] => new Vector2Int(x, y),
            _ => throw new JsonException("A vector needs two numbers."),
        };

    public override void Write(Utf8JsonWriter writer, Vector2Int value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize<int[]>(writer, [value.X, value.Y], options);
}
