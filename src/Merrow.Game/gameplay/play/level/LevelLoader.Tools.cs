/*
 * Builds the level's scenery and tools, then fills those tools with vehicles.
 * CreateVehicleParkingAreaContextLevelAsync must run first: it gives garages, rotators and belts
 * the GUIDs by which LoadVehicleHandlingToolsAsync later matches each vehicle to its holder.
 * Garages and rotators are created from the layout, whereas belts come with the scenery and are
 * only named. ReturnScenery hands the scenery back to the pool when the level is disposed.
 */
namespace Runtime.Gameplay.Manager;

// The scenery with its belts, the garages and rotators, and the vehicles that they all hold.
public sealed partial class LevelLoader
{
    private SceneObject? vehicleParkingAreaContextLevelObject;

    private async Task CreateVehicleParkingAreaContextLevelAsync(
        VehicleParkingAreaLevelManualData layout, string contextLevelId, CancellationToken cancellationToken)
    {
        // Kept in the field as soon as the pool delivers it, so ReturnScenery can give it back
        // even if a later step stops halfway.
        var scenery = vehicleParkingAreaContextLevelObject = await PoolManager.Instance.Get(contextLevelId, cancellationToken);
        scenery.Position = Placed(Vector3.Zero);
        scenery.Require<VehicleParkingAreaContextLevel>().Initilize();

        // A lookup yields an empty sequence for a missing key, so a layout without rotators or
        // belts needs no special case.
        var conveyors = layout.conveyorBeltLocationsData.ToLookup(location => location.isRotator);
        Entities.PopulateGarageEntities(
            await CreateToolsAsync(layout.garageLocationsData, Entities.CreateGarageEntityAsync, cancellationToken));
        Entities.PopulateRotatorEntities(
            await CreateToolsAsync(conveyors[true], Entities.CreateRotatorEntityAsync, cancellationToken));
        NameBelts([.. conveyors[false]], contextLevelId);
    }

    private static async Task<T[]> CreateToolsAsync<T>(
        IEnumerable<CollectionToolLocationData> locations,
        Func<Vector3, Vector3, CancellationToken, Task<T>> create,
        CancellationToken cancellationToken)
        where T : VehicleHandlingTool
    {
        List<T> tools = [];
        foreach (var location in locations)
        {
            var tool = await create(Placed(location.position), location.rotation, cancellationToken);
            // The GUID must be set before any building, because BuildAll finds a tool's vehicles
            // by it.
            tool.SetGUIDAtRuntime(location.guid);
            tools.Add(tool);
        }

        return [.. tools];
    }

    /// <summary>A layout does not place belts: it only names those of its scenery, in their order.</summary>
    private static void NameBelts(CollectionToolLocationData[] locations, string contextLevelId)
    {
        var belts = Entities.ConveyorBeltEntities;
        // Zip would stop silently at the shorter list, so unequal counts name no belt: 2 names for
        // 3 belts only log the warning.
        if (locations.Length == belts.Length)
        {
            foreach (var (belt, location) in belts.Zip(locations))
            {
                belt.SetGUIDAtRuntime(location.guid, useConveyorBeltNewLogic: true, isCreatedAtRuntime: false);
            }
        }
        else if (locations.Length > 0)
        {
            Log.Warning($"The layout names {locations.Length} belts, but the scenery {contextLevelId} has {belts.Length}.");
        }
    }

    private async Task LoadVehicleHandlingToolsAsync(
        List<VehicleParkingData> vehiclesParkingData, CancellationToken cancellationToken)
    {
        // Vehicles with the same GUID keep their layout order, which is the order their tool
        // receives them in.
        var held = vehiclesParkingData.Where(vehicle => !vehicle.IsNotFromAnyVehicleTool)
            .ToLookup(vehicle => vehicle.collectToolGUID, ToCarModelData);
        await BuildAll(
            Entities.GarageEntities, (garage, cars) => garage.BuildAsync(new GarageEntityData(cars), cancellationToken));
        await BuildAll(
            Entities.ConveyorBeltEntities, (belt, cars) => belt.BuildAsync(new ConveyorBeltEntityData(cars), cancellationToken));
        await BuildAll(Entities.RotatorEntities, (rotator, cars) => rotator.BuildAsync(new RotatorEntityData(cars)));

        async Task BuildAll<T>(T[] tools, Func<T, List<CarModelData>, Task> build)
            where T : VehicleHandlingTool
        {
            // Tools that hold no vehicle are not built at all.
            foreach (var tool in tools.Where(tool => held.Contains(tool.GUID)))
            {
                await build(tool, [.. held[tool.GUID]]);
            }
        }
    }

    private void ReturnScenery()
    {
        if (vehicleParkingAreaContextLevelObject is { } scenery)
        {
            PoolManager.Instance.Return(scenery);
            vehicleParkingAreaContextLevelObject = null;
        }
    }
}
