/*
 * Turns a tap into one outcome and runs the short animations that go with it. GetPicked chooses
 * between the helicopter, a message that the slots are full, the belt's own check, a bump, and the
 * drive to the slot. Bumps and wobbles move only Body, so the colliders stay put for other
 * vehicles' rays. The tweens and their flags are shared state: StopShaking must bring them to rest
 * before the vehicle sets off, or a running bump would go on moving the body.
 */
using Merrow.Platform;

namespace Runtime.Gameplay;

// What a tap does: the vehicle is lifted, refused, bumps into what blocks it, or sets off.
public partial class CarEntity
{
    private Tween? _bumpTween;
    private Tween? _wobbleTween;
    private Tween? _rollTween;
    private bool _isRunningRunToRammedPointTween;
    /// <summary>
    /// Cleared one leg before the wobble ends, so a new hit can cut into the return to rest.
    /// IsShaking follows the tween instead and holds to the end.
    /// </summary>
    private bool _isRunningGetRammedTween;

    public bool IsFromConveyorBelt => OwnerModel.IsFromConveyorBelt;

    /// <summary>Whether it has been sent off or lifted. From then on taps go through it, to whatever it drives past.</summary>
    public bool HasBeenPickedUp
    {
        get;
        private set
        {
            field = value;
            _selectionBox.Enabled = !value;
        }
    }

    /// <summary>Whether it is bumping, wobbling or rolling out of its garage.</summary>
    public bool IsShaking =>
        _isRunningRunToRammedPointTween || _wobbleTween is { IsPlaying: true } || _rollTween is { IsPlaying: true };

    /// <summary>Moves the vehicle to where it is to stand, unless it is sent off on the way.</summary>
    public Tween RollTo(Vector3 position, float seconds) => _rollTween = Object.TweenPosition(position, seconds);

    public void GetPicked(CancellationToken cancellationToken)
    {
        if (HasBeenPickedUp)
        {
            return;
        }

        // The VIP case comes first because the helicopter needs neither an ordinary free slot nor
        // a clear way ahead.
        if (GameDirector.IsUsingVipSlot)
        {
            HandToHelicopter();
        }
        else if (!GameDirector.BusStopSlotManager.HasAvailableBusStopSlot)
        {
            ToastManager.Instance.Show(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.PARKING_FULL_SLOTS));
        }
        else if (IsFromConveyorBelt)
        {
            LeaveBeltOrBump(cancellationToken);
        }
        else if (NearestBlocker() is var (blocker, info))
        {
            blocker.GetRammed(info);
            RunToRammedPoint(info);
        }
        else
        {
            HandleGetPickedAndCheckMovable(cancellationToken);
        }
    }

    /// <summary>Rocks the vehicle that was bumped into: end to end when hit from behind, otherwise from side to side.</summary>
    public void GetRammed(RammedInfo rammedInfo)
    {
        if (_isRunningGetRammedTween || OwnerModel.IsFromGarage)
        {
            return;
        }

        const float Leg = Constant.CAR_ROTATE_TRAMMED_DURATION;
        var forward = Object.Forward;
        var isFromBehind =
            Vector3.Dot(rammedInfo.rammedDirection, forward) > Constant.CAR_ROTATE_TRAMMED_PARALLEL_DIRECTION_THRESHOLD;
        // A push from behind pitches the body about X. Any other hit rolls it about Z, and the
        // sign of the dot product picks which side dips first.
        var axis = isFromBehind ? Vector3.UnitX
            : Vector3.Dot(rammedInfo.rammedTargetTransformDirection, forward) < 0f ? Vector3.UnitZ
            : -Vector3.UnitZ;
        var tilt = axis * Constant.CAR_ROTATE_TRAMMED_DEGREES;
        var rest = _realWorldTransformRotation;

        _isRunningGetRammedTween = true;
        _wobbleTween?.Kill();
        _wobbleTween = new Sequence()
            .Append(Body.TweenRotation(rest + tilt, Leg).Eased(Ease.Linear))
            .Append(Body.TweenRotation(rest - tilt, Leg))
            .AppendCallback(() => _isRunningGetRammedTween = false)
            .Append(Body.TweenRotation(rest, Leg).Eased(Ease.Linear));
    }

    /// <summary>Darts up to what blocks the way, and back.</summary>
    public void RunToRammedPoint(RammedInfo rammedInfo)
    {
        if (_isRunningRunToRammedPointTween)
        {
            return;
        }

        _isRunningRunToRammedPointTween = true;
        // Holds a belt or rotator still during the bump and makes LeaveBeltOrBump ignore further
        // taps. EndBump sets it back.
        OwnerModel.SetFromAndOnConveyorBeltStatus(false);
        // The distance is measured from rays that start behind the nose, so half a length is taken
        // off. With a distance of 3 and a length of 2, the body darts 2 forward.
        var contact = Position + (rammedInfo.rammedDirection * (rammedInfo.rammedDistance - (_carLength / 2)));
        _bumpTween = Body.TweenPosition(contact, Constant.CAR_MOVE_TO_RAMMED_POINT_DURATION)
            .Eased(Ease.OutCubic)
            .Loops(2, yoyo: true)
            .OnComplete(EndBump);

        AudioController.Instance.PlaySoundEffect(AudioConstants.HIT_CAR);
        var sparks = rammedInfo.rammedPosition - (rammedInfo.rammedDirection * Constant.CAR_RAMMED_EFFECT_POINT_OFFSET);
        var entities = GameDirector.EntitiesManager;
        entities.CreateVehicleRammedEffectAsync(sparks, entities.GameFlowCancellationToken).Forget();
        Vibration.Pulse(HapticStrength.Heavy);
    }

    protected virtual void HandleGetPickedAndCheckMovable(CancellationToken cancellationToken)
    {
        if (HasBeenPickedUp)
        {
            return;
        }

        StopShaking();
        // Set before the event is raised, so a handler that calls RecheckAheadCollision on other
        // vehicles finds this one gone.
        HasBeenPickedUp = true;
        MoveToBusStop(GameDirector.LevelManager.GetCarMoveToBusStopWayPoints(Position, Object.Forward), cancellationToken);
        GameDirector.EventDispatcher.CarPickedUpAndMoved?.Invoke(this);
    }

    private void HandToHelicopter()
    {
        // Must come before the belt status is cleared: ending a running bump sets that status to
        // true again.
        StopShaking();
        if (IsFromConveyorBelt)
        {
            ClearAheadCollision();
            OwnerModel.SetFromAndOnConveyorBeltStatus(false);

            // Its rotator would swing it round the board when it turns again.
            Object.SetParent(null);
        }

        UpdateHiddenStatus();
        HasBeenPickedUp = true;
        OwnerModel.SetArrivedBusStopSlotStatus(true);
        GameDirector.EventDispatcher.CarPickedUpOnVipClean?.Invoke(this);
    }

    private void LeaveBeltOrBump(CancellationToken cancellationToken)
    {
        if (!OwnerModel.IsFromAndOnConveyorBelt)
        {
            return;
        }

        // The vehicle has been carried since any earlier look, so the stored blockers cannot be
        // used.
        RuntimeCheckAheadCollision();
        var (hitsWall, wall) = RunCheckAheadWallCollision();
        // The wall wins only if it is strictly nearer than each blocker present. On a tie the
        // vehicle bumps the blocker.
        if (hitsWall
            && (BlockingPickable is null || IsNearer(wall.rammedPosition, AheadPickableColliderRammedInfo.rammedPosition))
            && (BlockingSourceVehicle is null
                || IsNearer(wall.rammedPosition, AheadVehicleSpawnableColliderRammedInfo.rammedPosition)))
        {
            RunToRammedPoint(wall);
            ClearAheadCollision();
        }
        else if (NearestBlocker() is var (_, info))
        {
            RunToRammedPoint(info);
        }
        else
        {
            // Off the belt in status and in parentage before the drive starts, or the rotator
            // would go on turning it along its route.
            OwnerModel.SetFromAndOnConveyorBeltStatus(false);
            Object.SetParent(null);
            GameDirector.EventDispatcher.ConveyedCarMovedOut?.Invoke(this);
            HandleGetPickedAndCheckMovable(cancellationToken);
        }
    }

    /// <summary>
    /// Compares the blockers' own positions, not the ray hits. With a parked vehicle 5 away and a
    /// shown one 3 away the shown one is returned, and at equal distances the parked one is.
    /// </summary>
    private (IPickable Blocker, RammedInfo Info)? NearestBlocker() => (BlockingPickable, BlockingSourceVehicle) switch
    {
        (var parked, { } shown) when parked is null || IsNearer(shown.Position, parked.Position) =>
            (shown, AheadVehicleSpawnableColliderRammedInfo),
        ({ } parked, _) => (parked, AheadPickableColliderRammedInfo),
        _ => null,
    };

    private bool IsNearer(Vector3 point, Vector3 than) =>
        Vector3.DistanceSquared(Position, point) < Vector3.DistanceSquared(Position, than);

    /// <summary>
    /// Reached when the bump completes, or from StopShaking when it is cut short.
    /// </summary>
    private void EndBump()
    {
        Body.LocalPosition = Vector3.Zero;
        OwnerModel.SetFromAndOnConveyorBeltStatus(true);
        _isRunningRunToRammedPointTween = false;
    }

    /// <summary>A bump, a wobble or a roll left running would drag at a vehicle that has set off.</summary>
    private void StopShaking()
    {
        _bumpTween?.Kill();
        _wobbleTween?.Kill();
        _rollTween?.Kill();
        _bumpTween = _wobbleTween = _rollTween = null;
        Body.LocalRotation = Quaternion.Identity;
        // Killing the wobble can drop the callback that clears this flag, and GetRammed would then
        // refuse later hits.
        _isRunningGetRammedTween = false;
        // A flag still set means the bump did not finish. Without EndBump the body would stay off
        // centre and RunToRammedPoint would return at once from then on.
        if (_isRunningRunToRammedPointTween)
        {
            EndBump();
        }
    }
}
