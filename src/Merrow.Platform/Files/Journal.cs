using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Merrow.Engine.Storage;

namespace Merrow.Platform;

/// <summary>
/// What a local service was told, as one JSON object a line in <c>logs/name.jsonl</c>. A full file replaces
/// <c>name.old.jsonl</c>, so a journal never takes more room than two.
/// </summary>
internal sealed class Journal(Run run, string name)
{
    private const int FullBytes = 256 * 1024;

    private static readonly JsonSerializerOptions s_format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly FileInfo _file = new(run.DataPath($"logs/{name}.jsonl"));
    private bool _hasComplained;

    /// <summary>Builds the description of a line that the first write would otherwise build, on the thread that calls.</summary>
    public static void PrepareFormat() => s_format.GetTypeInfo(typeof(Entry));

    public void Write(string kind, object? details)
    {
        var line = JsonSerializer.Serialize(new Entry(run.Options.WallClock.GetUtcNow(), kind, details), s_format);
        try
        {
            _file.Refresh();
            if (!_file.Exists)
                _file.Directory?.Create();
            else if (_file.Length >= FullBytes)
                File.Move(_file.FullName, Path.ChangeExtension(_file.FullName, ".old.jsonl"), overwrite: true);

            File.AppendAllText(_file.FullName, line + "\n");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            if (!_hasComplained)
                Log.Warning($"Could not write {_file.FullName}: {exception.Message}");
            _hasComplained = true;
        }
    }

    private sealed record Entry(DateTimeOffset Time, string Kind, object? Details);
}
