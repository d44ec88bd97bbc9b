namespace Runtime.Gameplay.Manager;

// Boarding goes on, a passenger every tenth of a second, until the head of the queue finds no vehicle.
public sealed partial class BusStopSlotManager
{
    private bool _hasCompletedProcessingBusStopOperation = true;
    private bool _hasCompletedProcessingBusStopOperationForVipSlot = true;

    /// <summary>Whether nobody is boarding, at the slots or at the VIP slot.</summary>
    public bool HasCompletedProcessingBusStopOperation =>
        _hasCompletedProcessingBusStopOperation && _hasCompletedProcessingBusStopOperationForVipSlot;

    /// <summary>The loss: every open slot holds a waiting vehicle, and none has the next passenger's colour.</summary>
    public bool CheckGameEnds() => PassengerQueue.TryPeek(out var head)
        && !IsVipSlotBusy
        && TotalBusSlotCount == FilledBusSlotCount
        && !_busStopSlots.Exists(slot => Takes(slot, head));

    public bool CheckGameEndsOnCarArrivedInSlot() => _hasCompletedProcessingBusStopOperation && CheckGameEnds();

    private async Task RunProcessBusStopOperationAsync()
    {
        var cancellationToken = GameFlowCancellationToken;
        if (!_hasCompletedProcessingBusStopOperationForVipSlot)
        {
            await Wait.Until(() => _hasCompletedProcessingBusStopOperationForVipSlot, cancellationToken);
        }

        _hasCompletedProcessingBusStopOperation = false;
        var boarded = 0;
        while (PassengerQueue.TryPeek(out var head) && FindSlotFor(head) is { SlotCarEntity: { } car } slot)
        {
            boarded++;
            slot.MatchWithPassenger(out var seatNumber);
            PassengerQueue.Dequeue();
            ProceedPassengerMoveToCarAction(
                head, car, seatNumber, slot.SlotIndex, slot.IsFilledFullPassengers, cancellationToken);
            await Wait.Seconds(Constant.PROCESS_PASENGER_MOVE_TO_CAR_ACTION_BETWEEN_DELAY, cancellationToken);
        }

        if (CheckGameEnds())
        {
            DeclareLoss();
        }

        if (boarded > 0)
        {
            GameDirector.EventDispatcher.QuestUpdated?.Invoke(QuestActionType.SortPassengers, boarded);
        }

        CheckToShowSlotsWarningVisibility();
        _hasCompletedProcessingBusStopOperation = true;
    }

    /// <summary>A sorted passenger keeps to a marked vehicle; any other prefers a started vehicle to an empty one.</summary>
    private BusStopSlot? FindSlotFor(PassengerEntity passenger) => passenger.OwnerModel.IsPreClearedBySorted
        ? _busStopSlots.Find(slot => Takes(slot, passenger) && slot.SlotCarEntity!.OwnerModel.IsPreClearedBySorted)
        : _busStopSlots.Find(slot => Takes(slot, passenger) && slot.CanBeFilledPassengers)
            ?? _busStopSlots.Find(slot => Takes(slot, passenger));

    private static bool Takes(BusStopSlot slot, PassengerEntity passenger) =>
        slot.IsValidToCheckMatchPassenger && slot.CheckMatchPassenger(passenger.OwnerModel.ColorCode);

    /// <summary>Sends a passenger who has just left the queue to its seat, and steps the queue forward.</summary>
    private void ProceedPassengerMoveToCarAction(
        PassengerEntity passengerEntity,
        CarEntity carEntity,
        int seatNumber,
        int pickUpPassengersBusStopSlotIndex,
        bool isCarFullPassengers,
        CancellationToken cancellationToken)
    {
        var lastSpot = PassengerQueue.LastOrDefault()?.OwnerModel.StandingPosition ?? Vector3.Zero;
        carEntity.PickUpAndTransportPassenger(
            passengerEntity,
            seatNumber,
            pickUpPassengersBusStopSlotIndex,
            isCarFullPassengers,
            isCarFullPassengers ? OnLastPassengerCompletedMovingToBusActionCallback : null,
            cancellationToken);
        GameDirector.EventDispatcher.PassengerLeftQueue?.Invoke(lastSpot);

        var freeSpot = passengerEntity.OwnerModel.StandingPosition;
        var isFirst = true;
        foreach (var passenger in PassengerQueue)
        {
            var leftSpot = passenger.OwnerModel.StandingPosition;
            passenger.MoveForwardInLine(freeSpot, isFirst);
            freeSpot = leftSpot;
            isFirst = false;
        }
    }

    private void OnLastPassengerCompletedMovingToBusActionCallback(int busSlotIndex)
    {
        if (busSlotIndex != BoardLayout.VipSlotIndex)
        {
            _busStopSlots[busSlotIndex].CheckAndResetAfterMatchWithPassengerChecks();
        }
    }

    /// <summary>Runs that go side by side all stop at the same passenger, but the level is lost only once.</summary>
    private static void DeclareLoss()
    {
        if (!GameDirector.IsGameEnded)
        {
            GameDirector.EventDispatcher.GameEnded?.Invoke(false);
        }
    }
}
