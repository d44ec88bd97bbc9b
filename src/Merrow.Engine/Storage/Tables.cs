using System.Text.Json;
using System.Text.Json.Serialization;

namespace Merrow.Engine.Storage;

/// <summary>The assets that a designer edits: <c>data/&lt;key&gt;.json</c>, read strictly and kept for the run.</summary>
public static class Tables
{
    /// <summary>How tables are written: enumerations by name, vectors as arrays, colours as "#RRGGBB".</summary>
    public static JsonSerializerOptions Format { get; } = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new Vector3Converter(), new ColorConverter() },
    };

    public static bool Has(string key) => Run.Current.Assets.Has(key) || File.Exists(PathOf(key));

    /// <summary>The table of a key. An asset registered under that key stands in for the file.</summary>
    /// <exception cref="InvalidDataException">It is missing or malformed; the message names the key.</exception>
    public static T Load<T>(string key)
        where T : class
    {
        var assets = Run.Current.Assets;
        if (!assets.Has(key))
        {
            var table = Read<T>(key);
            assets.Add(key, () => table);
        }

        return assets.Load<T>(key);
    }

    private static T Read<T>(string key)
    {
        try
        {
            using var file = File.OpenRead(PathOf(key));
            return JsonSerializer.Deserialize<T>(file, Format) ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            throw new InvalidDataException($"Cannot load the table \"{key}\": {exception.Message}", exception);
        }
    }

    private static string PathOf(string key) => Run.Current.ContentPath(Path.Combine("data", key + ".json"));
}
