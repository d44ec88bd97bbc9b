using Merrow.Engine.Storage;

namespace Runtime.Config;

/// <summary>The belts that are built into the levels' sceneries, by scenery key. A key that is not listed has none.</summary>
public sealed record LevelScenery(Dictionary<string, BeltPlacement[]> belts)
{
    public const string Key = "LevelScenery";

    public static BeltPlacement[] BeltsOf(string contextLevelId) =>
        Tables.Load<LevelScenery>(Key).belts.GetValueOrDefault(contextLevelId, []);
}
