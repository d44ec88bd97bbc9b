using System.CommandLine;
using Merrow.Harness;
using Merrow.Workshop.Levels;
using Runtime.Definition;
using Runtime.Manager.Data;

namespace Merrow.Workshop.Verbs;

/// <summary>Writes both level sets. After the five first levels, all but the tutorial come round again.</summary>
internal static class LevelsVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder of the tables", DefaultValueFactory = _ => "content/data" };
        var command = new Command("levels", "Write the level sets") { folder };
        command.SetAction(parsed =>
        {
            LevelFiles.Write(
                parsed.GetRequiredValue(folder),
                Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BASE_DATA,
                Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BASE_DATA,
                Set(ConfigDataManager.BaseLevelCount));
            LevelFiles.Write(
                parsed.GetRequiredValue(folder),
                Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BLD_D7_DATA,
                Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BLD_D7_DATA,
                Set(ConfigDataManager.BLDD7LevelCount));
        });
        return command;
    }

    private static List<LevelPlan> Set(int count) =>
        [FirstLevels.All[0], .. Enumerable.Range(0, count - 1).Select(i => FirstLevels.All[1 + (i % (FirstLevels.All.Count - 1))])];
}
