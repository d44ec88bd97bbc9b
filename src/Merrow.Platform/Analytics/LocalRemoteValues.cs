/*
 * Keeps fetched and active settings apart, so a fetch changes no reading until ActivateAsync. A
 * key missing from the active settings falls back to its default.
 */
using System.Globalization;
using Merrow.Engine.Storage;

namespace Merrow.Platform;

/// <summary>Fetches the shipped <c>remote-config.json</c>, overridden by the one in the data folder.</summary>
public sealed class LocalRemoteValues : LocalService, IRemoteValues
{
    private const string FileName = "remote-config.json";

    private Dictionary<string, object> _defaults = [];
    private Settings? _fetched;
    private Settings? _active;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Later(() => _defaults = new(defaults));

    public Task FetchAsync() => Later(() =>
    {
        // Throwing here leaves the previously fetched values in place.
        ThrowIfFailing();
        _fetched = Settings.Load(FileName);
    });

    public Task ActivateAsync() => Later(() => _active = _fetched);

    public string GetText(string key) =>
        _active?[key]?.ToString() ?? Convert.ToString(_defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Text and number both use the invariant culture, so a default of 0.5 reads back as 0.5 in any
    /// locale.
    /// </summary>
    public double GetNumber(string key) =>
        GetText(key) is { Length: > 0 } text ? double.Parse(text, CultureInfo.InvariantCulture) : 0;
}
