/*
 * Converts colours to and from JSON text for the serializer options in Tables; text that does not
 * parse raises a JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Merrow.Engine.Storage;

/// <summary>Stores a colour as "#RRGGBB", or "#RRGGBBAA" when it is not opaque.</summary>
internal sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();

    /// <summary>
    /// Alpha 0.5 gives 127.5, which rounds to 128 and is appended as 80.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.A >= 1 ? value.ToHex() : $"{value.ToHex()}{(byte)MathF.Round(value.A * byte.MaxValue):X2}");
}
