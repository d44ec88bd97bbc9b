/*
 * Stores each layout as indented JSON and reads it back with the same options and path rule, so
 * level 7 is found in Level_7.json. Saving replaces that level's earlier file.
 */
using System.Text.Json;
using Merrow.Engine.Storage;

namespace Runtime.Gameplay;

/// <summary>Keeps a designer's layouts in the data folder, one readable file for each level.</summary>
public static class LevelDesignSaveLoadSystem
{
    /// <summary>
    /// IncludeFields is essential: placements keep their coordinates in public fields, which the
    /// serializer skips by default, and their vector properties are marked as ignored. Without it,
    /// positions and rotations would be lost.
    /// </summary>
    private static readonly JsonSerializerOptions s_format = new() { IncludeFields = true, WriteIndented = true };

    public static void SaveLevelData(LevelDesignData levelDesignData)
    {
        var filePath = PathOf(levelDesignData.levelIndex);
        AtomicFile.Write(filePath, JsonSerializer.Serialize(levelDesignData, s_format));
        Log.Warning($"Level {levelDesignData.levelIndex} data saved to: {filePath}");
    }

    public static LevelDesignData? LoadLevelDesignData(int levelIndex)
    {
        var filePath = PathOf(levelIndex);
        // A level that was never saved is an expected case and gives null, which callers must
        // handle.
        if (!File.Exists(filePath))
        {
            Log.Warning($"Level {levelIndex} data file not found!");
            return null;
        }

        var design = JsonSerializer.Deserialize<LevelDesignData>(File.ReadAllText(filePath), s_format);
        Log.Warning($"Loaded Level {levelIndex}");
        return design;
    }

    private static string PathOf(int levelIndex) => Run.Current.DataPath($"Level_{levelIndex}.json");
}
