using System.Text.Json;
using System.Text.Json.Nodes;

namespace Merrow.Engine.Storage;

/// <summary>A shipped JSON file of values, which a file of the same name in the data folder overrides key by key.</summary>
public sealed class Settings
{
    private readonly JsonObject _values;

    private Settings(JsonObject values) => _values = values;

    public IEnumerable<string> Keys => _values.Select(pair => pair.Key);

    public JsonNode? this[string key] => _values[key];

    /// <summary>
    /// Reads both files. An override that is damaged, or a value of the wrong type in it, is logged and left out.
    /// </summary>
    public static Settings Load(string fileName)
    {
        var values = ParseObject(Run.Current.ContentPath(fileName));
        var path = Run.Current.DataPath(fileName);
        try
        {
            if (File.Exists(path))
                Override(values, ParseObject(path), path);
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Warning($"Ignoring {path}: {exception.Message}");
        }

        return new Settings(values);
    }

    /// <summary>A text value; empty when it is unset.</summary>
    public string Text(string key) => _values[key] is JsonValue node && node.TryGetValue<string>(out var text) ? text : "";

    internal static JsonObject ParseObject(string path) =>
        JsonNode.Parse(File.ReadAllText(path), documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("The file does not hold a JSON object.");

    private static void Override(JsonObject values, JsonObject overrides, string path)
    {
        foreach (var (key, value) in overrides)
        {
            // A key that the shipped file leaves unset takes a text.
            var expected = values[key] is { } shipped ? KindOf(shipped) : JsonValueKind.String;
            if (KindOf(value) == expected)
                values[key] = value?.DeepClone();
            else
                Log.Warning($"Ignoring \"{key}\" in {path}: it has the wrong type.");
        }
    }

    private static JsonValueKind? KindOf(JsonNode? node) =>
        node?.GetValueKind() is JsonValueKind.False ? JsonValueKind.True : node?.GetValueKind();
}
