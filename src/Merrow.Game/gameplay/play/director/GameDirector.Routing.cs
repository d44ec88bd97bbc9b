/*
 * Connects the dispatcher's events to the managers that must react. Each handler calls its
 * managers directly and in a fixed order, so the first has finished its synchronous work before
 * the next begins. Level actions lead on to the flow methods, and boosters and vehicles are also
 * counted here for quests and analytics. Only the locale change is broadcast to the whole list.
 */
namespace Runtime.Gameplay.Manager;

// Which managers hear of which event, and in what order.
public sealed partial class GameDirector
{
    /// <summary>
    /// Initialize calls this before the managers initialize, so an event raised while they do is
    /// already routed. A second call would add every handler twice.
    /// </summary>
    private void RegisterEvents()
    {
        var events = EventDispatcher;
        events.PassengerSpawned += OnPassengerSpawned;
        events.CarPickedUpAndMoved += OnCarPickedUpAndMoved;
        events.CarPickedUpOnVipClean += OnCarPickedUpOnVipClean;
        events.CarPlacedOnVipSlot += OnCarPlacedOnVipSlot;
        events.CarLeftBusStop += OnCarLeftBusStop;
        events.ConveyedCarMovedOut += OnConveyedCarMovedOut;
        events.CarDestroyed += OnCarDestroyed;
        events.GameEnded += OnGameEnded;
        events.PassengerLeftQueue += OnPassengerLeftQueue;
        events.BoosterTriggered += OnBoosterTriggered;
        events.GameActionProceeded += OnGameActionProceeded;
        events.QuestUpdated += OnQuestUpdated;
        events.QuestCompleted += OnQuestCompleted;
        // The locales are not part of the dispatcher, so OnDisable removes this handler by hand,
        // while the others go when the dispatcher is replaced.
        Run.Current.Locales.Changed += OnLocaleChanged;
    }

    private void OnPassengerSpawned(int spawnedOrder) => _passengerBonusCoinController.HandlePassengerSpawned(spawnedOrder);

    private void OnCarPickedUpAndMoved(CarEntity carEntity)
    {
        CountVehicle(carEntity);
        _busStopSlotManager.HandleCarPickedUpAndMoved(carEntity);
        _levelManager.HandleCarPickedUpAndMoved(carEntity);
    }

    /// <summary>
    /// No vehicle is counted here. One carried by the helicopter is counted when it is set down, so
    /// counting it now as well would make it two.
    /// </summary>
    private void OnCarPickedUpOnVipClean(CarEntity carEntity)
    {
        _busStopSlotManager.HandleCarPickedOnVipClean(carEntity);
        _vipCleanBoosterManager.HandleCarPickedOnVipClean(carEntity);
        _objectPickerManager.HandleCarPickedOnVipClean(carEntity);
    }

    private void OnCarPlacedOnVipSlot(CarEntity carEntity)
    {
        CountVehicle(carEntity);
        _levelManager.HandleCarPlacedOnVipSlot(carEntity);
        _busStopSlotManager.HandleCarPlacedOnVipSlot(carEntity);
    }

    private void OnCarLeftBusStop(CarEntity carEntity) => _streakComboController.HandleCarLeftBusStop(carEntity);

    private void OnConveyedCarMovedOut(CarEntity carEntity) => _entitiesManager.HandleConveyedCarMovedOut(carEntity);

    private void OnCarDestroyed(CarEntity carEntity) => _entitiesManager.HandleCarDestroyed(carEntity);

    private void OnPassengerLeftQueue(Vector3 lastPassengerInQueuePosition) =>
        _levelManager.HandlePassengerLeftQueue(lastPassengerInQueuePosition);

    private void OnBoosterTriggered(BoosterType boosterType, string placement)
    {
        // Set for any booster type, even one the switch does not list; WithHelp reports it in the
        // end and replay records.
        DataManager.Transitioned.HasUsedBoosterBetweenStartEndLevel = true;
        switch (boosterType)
        {
            case BoosterType.Sort:
                CountForQuests(QuestActionType.UseSort);
                _busStopSlotManager.HandleSortBoosterTriggered();
                _sortBoosterManager.HandleSortBoosterTriggered();
                break;
            case BoosterType.Refresh:
                CountForQuests(QuestActionType.UseShuffle);
                _busStopSlotManager.HandleRefreshBoosterTriggered();
                _shuffleBoosterManager.HandleRefreshBoosterTriggered();
                break;
            // This type drives the turbo manager. The helicopter's manager answers to NewVipClean
            // below, together with the picker.
            case BoosterType.VipClean:
                CountForQuests(QuestActionType.UseVIP);
                _turboBoosterManager.HandleTurboBoosterTriggered();
                break;
            case BoosterType.NewVipClean:
                CountForQuests(QuestActionType.UseNewVIP);
                _objectPickerManager.HandleVipCleanBoosterTriggered();
                _vipCleanBoosterManager.HandleVipCleanBoosterTriggered();
                break;
        }

        // Logged after the managers have reacted, so the progress it reports is read after their
        // synchronous work.
        LevelTracking.BoosterUsed(boosterType);
    }

    /// <summary>
    /// Actions not listed here are ignored by the director. The two start actions, like the two
    /// replay actions, share one method and differ only in the flag passed.
    /// </summary>
    private void OnGameActionProceeded(GameActionType gameActionType)
    {
        switch (gameActionType)
        {
            case GameActionType.LevelStartedFirstTime or GameActionType.LevelStarted:
                StartLevel(isFirstTime: gameActionType == GameActionType.LevelStartedFirstTime);
                break;
            case GameActionType.LevelContinued:
                ContinueLevel();
                break;
            case GameActionType.LevelReplayed or GameActionType.LevelReplayedManual:
                ReplayLevel(isManual: gameActionType == GameActionType.LevelReplayedManual);
                break;
            case GameActionType.LevelNext:
                PassLevel();
                break;
            case GameActionType.BoosterSortComplete:
                _sortBoosterManager.HandleSortBoosterCompleted();
                break;
            case GameActionType.BoosterShuffleComplete:
                _shuffleBoosterManager.HandleRefreshBoosterCompleted();
                break;
        }
    }

    private void OnQuestUpdated(QuestActionType action, long value) => _questManager.HandleQuestUpdated(action, value);

    private void OnQuestCompleted(IQuest completedQuest) => _questManager.HandleQuestCompleted(completedQuest);

    private void OnLocaleChanged() => _managers.ForEach(manager => manager.HandleLocaleChanged(Run.Current.Locales.Current));

    /// <summary>
    /// Raises the event instead of calling _questManager, so other subscribers hear of it too. Each
    /// call counts one use.
    /// </summary>
    private static void CountForQuests(QuestActionType action) => EventDispatcher.QuestUpdated?.Invoke(action, 1);

    /// <summary>
    /// Counts a vehicle as it sets off or is set down in the VIP slot, not when it leaves full.
    /// Other vehicle types add nothing.
    /// </summary>
    private static void CountVehicle(CarEntity carEntity)
    {
        var session = DataManager.Transitioned;
        switch (carEntity.OwnerModel.VehicleType)
        {
            case VehicleType.FourSeat:
                session.CompletedFourSeatCarsBetweenStartEndLevel++;
                break;
            case VehicleType.SixSeat:
                session.CompletedSixSeatCarsBetweenStartEndLevel++;
                break;
            case VehicleType.TenSeat:
                session.CompletedTenSeatCarsBetweenStartEndLevel++;
                break;
        }
    }
}
