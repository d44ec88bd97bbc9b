/*
 * Carries a tapped vehicle to the VIP slot by helicopter. The trigger arms the booster and leaves
 * input open for the tap; the picked car then starts an asynchronous flight that blocks input,
 * fetches a helicopter, picks up, sets down, announces the car and flies off. The two flags tell
 * these stages apart, and _helicopter holds the pooled object while it is out. Interrupt clears
 * the flags, and HandleLevelDisposed also gives the helicopter back.
 */
using Merrow.Engine.Rendering;

namespace Runtime.Gameplay.Manager;

/// <summary>The helicopter booster: waits for a tap on any vehicle, blocked or not, and flies it to the VIP slot.</summary>
public sealed partial class VipCleanBoosterManager : BoosterManager
{
    private VipCleanHelicopter? _helicopter;
    private bool _isArmed;
    private bool _isFlying;

    /// <summary>Whether the booster waits for its vehicle, or its flight is under way.</summary>
    public bool IsUsingVipSlot => _isArmed || _isFlying;

    public Vector3 HelicopterOriginalSpotPosition { get; private set; }

    public override void HandleLevelDisposed()
    {
        base.HandleLevelDisposed();
        ReturnHelicopter();
    }

    public override void HandleVipCleanBoosterTriggered()
    {
        _isArmed = true;
        VipSlot.IsInviting = true;
        if (Camera.Main is { } camera)
        {
            // On a display of 1000 by 2000 pixels this is (1250, 240), a quarter of the width past
            // the right edge. The world point found there is then put at ground height.
            var pixel = s_helicopterScreenSpot * Run.Current.Display.Size;
            HelicopterOriginalSpotPosition = camera.ScreenToWorldPoint(pixel, BoardLayout.CameraDistance) with { Y = 0f };
        }

        // OpenOverlay would also hold the input, and the player could not tap a vehicle.
        Overlay.FadeIn();
    }

    public override void HandleCarPickedOnVipClean(CarEntity carEntity) =>
        RunHandleCarPickedOnVipCleanAsync(carEntity, GameFlowCancellationToken).Forget();

    protected override void Interrupt()
    {
        base.Interrupt();
        _isArmed = _isFlying = false;
        VipSlot.IsInviting = false;
    }

    /// <summary>
    /// The five timed stages add up to 0.7 + 0.35 + 0.9 + 0.2 + 0.8 = 2.95 s, besides the time it
    /// takes to get the helicopter. A flight that is cut short may not reach the cleanup at the
    /// end, which is why Interrupt and HandleLevelDisposed do the same work.
    /// </summary>
    private async Task RunHandleCarPickedOnVipCleanAsync(CarEntity carEntity, CancellationToken cancellationToken)
    {
        (_isArmed, _isFlying) = (false, true);
        Overlay.FadeOutPanel();
        Input.Hold();
        AudioController.Instance.PlaySoundEffect(AudioConstants.HELICOPTER);
        var pooled = await GameDirector.EntitiesManager.CreateHelicopterAsync(HelicopterOriginalSpotPosition, cancellationToken);
        var helicopter = _helicopter = pooled.Require<VipCleanHelicopter>();

        await PickUpAsync(helicopter, carEntity, cancellationToken);
        // The fade is not awaited, so the ground brightens during the carry. CloseOverlay would
        // release the input after 0.3 s, but the block has to last until the helicopter has left.
        _ = Overlay.FadeOut();
        await SetDownAsync(helicopter, carEntity, cancellationToken);
        VipSlot.IsInviting = false;
        GameDirector.EventDispatcher.CarPlacedOnVipSlot?.Invoke(carEntity);

        // The passengers board meanwhile.
        var flyOff = pooled.Position - (Vector3.UnitX * HelicopterFlyOffDistance);
        await helicopter.FlyTo(flyOff, HelicopterFlyOffDuration).Eased(Ease.InQuad).Until(cancellationToken);
        ReturnHelicopter();
        _isFlying = false;
        Input.Release();
    }

    private static async Task PickUpAsync(VipCleanHelicopter helicopter, CarEntity carEntity, CancellationToken cancellationToken)
    {
        // The hook goes down during the approach and takes just as long, so it is ready when the
        // helicopter hovers over the car.
        helicopter.LowerHook(HelicopterMoveToPickUpCarDuration);
        await helicopter.FlyTo(carEntity.Position + s_carPickedUpPositionOffset, HelicopterMoveToPickUpCarDuration)
            .Until(cancellationToken);
        helicopter.Lift(carEntity, HelicopterWaitToPickUpCarDuration);
        await Wait.RealSeconds(HelicopterWaitToPickUpCarDuration, cancellationToken);
    }

    private static async Task SetDownAsync(
        VipCleanHelicopter helicopter, CarEntity carEntity, CancellationToken cancellationToken)
    {
        var slot = GameDirector.LevelManager.VipSlotPoint;
        var overSlot = slot.SlotCenterPosition + s_carPickedUpPositionOffset;
        // The carry is started here and awaited only below, so the turn of the car and the
        // lowering of the hook fall within the same 0.9 s.
        var carry = helicopter.FlyTo(overSlot, HelicopterMoveToPlaceCarInVipSlotDuration);
        // The car faces from the slot's end point towards its start point.
        carEntity.Object.Rotation = Angles.Look(slot.SlotStartPoint - slot.SlotEndPoint);
        helicopter.LowerHook(HelicopterMoveToPlaceCarInVipSlotDuration);
        await carry.Eased(Ease.InOutSine).Until(cancellationToken);

        carEntity.DropToVipSlot();
        carEntity.Object.Position = slot.SlotCenterPosition;
        helicopter.LetGo(carEntity, HelicopterWaitToPlaceCarInVipSlotDuration);
        if (carEntity.IsFromConveyorBelt)
        {
            // The status is set before the event, so that its listeners already find it on the
            // model. Both steps come before CarPlacedOnVipSlot is raised.
            carEntity.OwnerModel.SetFromAndOnConveyorBeltStatus(true);
            GameDirector.EventDispatcher.ConveyedCarMovedOut?.Invoke(carEntity);
        }

        await Wait.RealSeconds(HelicopterWaitToPlaceCarInVipSlotDuration, cancellationToken);
    }

    private void ReturnHelicopter()
    {
        // Clearing the field keeps the same helicopter from going back to the pool twice, as when
        // the level goes after a finished flight. Its tweens are killed first, so that none goes
        // on moving a pooled object.
        if (_helicopter is not null)
        {
            _helicopter.KillTweens();
            PoolManager.Instance.Return(_helicopter.Object);
            _helicopter = null;
        }
    }
}
