using Merrow.Harness;
using Runtime.Config;

namespace Merrow.Workshop.Levels;

/// <summary>A level as the game's tables hold it.</summary>
/// <param name="Belts">The belts of its scenery.</param>
internal sealed record Level(
    LevelSet Set, int Number, VehicleParkingAreaLevelManualData Layout, LevelDifficultyConfigItem Difficulty,
        BeltPlacement[] Belts)
{
    public string Name => $"{Set.Name}-{Number}";

    public Recipe Recipe => Set.Recipes[Number - 1];

    public static Level Of(LevelSet set, int number, LevelPlan plan) => new(
        set, number, plan.Layout(number) with { contextLevelId = set.SceneryKey(number) }, plan.Difficulty(number),
            [.. plan.Belts]);
}
