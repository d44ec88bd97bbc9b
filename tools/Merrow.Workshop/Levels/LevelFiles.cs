/*
 * Joins the tables into Level values and splits them up again. A level's number comes from its
 * row's place, so Write has to receive each set's levels in order, from 1 on. Layouts and
 * difficulties are matched by that same place, and belts by the scenery key.
 */
using System.Text.Json;
using Merrow.Engine.Storage;
using Runtime.Config;

namespace Merrow.Workshop.Levels;

/// <summary>
/// The tables of both level sets and of their scenery, with one level a line so that a change to one shows as such.
/// </summary>
internal sealed class LevelFiles(string folder)
{
    public List<Level> Read()
    {
        var scenery = Read<LevelScenery>(LevelScenery.Key).belts;
        return
        [
            .. from set in LevelSet.All
               let difficulties = Read<LevelDifficultyConfig>(set.DifficultiesKey).items
               from row in Read<VehicleParkingAreaLevelManualDataScriptableObject>(set.LayoutsKey).levels.Index()
               let belts = scenery.GetValueOrDefault(set.SceneryKey(row.Index + 1), [])
               select new Level(set, row.Index + 1, row.Item, difficulties[row.Index], belts),
        ];
    }

    /// <exception cref="InvalidDataException">Two levels share a scenery but not its belts.</exception>
    public void Write(IReadOnlyList<Level> levels)
    {
        var sceneries = levels.GroupBy(level => level.Layout.contextLevelId).ToList();
        // Runs before the first file is written, so a disagreement leaves the tables as they were.
        // A scenery with one level is compared with itself and passes.
        if (sceneries.Find(scenery => !scenery.First().Belts.SequenceEqual(scenery.Last().Belts)) is { } disputed)
            throw new InvalidDataException($"The levels of both sets that share {disputed.Key} need the same belt.");

        // Sceneries without belts get no entry, and Read turns a missing entry back into an empty
        // array.
        var belts = sceneries.Where(scenery => scenery.First().Belts.Length > 0);
        Write(LevelScenery.Key,
            "{\"belts\":{", belts.Select(scenery => $"\"{scenery.Key}\":{Json(scenery.First().Belts)}"), "}}");
        foreach (var set in levels.GroupBy(level => level.Set))
        {
            Write(set.Key.LayoutsKey, "{\"levels\":[", set.Select(level => Json(level.Layout)), "]}");
            Write(set.Key.DifficultiesKey, "{\"items\":[", set.Select(level => Json(level.Difficulty)), "]}");
        }
    }

    private static string Json<T>(T row) => JsonSerializer.Serialize(row, Tables.Format);

    private T Read<T>(string key) => JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(key)), Tables.Format)!;

    /// <summary>
    /// Commas stand only between rows, at the line ends, so the last row has none and the JSON
    /// stays valid.
    /// </summary>
    private void Write(string key, string opening, IEnumerable<string> rows, string closing) =>
        File.WriteAllText(PathOf(key), $"{opening}\n{string.Join(",\n", rows)}\n{closing}\n");

    private string PathOf(string key) => Path.Combine(folder, $"{key}.json");
}
