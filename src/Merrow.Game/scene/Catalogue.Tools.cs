using Runtime.Gameplay;

namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>Garages, belts and rotators, and each level's scenery with the belts that are built into it.</summary>
    private static void RegisterTools(Assets assets)
    {
        assets.AddObject<GarageEntity>(Constant.GetGarageKey());
        assets.AddObject<RotatorEntity>(Constant.GetRotatorKey());
        assets.AddObject(
            Constant.GetConveyorBeltKey(), root => root.Add(() => new ConveyorBeltEntity(ToolLayout.MostBeltPlaces)));
        foreach (var key in Constant.ContextLevelIds)
        {
            assets.AddObject(key, root => root.Add(() => new VehicleParkingAreaContextLevel(LevelScenery.BeltsOf(key))));
        }
    }
}
