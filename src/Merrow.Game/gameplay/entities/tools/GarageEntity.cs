/*
 * Creates all the vehicles hidden in BuildAsync, then brings out the next when the last has been
 * picked and the exit is free. InitializeCheckAheadCollision takes the first look and
 * RecheckAheadCollision later ones; both end in ReleaseIfClear, which waits or starts
 * RunPopNewVehicleAsync. The exit watch remembers what is in the way, while
 * DisplayedPickableVehicle is what this garage shows to the watches of other tools.
 */
namespace Runtime.Gameplay;

/// <summary>Holds a row of vehicles and lets them out one at a time, whenever the bay before its door is clear.</summary>
public sealed partial class GarageEntity : VehicleHandlingTool, ICollidable, IVehicleSpawnable
{
    private readonly Queue<CarEntity> _spawnedCarEntitiesQueue = new();
    /// <summary>
    /// Kept from BuildAsync, since later releases start from checks that bring no token of their
    /// own.
    /// </summary>
    private CancellationToken _flowToken;

    public IPickable? AheadPickableCollider => _exit.Vehicle.Thing;

    public RammedInfo AheadPickableColliderRammedInfo => _exit.Vehicle.Info;

    public IVehicleSpawnable? AheadVehicleSpawnableCollider => _exit.Source.Thing;

    public RammedInfo AheadVehicleSpawnableColliderRammedInfo => _exit.Source.Info;

    public bool IsBeingCollidable => _exit.IsBlocked;

    public IPickable? DisplayedPickableVehicle { get; private set; }

    /// <summary>
    /// The count at the start, which does not go down; LeftSpawnableVehiclesCount does.
    /// </summary>
    public int NumberOfSpawnableVehicles { get; private set; }

    public int LeftSpawnableVehiclesCount => _spawnedCarEntitiesQueue.Count;

    public bool CanSpawnMore => LeftSpawnableVehiclesCount > 0;

    public Vector3 SpawnVehicleStartPoint => Object.ToWorld(s_startPoint);

    public Vector3 SpawnVehicleEndPoint => Object.ToWorld(s_endPoint);

    private Vector3 CollisionCheckCenterPosition => Object.ToWorld(s_exitPoint);

    private Vector3 CollisionCheckLeftPosition => Object.ToWorld(s_exitPoint with { Z = _bodyBoxCollider.Size.Z / 2 });

    private Vector3 CollisionCheckRightPosition => Object.ToWorld(s_exitPoint with { Z = -_bodyBoxCollider.Size.Z / 2 });

    public async Task BuildAsync(GarageEntityData garageEntityData, CancellationToken cancellationToken)
    {
        // The garage must already be placed and turned, as the start point, the vehicles' heading
        // and the sign are all taken from its pose here.
        _flowToken = cancellationToken;
        NumberOfSpawnableVehicles = garageEntityData.carModelsData.Count;
        _leftSpawnedVehicleNumberText.Show(NumberOfSpawnableVehicles);
        PlaceSign();
        foreach (var data in garageEntityData.carModelsData)
        {
            var car = await CreateVehicleAsync(data, SpawnVehicleStartPoint, Object.Right, cancellationToken);
            car.SetActive(false);
            _spawnedCarEntitiesQueue.Enqueue(car);
        }
    }

    public void InitializeCheckAheadCollision()
    {
        _exit.Check();
        ReleaseIfClear();
    }

    /// <summary>
    /// Needs an earlier InitializeCheckAheadCollision: a cleared watch has no blocker to look for
    /// again, so the way would count as free.
    /// </summary>
    public void RecheckAheadCollision()
    {
        _exit.Recheck();
        ReleaseIfClear();
    }

    public void ClearAheadCollision() => _exit.Clear();

    public void PopNewVihicle() => RunPopNewVehicleAsync(_flowToken).Forget();

    public override void Dispose()
    {
        _spawnedCarEntitiesQueue.Clear();
        DisplayedPickableVehicle = null;
        ClearAheadCollision();
        _leftSpawnedVehicleNumberText.Show(0);
        // BuildAsync does not touch the building's scale, so a garage that has folded away is
        // stood up again here, ready for the next use.
        _building.Rebuild();
        base.Dispose();
    }

    private void ReleaseIfClear()
    {
        if (DisplayedPickableVehicle is { HasBeenPickedUp: false })
        {
            return;
        }

        // An empty garage goes on to the pop even when blocked, because that is where it folds
        // away.
        if (IsBeingCollidable && CanSpawnMore)
        {
            // Once back in the pool, the vehicle that has left would pass for one that still stands here.
            DisplayedPickableVehicle = null;
        }
        else
        {
            PopNewVihicle();
        }
    }

    private async Task RunPopNewVehicleAsync(CancellationToken cancellationToken)
    {
        if (!_spawnedCarEntitiesQueue.TryDequeue(out var car))
        {
            // Only the first call after the last vehicle has left finds one here; the field is
            // then cleared, so later rechecks do not fold again.
            if (DisplayedPickableVehicle is not null)
            {
                // It blocks nobody any more, so it must not stay to be driven through.
                _building.FoldAway();
            }

            DisplayedPickableVehicle = null;
            return;
        }

        // Read after the dequeue: a garage of 3 shows 2 once its first vehicle comes out.
        _leftSpawnedVehicleNumberText.Show(LeftSpawnableVehiclesCount);
        _building.OpenDoorBriefly();
        car.OwnerModel.SetOutOfGarageStatus();
        car.SetActive(true);
        // Set before the roll is awaited, so a recheck in the meantime finds an unpicked vehicle
        // and does not release a second one.
        DisplayedPickableVehicle = car;

        await car.RollTo(SpawnVehicleEndPoint, Constant.CAR_MOVE_OUT_OF_GARAGE_DURATION).Until(cancellationToken);
        car.InitializeCheckAheadCollision();
        await Wait.NextFrame(cancellationToken);
        car.InitializeCheckAheadCollision();
        car.ChangeColorCode(car.OwnerModel.ColorCode);
    }

    /// <summary>However the garage is turned, its sign reads upright and keeps clear of the door.</summary>
    private void PlaceSign()
    {
        // Rounding steadies the choice of side: at 90 degrees the cosine is exactly 0 and picks
        // the right, but a yaw of 90.001 would give a negative one and pick the left. At 180 it is
        // -1, so the left is used.
        var yaw = MathF.Round(Object.EulerAngles.Y);
        _signRotatorTransform.LocalEulerAngles = new Vector3(0f, -yaw, 0f);
        _leftSpawnedVehicleNumberText.Object.LocalPosition =
            float.CosPi(yaw / 180) >= 0f ? s_signPositionRight : s_signPositionLeft;
    }

    private (T?, RammedInfo) Look<T>(int layerMask, Func<T, bool> accepts)
        where T : class
    {
        ReadOnlySpan<Vector3> origins = [CollisionCheckLeftPosition, CollisionCheckCenterPosition, CollisionCheckRightPosition];
        return new LookAhead(Object, origins, Object.Right, ToolLayout.GarageBayLength).Nearest(layerMask, accepts);
    }
}
