using System.Collections.Concurrent;
using System.Globalization;

namespace Merrow.Engine.Storage;

/// <summary>The text tables, as <c>locales/&lt;code&gt;/&lt;table&gt;.json</c>, and the language in use.</summary>
public sealed class Locales
{
    /// <summary>The language that stands in for any text another lacks.</summary>
    public const string Fallback = "en";

    private static readonly ConcurrentDictionary<(string Folder, string Code, string Table), Dictionary<string, string>>
        s_tables = new();

    private readonly string _folder;

    internal Locales(string folder)
    {
        _folder = folder;
        Available = CodesIn(folder);
    }

    public event Action? Changed;

    /// <summary>The codes of the shipped languages.</summary>
    public IReadOnlyList<string> Available { get; }

    public string Current { get; private set; } = Fallback;

    /// <summary>The codes of the languages in a folder of tables.</summary>
    public static IReadOnlyList<string> CodesIn(string folder) =>
        [.. new DirectoryInfo(folder).GetDirectories().Select(language => language.Name).Order()];

    /// <summary>Switches to a language; false when it is not shipped.</summary>
    public bool Select(string code)
    {
        if (!Available.Contains(code))
            return false;
        if (code == Current)
            return true;

        Current = code;
        Changed?.Invoke();
        return true;
    }

    /// <summary>The text of a key, or null. Without arguments its placeholders are left as they are.</summary>
    public string? Find(string table, string key, params ReadOnlySpan<object?> arguments)
    {
        var text = Table(Current, table).GetValueOrDefault(key) ?? Table(Fallback, table).GetValueOrDefault(key);
        return text is null || arguments.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    /// <summary>One table of one language; empty when there is none.</summary>
    public IReadOnlyDictionary<string, string> Table(string code, string table) =>
        s_tables.GetOrAdd((_folder, code, table), static id => Read(Path.Combine(id.Folder, id.Code, id.Table + ".json")));

    private static Dictionary<string, string> Read(string path) =>
        File.Exists(path) ? Settings.ParseObject(path).ToDictionary(pair => pair.Key, pair => (string?)pair.Value ?? "") : [];
}
