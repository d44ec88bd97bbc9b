/*
 * Checks each frame for a new press and hands it to the first pickable object among the hits of a
 * ray from the main camera. The layer mask decides what can be hit: the clean booster narrows it
 * to vehicle selection boxes, and a picked car, the end of the game or a level load widens it
 * again. Presses are dropped while the level does not accept them or the pointer is over the UI.
 */
using Merrow.Engine.Physics;
using Merrow.Engine.Rendering;
using Runtime.Utilities;

namespace Runtime.Gameplay.Manager;

/// <summary>Turns a touch on the board into a tap on the vehicle or slot under it.</summary>
public sealed class ObjectPickerManager : BaseManager, IFrameUpdate
{
    private const int InitialAllocatedRaycastHitsNumber = 30;
    /// <summary>
    /// Equal to the far plane that CameraManager sets, so the ray reaches as deep as the camera
    /// draws.
    /// </summary>
    private const float PickRaycastLength = 2 * BoardLayout.CameraDistance;
    private const int HelicopterMask = Constant.OBJECT_LAYER_MASK_VEHICLE_SELECTION_BOX;
    private const int NormalMask = HelicopterMask | Constant.OBJECT_LAYER_MASK_PICKABLE;

    private readonly List<RayHit> _allocatedRaycastHits = new(InitialAllocatedRaycastHitsNumber);
    private int _currentPickLayerMask = NormalMask;

    public override void Initialize(CancellationToken cancellationToken)
    {
        base.Initialize(cancellationToken);

        // The end of a level disarms the helicopter, and a revive must find the slots tappable.
        GameDirector.EventDispatcher.GameEnded += _ => _currentPickLayerMask = NormalMask;
    }

    /// <summary>
    /// Keeps a booster that was armed but not used from carrying its narrow mask into the level
    /// being loaded.
    /// </summary>
    public override void ReinitializeByLevelLoad(CancellationToken cancellationToken)
    {
        base.ReinitializeByLevelLoad(cancellationToken);
        _currentPickLayerMask = NormalMask;
    }

    public override void HandleVipCleanBoosterTriggered() => _currentPickLayerMask = HelicopterMask;

    public override void HandleCarPickedOnVipClean(CarEntity carEntity) => _currentPickLayerMask = NormalMask;

    public void OnUpdate() => HandleTouchInput();

    private void HandleTouchInput()
    {
        var input = Run.Current.Input;
        if (!input.WasPressed
            || !GameDirector.HasAllowedLevelInteraction
            || GameDirector.IsGameEnded
            || InputUtility.IsPointerOverUIObject()
            || Camera.Main is not { } camera)
        {
            return;
        }

        var ray = camera.ScreenPointToRay(input.PressPosition);
        BoxCollider.Cast(ray, PickRaycastLength, _currentPickLayerMask, _allocatedRaycastHits);
        foreach (var hit in _allocatedRaycastHits)
        {
            // The collider may sit on a child, so the parents are searched. Hits without a
            // pickable are passed over, and the return after the first match keeps one press from
            // picking two objects.
            if (hit.Object.GetInParents<IPickable>() is { } pickable)
            {
                pickable.GetPicked(GameFlowCancellationToken);
                return;
            }
        }
    }
}
