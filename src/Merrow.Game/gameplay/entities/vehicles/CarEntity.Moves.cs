using Merrow.Platform;

namespace Runtime.Gameplay;

// The drive to the slot, the boarding, and the drive out.
public partial class CarEntity
{
    /// <summary>A path ends with the slot's entry and its centre.</summary>
    private const int SlotWayPointCount = 2;

    private readonly List<PassengerEntity> _carriedPassengerEntities = [];

    /// <summary>The passengers who sit in the vehicle or are on their way to it.</summary>
    public IReadOnlyList<PassengerEntity> CarriedPassengerEntities => _carriedPassengerEntities;

    public void MoveToBusStop(List<Vector3> wayPoints, CancellationToken cancellationToken) =>
        RunMoveToBusStopAsync(wayPoints, cancellationToken).Forget();

    public async Task RunMoveToBusStopAsync(List<Vector3> moveToBusStopWayPoints, CancellationToken cancellationToken)
    {
        var stopDirection =
            moveToBusStopWayPoints is [.., var entry, var centre] ? Route.Direction(entry, centre) : Object.Forward;
        var route =
            StartDrive(moveToBusStopWayPoints, Constant.CAR_MOVE_TO_BUS_STOP_MOVE_SPEED, AudioConstants.CAR_MOVE_TO_BUS_STOP);
        while (true)
        {
            var isDriving = route.Advance();
            if (!_controlBodyColor.ShowsSeats && route.Index >= moveToBusStopWayPoints.Count - SlotWayPointCount)
            {
                OpenForBoarding();
            }

            if (!isDriving)
            {
                break;
            }

            await Wait.NextFrame(cancellationToken);
        }

        Object.Rotation = Angles.Look(stopDirection);
        OwnerModel.SetArrivedBusStopSlotStatus(true);
    }

    /// <summary>Takes a rider. Once the one who fills the vehicle has sat down, it leaves and reports its slot.</summary>
    public void PickUpAndTransportPassenger(
        PassengerEntity passengerEntity,
        int seatNumber,
        int pickUpPassengersBusStopSlotIndex,
        bool isCarFullPassengers,
        Action<int>? onLastPassengerCompletedMovingToBusAction,
        CancellationToken cancellationToken)
    {
        _carriedPassengerEntities.Add(passengerEntity);
        var seat = _seatTransforms[Math.Min(seatNumber, _seatTransforms.Length) - 1];
        passengerEntity.MoveToCar(seat, isCarFullPassengers ? Leave : null, isCarFullPassengers, cancellationToken);

        void Leave()
        {
            var wayPoints = GameDirector.LevelManager.GetCarLeaveBusStopWayPoints(Position, pickUpPassengersBusStopSlotIndex);
            LeaveBusStop(wayPoints ?? [], cancellationToken);
            onLastPassengerCompletedMovingToBusAction?.Invoke(pickUpPassengersBusStopSlotIndex);
        }
    }

    public void LeaveBusStop(List<Vector3> leaveBusStopWayPoints, CancellationToken cancellationToken)
    {
        GameDirector.EventDispatcher.CarLeftBusStop?.Invoke(this);
        RunLeaveBusStopAsync(leaveBusStopWayPoints, cancellationToken).Forget();
    }

    public async Task RunLeaveBusStopAsync(List<Vector3> leaveBusStopWayPoints, CancellationToken cancellationToken)
    {
        var route = StartDrive(leaveBusStopWayPoints, Constant.CAR_LEAVE_BUS_STOP_MOVE_SPEED, AudioConstants.CAR_LEAVE_BUS_STOP);
        Vibration.Pulse(HapticStrength.Light);
        while (route.Advance())
        {
            await Wait.NextFrame(cancellationToken);
        }

        GameDirector.EventDispatcher.CarDestroyed?.Invoke(this);
        Dispose();
    }

    /// <summary>The helicopter has put the vehicle into the VIP slot.</summary>
    public void DropToVipSlot()
    {
        OwnerModel.SetArrivedBusStopSlotStatus(true);
        OpenForBoarding();
    }

    /// <summary>The pace of the game counts as it is now, for the whole drive.</summary>
    private Route StartDrive(List<Vector3> wayPoints, float speed, string sound)
    {
        SetSmokeEffectVisibility(true);
        AudioController.Instance.PlaySoundEffect(sound);
        var pace = DataManager.Transitioned.GameplaySpeed;
        return new Route(Object, wayPoints, pace * speed, pace * Constant.CAR_MOVEMENT_ROTATE_SPEED);
    }

    private void OpenForBoarding()
    {
        UpdateVisualOnPreParking();
        ChangeSeatStatus(displaySeat: true, hideOthers: true);
    }
}
