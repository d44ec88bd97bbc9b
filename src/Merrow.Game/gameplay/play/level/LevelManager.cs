/*
 * Passes the game's level, car and passenger events on to the loader, which builds the board and
 * queue, and to the points controller, which knows the slots and paths. Two decisions are made
 * here. When a car leaves its place, whatever it may have blocked is checked again; when a
 * passenger leaves the queue, the level is either won or supplied with another passenger.
 * Background work started here uses GameFlowCancellationToken.
 */
namespace Runtime.Gameplay.Manager;

/// <summary>Declares the win and has blockers looked at again; for all else it fronts the loader and the points.</summary>
public sealed partial class LevelManager : BaseManager
{
    public BusStopVipSlotPoint VipSlotPoint => _levelPointsController.VipSlotPoint;

    public IReadOnlyList<BusStopSlotPoint> SlotPoints => _levelPointsController.SlotPoints;

    public PassengerSign PassengerSign => _levelLoader.PassengerSign;

    /// <summary>How many of the level's passengers have yet to board.</summary>
    public int PassengersLeft => _levelLoader.CurrentTotalLeftPassengers;

    public override void Initialize(CancellationToken cancellationToken)
    {
        base.Initialize(cancellationToken);
        _levelLoader.Initialize();
        _levelPointsController.Initialize();
    }

    public override void HandleLevelStarted(bool isFirstTime)
    {
        _levelLoader.HandleLevelStarted(isFirstTime, GameFlowCancellationToken);
        _levelPointsController.HandleLevelStarted();
    }

    public override void HandleLevelAppeared()
    {
        // Checks for blockers at once, without the delay that the loader's own checks wait out.
        _levelLoader.HandleOnSceneAppeared();
        GameDirector.BoosterHud.Reminder?.ResetRemindBoosterTimer();
    }

    public override void HandleLevelDisposed() => _levelLoader.DiposeLevel();

    /// <summary>
    /// A departing car may free garages, belts and other cars, so each is checked again.
    /// </summary>
    public override void HandleCarPickedUpAndMoved(CarEntity carEntity)
    {
        var entities = GameDirector.EntitiesManager;
        Array.ForEach(entities.GarageEntities, garage => garage.RecheckAheadCollision());
        Array.ForEach(entities.ConveyorBeltEntities, belt => belt.RecheckAheadCollision());
        foreach (var car in entities.CarEntities)
        {
            // Cars already at a bus stop slot have left the car park, so what lies ahead of them
            // no longer matters.
            if (!car.OwnerModel.HasArrivedBusStopSlot)
            {
                car.RecheckAheadCollision();
            }
        }

        GameDirector.BoosterHud.Reminder?.ResetRemindBoosterTimer();
    }

    /// <summary>
    /// Going to the VIP slot also empties a place in the car park, hence the same rechecks.
    /// </summary>
    public override void HandleCarPlacedOnVipSlot(CarEntity carEntity) => HandleCarPickedUpAndMoved(carEntity);

    public override void HandlePassengerLeftQueue(Vector3 lastPassengerInQueuePosition)
    {
        // The count must drop before the tests below, or the last passenger would not end the
        // level.
        _levelLoader.UpdateOnPassengerLeftQueue();
        if (_levelLoader.CurrentTotalLeftPassengers <= 0)
        {
            GameDirector.EventDispatcher.GameEnded?.Invoke(true);
        }
        else if (_levelLoader.CurrentCreatedPassengersCount < _levelLoader.TotalPassengersCount)
        {
            // Tops up the queue only while passengers remain to be made. With 30 in all and 20
            // spots, the first departure leaves 29 and brings in the 21st; after the tenth all 30
            // exist and the queue just shrinks, until the thirtieth leaves 0 and wins.
            _levelLoader.CreateNewPassengerInQueue(lastPassengerInQueuePosition, GameFlowCancellationToken).Forget();
        }
    }

    public void LoadInitialContext(CancellationToken cancellationToken) => _levelLoader.LoadInitialContext(cancellationToken);

    public List<Vector3> GetCarMoveToBusStopWayPoints(Vector3 carPosition, Vector3 carDirection) =>
        _levelPointsController.GetCarMoveToBusStopWayPoints(carPosition, carDirection);

    /// <summary>
    /// May return null, unlike the other two path methods, so callers have to handle having no
    /// path.
    /// </summary>
    public List<Vector3>? GetCarLeaveBusStopWayPoints(Vector3 carPosition, int pickUpPassengersBusStopSlotIndex) =>
        _levelPointsController.GetCarLeaveBusStopWayPoints(carPosition, pickUpPassengersBusStopSlotIndex);

    public List<Vector3> GetPassengerMoveToCarWayPoints(Vector3 passengerPosition, Vector3 attachedSeatPosition) =>
        _levelPointsController.GetPassengerMoveToCarWayPoints(passengerPosition, attachedSeatPosition);

    public EntityColorType GetEntityColorType(int colorCode) => _levelLoader.GetEntityColorType(colorCode);

    public int GetPassengerRecalculatedColorCode(Queue<PassengerEntity> presentPassengerEntitiesQueue) =>
        _levelLoader.GetPassengerRecalculatedColorCode(presentPassengerEntitiesQueue);

    public void CheckSetSlotsWarning(int oneAvailableSlotIndex) =>
        _levelPointsController.CheckSetSlotsWarning(oneAvailableSlotIndex);
}
