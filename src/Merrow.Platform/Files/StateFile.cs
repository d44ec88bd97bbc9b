using System.Text.Json;
using Merrow.Engine.Storage;

namespace Merrow.Platform;

/// <summary>What a local service remembers between runs, in <c>services/name.json</c>. It is read on first use.</summary>
internal sealed class StateFile<T>(Run run, string name)
    where T : class, new()
{
    private static readonly JsonSerializerOptions s_format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string _path = run.DataPath($"services/{name}.json");

    public T Value => field ??= Read();

    /// <summary>Writes the value. When the disk refuses, the service goes on with what it has in memory.</summary>
    public void Save()
    {
        try
        {
            AtomicFile.Write(_path, JsonSerializer.Serialize(Value, s_format));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"Could not write {_path}: {exception.Message}");
        }
    }

    private T Read()
    {
        try
        {
            return (File.Exists(_path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(_path), s_format) : null) ?? new();
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Warning($"Ignoring {_path}: {exception.Message}");
            return new();
        }
    }
}
