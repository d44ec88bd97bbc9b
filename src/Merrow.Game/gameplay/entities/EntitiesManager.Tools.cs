/*
 * Looks after a level's vehicle-handling tools and the record of which vehicles belts and rotators
 * still carry. Creating a tool only takes it from the pool and places it; the Populate methods
 * then set the arrays that the other methods walk. A conveyed vehicle that moves out is struck
 * from its tool's map, and the belts and rotators are told. The tools are disposed when the level
 * ends, but the maps stay until the next level load clears them.
 */
namespace Runtime.Gameplay.Manager;

// The level's garages, belts and rotators. The loader hands them in; belts come with the scenery.
public sealed partial class EntitiesManager
{
    public GarageEntity[] GarageEntities { get; private set; } = [];

    public ConveyorBeltEntity[] ConveyorBeltEntities { get; private set; } = [];

    public RotatorEntity[] RotatorEntities { get; private set; } = [];

    /// <summary>For each belt and rotator, the vehicles it still carries, by their entity numbers.</summary>
    public Dictionary<int, Dictionary<uint, CarEntity>> ConveyedCarEntitiesDictionary { get; } = [];

    /// <summary>
    /// Finds the map by the tool's GUID and the vehicle by its entity number. The notice depends on
    /// Remove succeeding, so a vehicle that no tool carries, or one reported a second time, causes
    /// none.
    /// </summary>
    public override void HandleConveyedCarMovedOut(CarEntity carEntity)
    {
        if (ConveyedCarEntitiesDictionary.TryGetValue(carEntity.OwnerModel.AssociatedToolGUID, out var carried)
            && carried.Remove(carEntity.OwnerModel.EntityUId))
        {
            // Each belt and rotator is told, not just the one that lost the vehicle, and by now
            // the map no longer holds it.
            Array.ForEach(ConveyorBeltEntities, belt => belt.HandleUpdateAfterConveyedCarMoveOut());
            Array.ForEach(RotatorEntities, rotator => rotator.HandleUpdateAfterConveyedCarMoveOut());
        }
    }

    public Task<GarageEntity> CreateGarageEntityAsync(
        Vector3 spawnPosition, Vector3 rotationInEulerAngles, CancellationToken cancellationToken) =>
        CreateToolAsync<GarageEntity>(Constant.GetGarageKey(), spawnPosition, rotationInEulerAngles, cancellationToken);

    public Task<RotatorEntity> CreateRotatorEntityAsync(
        Vector3 spawnPosition, Vector3 rotationInEulerAngles, CancellationToken cancellationToken) =>
        CreateToolAsync<RotatorEntity>(Constant.GetRotatorKey(), spawnPosition, rotationInEulerAngles, cancellationToken);

    /// <summary>
    /// Replaces the array without disposing what was in it. A garage is disposed at the level's end
    /// only if it is in the array held then, so creating one is not enough.
    /// </summary>
    public void PopulateGarageEntities(GarageEntity[] garages) => GarageEntities = garages;

    public void PopulateConveyorBeltEntities(ConveyorBeltEntity[] belts) => ConveyorBeltEntities = belts;

    public void PopulateRotatorEntities(RotatorEntity[] rotators) => RotatorEntities = rotators;

    /// <summary>The first map registered for a tool stays.</summary>
    public void PopulateConveyedCarEntities(int conveyedHandlingToolGUID, Dictionary<uint, CarEntity> carEntities) =>
        ConveyedCarEntitiesDictionary.TryAdd(conveyedHandlingToolGUID, carEntities);

    /// <summary>
    /// Unlike CreateCarAsync, this gives the tool no entity number and enters it in no list; the
    /// caller must pass it on through a Populate method.
    /// </summary>
    private async Task<T> CreateToolAsync<T>(
        string key, Vector3 position, Vector3 eulerAngles, CancellationToken cancellationToken)
        where T : VehicleHandlingTool
    {
        var pooled = await PoolManager.Instance.Get(key, cancellationToken);
        pooled.SetParent(Object);
        pooled.Position = position;
        pooled.EulerAngles = eulerAngles;
        return pooled.Require<T>();
    }

    private void DisposeTools()
    {
        // Gathers the three kinds under their base type so that one pass disposes them. The arrays
        // are emptied afterwards, so a second call disposes nothing.
        VehicleHandlingTool[] tools = [.. GarageEntities, .. ConveyorBeltEntities, .. RotatorEntities];
        Array.ForEach(tools, tool => tool.Dispose());
        (GarageEntities, ConveyorBeltEntities, RotatorEntities) = ([], [], []);
    }
}
