using Merrow.Engine.Physics;
using Merrow.Engine.Rendering;
using Runtime.Art.Models;
using static Runtime.Gameplay.ToolLayout;

namespace Runtime.Gameplay;

public sealed partial class ConveyorBeltEntity
{
    /// <summary>A vehicle's width: a narrower gap is no way out.</summary>
    private const float CollisionCheckBoxWidth = 1.2f;

    private const float CollisionCheckHeight = 0.3f;
    private const float WallThickness = 0.2f;

    /// <summary>From the middle of the belt to the middle of either tunnel.</summary>
    private readonly float _tunnelX;

    private readonly ExitWatch[] _exits;
    private readonly ToolCounter _leftConveyedVehiclesNumberText;
    private readonly ConveyorBeltArrowVisual _conveyorBeltArrowVisual;

    /// <param name="places">How many vehicles fit between the middles of its tunnels.</param>
    public ConveyorBeltEntity(int places)
    {
        _tunnelX = places * BeltPitch / 2;
        Object.Model("Bed", ToolMeshes.BeltBed(places), castsShadow: false);
        _conveyorBeltArrowVisual = Object.Child("Arrows").Add(() => new ConveyorBeltArrowVisual(places));
        AddTunnel(-_tunnelX, yaw: 0f);
        AddTunnel(_tunnelX, yaw: 180f);
        _leftConveyedVehiclesNumberText =
            Object.Child("Sign").At(_tunnelX + 0.1f, ToolMeshes.TunnelHeight + 0.36f, -0.2f).Add<ToolCounter>();

        var outerX = _tunnelX - BeltPitch;
        _exits = [Watch(0f), Watch(-outerX), Watch(outerX)];
    }

    /// <summary>A vehicle that is tapped before it is wholly out of a tunnel bumps into its wall.</summary>
    private void AddTunnel(float x, float yaw)
    {
        Object.Model("Tunnel", ToolMeshes.Tunnel).At(x, 0f, 0f).Rotated(0f, yaw, 0f);
        Object.Child("Wall").At(x, 0f, (BeltDepth - WallThickness) / 2)
            .Add(() => new BoxCollider(Constant.OBJECT_LAYER_MASK_WALL_COLLISION, new Vector3(TunnelLength, 2f, WallThickness)));
    }

    private ExitWatch Watch(float pointX) => new(
        () => Look<IPickable>(pointX, Constant.OBJECT_LAYER_MASK_VEHICLE, ExitWatch.IsParked),
        () => Look<IVehicleSpawnable>(
            pointX, Constant.OBJECT_LAYER_MASK_VEHICLE_SPAWNABLE, static source => source.CanSpawnMore));
}
