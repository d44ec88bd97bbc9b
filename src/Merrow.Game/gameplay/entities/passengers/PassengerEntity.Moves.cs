namespace Runtime.Gameplay;

// The walk to the queue, the steps within it, and the run to a seat.
public sealed partial class PassengerEntity
{
    private Tween? _moveTween;
    private bool _isWalkingIn;

    /// <summary>
    /// The way in. Each step of the queue before it has arrived adds the spot ahead, so that it follows the queue's line.
    /// </summary>
    private List<Vector3>? _wayIn;

    /// <summary>How far along the way in it has come, once it has set off.</summary>
    private Route? _wayInRoute;

    /// <summary>Whether it is walking in, stepping forward or running to its seat.</summary>
    public bool IsMoving => _isWalkingIn || _currentPlayingAnimationName == Constant.PASSENGER_MOVE_ANIMATON_NAME;

    /// <summary>
    /// Walks from the queue's entry to its spot. If the queue moves on first, it walks on to the spot it has been given.
    /// </summary>
    public async Task RunMoveToLineAfterSpawnedAsync(CancellationToken cancellationToken)
    {
        if (OwnerModel.SpawnedWayPoints is not { } wayPoints)
        {
            StandOnSpot();
        }
        else if (_isWalkingIn)
        {
            _wayIn ??= [.. wayPoints];
            var route = _wayInRoute = StartWalk(_wayIn, Constant.PASSENGER_MOVE_TO_LINE_AFTER_SPAWNED_MOVE_SPEED);
            while (_isWalkingIn && route.Advance())
            {
                await Wait.NextFrame(cancellationToken);
            }

            if (_isWalkingIn)
            {
                _isWalkingIn = false;
                StandOnSpot();
            }
        }
    }

    /// <summary>One step forward. A hidden passenger shows its colour on becoming the first.</summary>
    public void MoveForwardInLine(Vector3 moveForwardPosition, bool isFirstPassengerInQueue)
    {
        if (isFirstPassengerInQueue && OwnerModel.IsHidden)
        {
            UpdateHiddenStatus();
        }

        // One that is still on its way in goes on walking, to the spot ahead, rather than dart from afar in a step's time.
        if (_isWalkingIn)
        {
            OwnerModel.SetStandingDirection(Route.Direction(OwnerModel.StandingPosition, moveForwardPosition));
            OwnerModel.SetStandingPosition(moveForwardPosition);
            _wayIn?.Add(moveForwardPosition);
            return;
        }

        StopMoving();
        PlayMoveAnimation(forceUpdate: true);
        OwnerModel.SetStandingPosition(moveForwardPosition);
        Object.LookAt(moveForwardPosition);
        _moveTween = Object.TweenPosition(moveForwardPosition, Constant.PASSENGER_MOVE_FORWARD_IN_LINE_DURATION)
            .Eased(Ease.Linear)
            .OnComplete(() => PlayIdleAnimation(forceUpdate: true));
    }

    public void UpdateStandingPosition(Vector3 standingPosition)
    {
        Object.Position = standingPosition;
        OwnerModel.SetStandingPosition(standingPosition);
    }

    public void MoveToCar(
        SceneObject seat, Action? onCompletedMovingAction, bool isLastPassenger, CancellationToken cancellationToken) =>
        RunMoveToCarAsync(seat, onCompletedMovingAction, isLastPassenger, cancellationToken).Forget();

    public async Task RunMoveToCarAsync(
        SceneObject passengerAttachedSeatTransform,
        Action? onCompletedMovingAction,
        bool isLastPassenger,
        CancellationToken cancellationToken)
    {
        // One that is still on its way in keeps to the queue up to its spot, rather than cut across from afar.
        List<Vector3> wayPoints = _isWalkingIn && _wayIn is not null ? [.. _wayIn.Skip(_wayInRoute?.Index ?? 0)] : [];
        StopMoving();
        DisplayedPassengerEmoji?.Dispose();
        _meshVisual.QueueSide = 0;
        wayPoints.AddRange(GameDirector.LevelManager.GetPassengerMoveToCarWayPoints(
            wayPoints.Count > 0 ? wayPoints[^1] : Object.Position, passengerAttachedSeatTransform.Position));
        var route = StartWalk(wayPoints, Constant.PASSENGER_MOVE_TO_CAR_MOVE_SPEED);
        while (route.Advance())
        {
            await Wait.NextFrame(cancellationToken);
        }

        DisplayedPassengerBonusCoin?.TriggerClaim(isLastPassenger);
        PlaceToCarSeat(passengerAttachedSeatTransform);
        onCompletedMovingAction?.Invoke();
        AudioController.Instance.PlaySoundEffect(AudioConstants.PASSENGER_GET_IN_CAR);
    }

    /// <summary>The pace of the game counts as it is now, for the whole walk.</summary>
    private Route StartWalk(IReadOnlyList<Vector3> wayPoints, float speed)
    {
        PlayQuickMoveAnimation(forceUpdate: true);
        var pace = DataManager.Transitioned.GameplaySpeed;
        return new Route(Object, wayPoints, pace * speed, pace * Constant.PASSENGER_MOVEMENT_ROTATE_SPEED);
    }

    private void StandOnSpot()
    {
        Object.Position = OwnerModel.StandingPosition;
        Object.Rotation = Angles.Look(OwnerModel.StandingDirection);
        PlayIdleAnimation(forceUpdate: true);
    }

    private void PlaceToCarSeat(SceneObject passengerAttachedSeatTransform)
    {
        PlaySitAnimation(forceUpdate: false);
        PlaceOn(Object, passengerAttachedSeatTransform, Constant.PASSENGER_SEAT_LOCAL_SCALE);
    }

    private void StopMoving()
    {
        _isWalkingIn = false;
        _wayIn = null;
        _wayInRoute = null;
        _moveTween?.Kill();
        _moveTween = null;
    }
}
