using System.Text.Json;
using Merrow.Engine.Storage;
using Merrow.Harness;

namespace Merrow.Workshop.Levels;

/// <summary>Writes a level set's two tables, with one level a line so that a change to one shows as such.</summary>
internal static class LevelFiles
{
    public static void Write(string folder, string layoutsKey, string difficultiesKey, IReadOnlyList<LevelPlan> plans)
    {
        WriteTable(Path.Combine(folder, $"{layoutsKey}.json"), "levels", plans.Select((plan, i) => plan.Layout(i + 1)));
        WriteTable(Path.Combine(folder, $"{difficultiesKey}.json"), "items", plans.Select((plan, i) => plan.Difficulty(i + 1)));
    }

    private static void WriteTable<T>(string path, string listName, IEnumerable<T> rows)
    {
        var lines = string.Join(",\n", rows.Select(row => JsonSerializer.Serialize(row, Tables.Format)));
        File.WriteAllText(path, $"{{\"{listName}\":[\n{lines}\n]}}\n");
    }
}
