/*
 * Finds and remembers what stands in front of a vehicle, which decides whether a tap sends it off
 * or makes it bump. Look casts three rays, and the hits are stored as a blocking vehicle and a
 * blocking source, each paired with the details of its hit. The stored objects are tested again on
 * each read, so a vehicle picked up since then no longer blocks. A parked vehicle relies on the
 * stored result, while one on a belt looks afresh when tapped.
 */
using Merrow.Engine.Physics;

namespace Runtime.Gameplay;

// A vehicle looks ahead once, and again only when what it saw there has gone.
public partial class CarEntity
{
    /// <summary>The rays run at this share of the body's height.</summary>
    private const float RayHeight = 0.25f;

    public IPickable? AheadPickableCollider { get; private set; }

    public RammedInfo AheadPickableColliderRammedInfo { get; private set; }

    public IVehicleSpawnable? AheadVehicleSpawnableCollider { get; private set; }

    public RammedInfo AheadVehicleSpawnableColliderRammedInfo { get; private set; }

    public bool IsBeingCollidable => BlockingPickable is not null || BlockingSourceVehicle is not null;

    private IPickable? BlockingPickable => StillThere(AheadPickableCollider);

    /// <summary>A source blocks for as long as it shows a vehicle.</summary>
    private IPickable? BlockingSourceVehicle => StillThere(AheadVehicleSpawnableCollider?.DisplayedPickableVehicle);

    public void InitializeCheckAheadCollision()
    {
        // A belt or rotator vehicle is carried along, so a look taken now would go stale.
        // LeaveBeltOrBump looks when it is tapped.
        if (!IsFromConveyorBelt)
        {
            RunCheckAheadPickableCollision();
            RunCheckAheadVehicleSpawnableCollision();
            CheckUpdateHiddenStatus();
        }
    }

    public void RecheckAheadCollision()
    {
        if (AheadPickableCollider is { HasBeenPickedUp: true })
        {
            AheadPickableCollider = null;
            RunCheckAheadPickableCollision();
        }

        // A source that shows nothing at the moment but can still spawn is kept, since its next
        // vehicle will block again.
        if (AheadVehicleSpawnableCollider is { CanSpawnMore: false } && BlockingSourceVehicle is null)
        {
            AheadVehicleSpawnableCollider = null;
            RunCheckAheadVehicleSpawnableCollision();
        }

        CheckUpdateHiddenStatus();
    }

    /// <summary>Looks afresh, as a vehicle that has been moved along must.</summary>
    public void RuntimeCheckAheadCollision()
    {
        ClearAheadCollision();
        RunCheckAheadPickableCollision();
        RunCheckAheadVehicleSpawnableCollision();
    }

    public (bool Hit, RammedInfo Info) RunCheckAheadWallCollision()
    {
        var (wall, info) = Look<BoxCollider>(Constant.OBJECT_LAYER_MASK_WALL_COLLISION, static _ => true);
        return (wall is not null, info);
    }

    public void ClearAheadCollision()
    {
        // The RammedInfo values stay as they were, because they are read only while their blocker
        // is present.
        AheadPickableCollider = null;
        AheadVehicleSpawnableCollider = null;
    }

    public void CheckUpdateHiddenStatus()
    {
        if (!IsBeingCollidable)
        {
            UpdateHiddenStatus();
        }
    }

    private static IPickable? StillThere(IPickable? pickable) => pickable is { HasBeenPickedUp: false } ? pickable : null;

    /// <summary>
    /// A miss leaves the stored pair alone, so an old blocker must be cleared before the call.
    /// </summary>
    private void RunCheckAheadPickableCollision()
    {
        // Vehicles that ride past on a belt or rotator block only each other.
        var (pickable, info) = Look<IPickable>(
            Constant.OBJECT_LAYER_MASK_VEHICLE,
            other => !other.HasBeenPickedUp && (IsFromConveyorBelt || !other.IsFromConveyorBelt));
        if (pickable is not null)
        {
            (AheadPickableCollider, AheadPickableColliderRammedInfo) = (pickable, info);
        }
    }

    private void RunCheckAheadVehicleSpawnableCollision()
    {
        var (source, info) = Look<IVehicleSpawnable>(
            Constant.OBJECT_LAYER_MASK_VEHICLE_SPAWNABLE,
            static other => other.CanSpawnMore || other.HasDisplayedPickableVehicle);
        if (source is not null)
        {
            (AheadVehicleSpawnableCollider, AheadVehicleSpawnableColliderRammedInfo) = (source, info);
        }
    }

    private (T? Thing, RammedInfo Info) Look<T>(int layerMask, Func<T, bool> accepts)
        where T : class
    {
        var forward = Object.Forward;
        var half = _lookAheadBox * Object.LocalScale / 2;
        // The rays start at the front face of the box. If the scaled box is 2 long and 1 wide,
        // they start 1 ahead of Position, at -0.5, 0 and 0.5 across.
        var centre = Position + (Object.Up * (_lookAheadBox.Y * RayHeight)) + (forward * half.Z);
        var side = Object.Right * half.X;
        return new LookAhead(Object, [centre - side, centre, centre + side], forward, Constant.COLLIDABLE_AHEAD_CHECKING_DISTANCE)
            .Nearest(layerMask, accepts);
    }
}
