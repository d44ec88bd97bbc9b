/*
 * Sets out a garage along its local X axis: vehicles start inside, leave by the door at +X and
 * stop at a point beyond it. The constructor adds the colliders, the building with its sign, and
 * the watch over the exit. The points are local, and the other half of the class turns them into
 * world positions when they are needed.
 */
using Merrow.Engine.Physics;
using Runtime.Art.Models;
using static Runtime.Gameplay.ToolLayout;

namespace Runtime.Gameplay;

public sealed partial class GarageEntity
{
    private const float DoorX = GarageLength / 2;

    /// <summary>Even a bus starts with its tail inside the back wall.</summary>
    private static readonly Vector3 s_startPoint = new((BoardLayout.BusSize.Z / 2) - DoorX + 0.1f, 0f, 0f);

    private static readonly Vector3 s_endPoint = new(DoorX + GarageStandOff, 0f, 0f);
    private static readonly Vector3 s_exitPoint = new(DoorX, 0.3f, 0f);
    private static readonly Vector3 s_signPositionLeft = new(0.05f, ToolMeshes.GarageHeight + 0.36f, -0.2f);
    private static readonly Vector3 s_signPositionRight = s_signPositionLeft with { X = -s_signPositionLeft.X };

    /// <summary>
    /// Kept because its width also sets how far apart the outer rays of the exit check start.
    /// </summary>
    private readonly BoxCollider _bodyBoxCollider;
    private readonly GarageBuilding _building;
    private readonly SceneObject _signRotatorTransform;
    private readonly ToolCounter _leftSpawnedVehicleNumberText;
    private readonly ExitWatch _exit;

    public GarageEntity()
    {
        const int Layer = Constant.OBJECT_LAYER_MASK_VEHICLE_SPAWNABLE;
        _bodyBoxCollider = Object.Add(() => new BoxCollider(Layer, new Vector3(GarageLength, 2f, GarageWidth)));

        // The lane out counts as the garage: whoever looked across it while it was empty would drive through the next vehicle.
        var reach = GarageStandOff + (BoardLayout.BusSize.Z / 2);
        // The shift of reach / 2 keeps the back flush with the body: the box runs from
        // -GarageLength / 2 to GarageLength / 2 + reach, which is where the nose of a bus at the
        // end point lies.
        Object.Add(() => new BoxCollider(
            Layer, new Vector3(GarageLength + reach, 2f, BoardLayout.BusSize.X), Vector3.UnitX * (reach / 2)));

        _building = Object.Child("Building").Add<GarageBuilding>();
        _signRotatorTransform = _building.Object.Child("SignHolder").At(-0.15f, 0f, 0f);
        _leftSpawnedVehicleNumberText = _signRotatorTransform.Child("Sign").At(s_signPositionRight).Add<ToolCounter>();
        // Another garage counts while it holds or shows a vehicle; one with neither is looked
        // past.
        _exit = new ExitWatch(
            () => Look<IPickable>(Constant.OBJECT_LAYER_MASK_VEHICLE, ExitWatch.IsParked),
            () => Look<IVehicleSpawnable>(Layer, static other => other.CanSpawnMore || other.HasDisplayedPickableVehicle));
    }
}
