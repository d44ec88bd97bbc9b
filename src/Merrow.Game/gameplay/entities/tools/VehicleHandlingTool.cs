namespace Runtime.Gameplay;

/// <summary>A garage, a belt or a rotator: something in the car park that holds vehicles.</summary>
public abstract class VehicleHandlingTool : DisposableEntity
{
    /// <summary>Whether it was lent by the pool, and is not part of the scenery.</summary>
    private bool _isCreatedAtRuntime;

    /// <summary>The id by which the level's vehicles name the tool.</summary>
    public int GUID { get; private set; }

    public void SetGUIDAtRuntime(int guid) => SetIdentity(guid, isCreatedAtRuntime: true);

    public override void Dispose()
    {
        if (_isCreatedAtRuntime)
        {
            PoolManager.Instance.Return(Object);
        }

        SetIdentity(0, isCreatedAtRuntime: false);
    }

    protected void SetIdentity(int guid, bool isCreatedAtRuntime) => (GUID, _isCreatedAtRuntime) = (guid, isCreatedAtRuntime);

    protected static async Task<CarEntity> CreateVehicleAsync(
        CarModelData data, Vector3 position, Vector3 facing, CancellationToken cancellationToken)
    {
        var entityId = Constant.GetVehicleEntityId(data.vehicleType);
        var car = await GameDirector.EntitiesManager.CreateCarEntityAsync(entityId, position, data, cancellationToken);
        car.Object.Rotation = Angles.Look(facing);
        return car;
    }
}
