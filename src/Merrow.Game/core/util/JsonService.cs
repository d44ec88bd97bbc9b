using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Runtime.Tool.Json;

/// <summary>
/// Reads saved records forgivingly: a member that is missing or null keeps the value its constructor gave it,
/// an unknown one is ignored, and a list replaces the constructor's.
/// </summary>
public sealed class JsonService
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new Vector2IntConverter() },
    };

    /// <summary>Builds the description of a type that its first reading would otherwise build.</summary>
    public static void PrepareFormat(Type type) => s_options.GetTypeInfo(type);

    public string Serialize<T>(T value) => JsonSerializer.Serialize(value, s_options);

    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public T? Deserialize<T>(string text)
    {
        // The serializer has no way to skip a null, so the nulls are taken out first.
        using var document = JsonDocument.Parse(text);
        var stripped = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(stripped))
            WriteWithoutNullMembers(document.RootElement, writer);

        return JsonSerializer.Deserialize<T>(stripped.WrittenSpan, s_options);
    }

    private static void WriteWithoutNullMembers(JsonElement element, Utf8JsonWriter writer)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var member in element.EnumerateObject().Where(member => member.Value.ValueKind != JsonValueKind.Null))
                {
                    writer.WritePropertyName(member.Name);
                    WriteWithoutNullMembers(member.Value, writer);
                }

                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in element.EnumerateArray())
                    WriteWithoutNullMembers(item, writer);

                writer.WriteEndArray();
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }
}
