/*
 * Keeps a JSON object in memory, read once at construction, and answers lookups from it. Set and
 * Remove alter it and raise two flags: one says the file is behind, the other that this frame made
 * a change. SaveChanges writes only when the second is up, and Save lowers that one before trying,
 * so a failed write is not repeated every frame.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Merrow.Engine.Storage;

/// <summary>Small values by key that outlive the run. Changes are written at the end of their frame.</summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions s_indented = new() { WriteIndented = true };

    private readonly string _path;
    private readonly JsonObject _values;
    private bool _isUnsaved;
    private bool _hasChangedThisFrame;

    internal Preferences(string path)
    {
        _path = path;
        _values = Read(path);
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Remove(string key)
    {
        if (_values.Remove(key))
            _isUnsaved = _hasChangedThisFrame = true;
    }

    /// <summary>Writes now. After a failure the values stay unsaved, for the next change or the quit to write.</summary>
    public void Save()
    {
        _hasChangedThisFrame = false;
        if (!_isUnsaved)
            return;

        try
        {
            AtomicFile.Write(_path, _values.ToJsonString(s_indented));
            // Skipped when the write throws, so a later Save still has something to write.
            _isUnsaved = false;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"Could not write {_path}: {exception.Message}");
        }
    }

    internal void SaveChanges()
    {
        if (_hasChangedThisFrame)
            Save();
    }

    private static JsonObject Read(string path)
    {
        try
        {
            return File.Exists(path) ? Settings.ParseObject(path) : [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Warning($"Could not read {path}, so the preferences start empty: {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// An absent key or a value of another type gives the fallback, as when GetInt meets the text
    /// "5".
    /// </summary>
    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue node && node.TryGetValue<T>(out var value) ? value : fallback;

    private void Put(string key, JsonNode? value)
    {
        // An equal value raises no flag and costs no write. A null text for an absent key also
        // counts as equal, so the key is not added.
        if (JsonNode.DeepEquals(_values[key], value))
            return;

        _values[key] = value;
        _isUnsaved = _hasChangedThisFrame = true;
    }
}
