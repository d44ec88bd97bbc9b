/*
 * Recolours the queue so that its head fits chosen vehicles, then starts the boarding. Sort picks
 * parked vehicles whose free seats fit within SortLimit, marks them, and leaves the rest to the
 * ordinary slot run. A vehicle placed on the VIP slot gets a run of its own, which hands over to
 * the slot run when it ends. Both go through RecolorQueue, which changes colours and marks but
 * never the order of the queue. The busy flags keep a loss from being declared before the VIP
 * vehicle has had its turn.
 */
namespace Runtime.Gameplay.Manager;

// Sort and the VIP slot: the head of the queue takes the colours of chosen vehicles, and the rest is drawn afresh.
public sealed partial class BusStopSlotManager
{
    private const float SortSecondsPerPassenger = 0.14f;
    private const float RippleSecondsPerPassenger = 0.015f;

    /// <summary>
    /// A count and not a flag, because a revive can start a second Sort while the first still
    /// waits.
    /// </summary>
    private int _runningSortCount;
    private bool _isVehicleOnItsWayToVipSlot;

    /// <summary>Whether a Sort has yet to report that it is complete.</summary>
    public bool IsSorting => _runningSortCount > 0;

    /// <summary>The helicopter's vehicle may yet clear the head of the queue, so the level is not lost meanwhile.</summary>
    private bool IsVipSlotBusy => _isVehicleOnItsWayToVipSlot || !_hasCompletedProcessingBusStopOperationForVipSlot;

    /// <summary>
    /// Bounded by the queue too, so that each promised seat has a passenger to take it.
    /// </summary>
    private int SortLimit => Math.Min(PassengerSortMaxCount, PassengerQueue.Count);

    /// <summary>
    /// True does not mean that Sort will take a vehicle: with two passengers left, one with four
    /// free seats does not fit.
    /// </summary>
    public bool CheckHasCarsToSort() => FilledBusSlotCount > 0;

    public override void HandleSortBoosterTriggered()
    {
        var taken = new List<CarModel>();
        var parked = _busStopSlots.Where(slot => slot.HasCarOnSlot).Select(slot => slot.SlotCarEntity!.OwnerModel).ToList();
        // Vehicles with riders come first, so that the limit is spent on those already started.
        TakeWhileTheyFit(parked.Where(car => car.HasAtLeastASeatFilled), taken);
        // Copied to a list before the call, because taken grows while the candidates are walked.
        TakeWhileTheyFit([.. parked.Except(taken)], taken);
        if (taken.Count == 0)
        {
            ToastManager.Instance.Show(LocalizationUtils.GetGeneralLocalized("No Cars To Sort"));
            Announce(GameActionType.BoosterSortComplete);
            return;
        }

        // The marks must be set before boarding starts, since FindSlotFor sends a marked passenger
        // only to a marked vehicle.
        taken.ForEach(car => car.SetPreClearedBySorted());
        // One entry per free seat, with equal colours side by side: red 3, blue 2, red 4 gives
        // seven reds and then two blues.
        List<int> colors =
            [.. taken.GroupBy(car => car.ColorCode).SelectMany(cars => Enumerable.Repeat(cars.Key, FreeSeats(cars)))];
        RecolorQueue(colors);
        WaitSortBoosterComplete(colors.Count).Forget();
        RunProcessBusStopOperationAsync().Forget();
    }

    public override void HandleCarPickedOnVipClean(CarEntity carEntity) => _isVehicleOnItsWayToVipSlot = true;

    public override void HandleCarPlacedOnVipSlot(CarEntity carEntity)
    {
        // Cleared before the run sets its own flag, but with no await in between, so a loss check
        // cannot slip into the gap.
        _isVehicleOnItsWayToVipSlot = false;
        var car = carEntity.OwnerModel;
        car.SetPreClearedBySorted();
        var count = Math.Min(SortLimit, car.NumberOfSeats);
        if (count > 0)
        {
            RecolorQueue([.. Enumerable.Repeat(car.ColorCode, count)]);
            RunProcessBusStopOperationForVipSlotAsync(carEntity, count).Forget();
        }
    }

    private static int FreeSeats(IEnumerable<CarModel> cars) => cars.Sum(car => car.CurrentAvailableSeats);

    private static void Announce(GameActionType action) => GameDirector.EventDispatcher.GameActionProceeded?.Invoke(action);

    private void TakeWhileTheyFit(IEnumerable<CarModel> cars, List<CarModel> taken)
    {
        // The sum is taken again for each candidate, as the loop adds to taken. With a limit of 20
        // and free seats of 4, 10, 8 and 2, it takes 4 and 10, then stops at 8 (22) and never
        // reaches the 2.
        foreach (var car in cars.TakeWhile(car => FreeSeats(taken) + car.CurrentAvailableSeats <= SortLimit))
        {
            taken.Add(car);
        }
    }

    /// <summary>
    /// The first passengers get the promised colours and the mark; each one behind them gets a
    /// colour worked out from those already redrawn behind the promised ones.
    /// </summary>
    private void RecolorQueue(List<int> promisedColors)
    {
        var rebuilt = new Queue<PassengerEntity>();
        foreach (var (place, passenger) in PassengerQueue.Index())
        {
            if (place < promisedColors.Count)
            {
                passenger.UpdateSortedVisual(promisedColors[place], GameFlowCancellationToken);
                passenger.OwnerModel.SetPreClearedBySorted();
            }
            else
            {
                var color = GameDirector.LevelManager.GetPassengerRecalculatedColorCode(rebuilt);
                passenger.UpdateSortedVisual(color, GameFlowCancellationToken);
                rebuilt.Enqueue(passenger);
            }

            passenger.Pop(place * RippleSecondsPerPassenger);
        }
    }

    /// <summary>
    /// Waits a time reckoned from the passenger count, 2.8 seconds for 20, and does not watch the
    /// boarding. A cancelled wait still lowers the count but announces nothing.
    /// </summary>
    private async Task WaitSortBoosterComplete(int sortCount)
    {
        _runningSortCount++;
        try
        {
            await Wait.Seconds(sortCount * SortSecondsPerPassenger, GameFlowCancellationToken);
        }
        finally
        {
            _runningSortCount--;
        }

        Announce(GameActionType.BoosterSortComplete);
    }

    private async Task RunProcessBusStopOperationForVipSlotAsync(CarEntity checkedMatchedCarEntity, int numberOfSortingTimes)
    {
        var cancellationToken = GameFlowCancellationToken;
        var car = checkedMatchedCarEntity.OwnerModel;
        var (color, seats) = (car.ColorCode, car.NumberOfSeats);
        _hasCompletedProcessingBusStopOperationForVipSlot = false;
        var boarded = 0;
        // The colour is checked at each step, because a slot run already under way draws from the
        // same queue between the waits.
        while (boarded < numberOfSortingTimes && PassengerQueue.TryPeek(out var head) && head.OwnerModel.ColorCode == color)
        {
            boarded++;
            PassengerQueue.Dequeue();
            // The running count doubles as the seat number, from 1, and the passenger who brings
            // it to the number of seats is the last.
            ProceedPassengerMoveToCarAction(
                head, checkedMatchedCarEntity, boarded, BoardLayout.VipSlotIndex, boarded == seats, cancellationToken);
            await Wait.Seconds(Constant.PROCESS_PASENGER_MOVE_TO_CAR_ACTION_BETWEEN_DELAY, cancellationToken);
        }

        if (boarded > 0)
        {
            GameDirector.EventDispatcher.QuestUpdated?.Invoke(QuestActionType.SortPassengers, boarded);
        }

        // Set before the slot run starts, which would otherwise wait for it. That run follows even
        // if nobody boarded, so the new head is matched and a loss is checked.
        _hasCompletedProcessingBusStopOperationForVipSlot = true;
        RunProcessBusStopOperationAsync().Forget();
    }
}
