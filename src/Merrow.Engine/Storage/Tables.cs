using System.Runtime.ExceptionServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Merrow.Engine.Storage;

/// <summary>The assets that a designer edits: <c>data/&lt;key&gt;.json</c>, read strictly and kept for the run.</summary>
public static class Tables
{
    /// <summary>Tables being read on other threads, each a table or the failure that its load is to throw.</summary>
    private static readonly RunLocal<Dictionary<string, Task<object>>> s_reading = new(() => []);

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

    /// <summary>
    /// Starts reading a table on another thread, so that its <see cref="Load{T}"/> takes less of a frame. That load
    /// still throws what reading it throws, and an asset registered under the key before it still stands in for the file.
    /// </summary>
    public static void Prefetch<T>(string key)
        where T : class
    {
        var reading = s_reading.Value;
        if (Run.Current.Assets.Has(key) || reading.ContainsKey(key))
            return;

        var path = PathOf(key);
        reading[key] = Task.Run(object () =>
        {
            try
            {
                return Read<T>(key, path);
            }
            catch (Exception exception)
            {
                return ExceptionDispatchInfo.Capture(exception);
            }
        });
    }

    /// <summary>The table of a key. An asset registered under that key stands in for the file.</summary>
    /// <exception cref="InvalidDataException">It is missing or malformed; the message names the key.</exception>
    public static T Load<T>(string key)
        where T : class
    {
        var assets = Run.Current.Assets;
        if (!assets.Has(key))
        {
            var table = s_reading.Value.Remove(key, out var reading) ? Finish<T>(reading) : Read<T>(key, PathOf(key));
            assets.Add(key, () => table);
        }

        return assets.Load<T>(key);
    }

    private static T Finish<T>(Task<object> reading)
    {
        var result = reading.GetAwaiter().GetResult();
        if (result is ExceptionDispatchInfo failure)
            failure.Throw();

        return (T)result;
    }

    private static T Read<T>(string key, string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return JsonSerializer.Deserialize<T>(file, Format) ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            throw new InvalidDataException($"Cannot load the table \"{key}\": {exception.Message}", exception);
        }
    }

    private static string PathOf(string key) => Run.Current.ContentPath(Path.Combine("data", key + ".json"));
}
