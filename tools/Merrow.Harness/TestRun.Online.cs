using System.Text.Json;
using System.Text.Json.Nodes;
using Merrow.Platform;

namespace Merrow.Harness;

public partial class TestRun
{
    /// <summary>The run's local services, to look into or to make fail.</summary>
    public LocalServices Services => Run.Services.Get<LocalServices>();

    /// <summary>The details of a journal's entries of one kind, oldest first.</summary>
    public List<JsonNode> Journal(string name, string kind)
    {
        var path = Run.DataPath($"logs/{name}.jsonl");
        var entries = (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => JsonNode.Parse(line)!);
        return [.. entries.Where(entry => $"{entry["kind"]}" == kind).Select(entry => entry["details"]!)];
    }

    /// <summary>The parameters of every analytics event of this name, each event as <c>name=value name=value</c>.</summary>
    public List<string> Events(string name) =>
    [
        .. from entry in Journal("analytics", "event")
           where $"{entry["name"]}" == name
           select string.Join(' ', entry["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}")),
    ];

    /// <summary>Overrides remote values, from the next fetch on.</summary>
    public void OverrideRemoteValues(params (string Key, object Value)[] values) => Override("remote-config.json", values);

    /// <summary>Overrides settings, from the next launch on.</summary>
    public void OverrideSettings(params (string Key, object Value)[] values) => Override("settings.json", values);

    private void Override(string file, (string Key, object Value)[] values) =>
        File.WriteAllText(Run.DataPath(file), JsonSerializer.Serialize(values.ToDictionary()));
}
