namespace Runtime.Gameplay.Manager;

/// <summary>Keeps the row of slots: reserves one for each vehicle sent off, boards the queue, and declares the loss.</summary>
public sealed partial class BusStopSlotManager : BaseManager
{
    /// <summary>The index that stands for no slot.</summary>
    public const int NoSlot = -1;

    private readonly List<BusStopSlot> _busStopSlots = [];
    private int _showingWarningSlotIndex = NoSlot;

    /// <summary>The seven slots, by index. The VIP slot is not among them.</summary>
    public IReadOnlyList<BusStopSlot> Slots => _busStopSlots;

    /// <summary>The most passengers that Sort and the VIP slot recolour.</summary>
    public int PassengerSortMaxCount { get; set; }

    public bool HasAvailableBusStopSlot => AvailableBusStopSlotIndex != NoSlot;

    public int AvailableBusStopSlotIndex => _busStopSlots.FindIndex(static slot => slot.IsAvaiable);

    /// <summary>How many slots are open.</summary>
    public int TotalBusSlotCount => CountSlots(static slot => slot.IsUnlocked);

    /// <summary>How many slots hold a parked vehicle with a free seat.</summary>
    public int FilledBusSlotCount => CountSlots(static slot => slot.HasCarOnSlot);

    private static Queue<PassengerEntity> PassengerQueue => GameDirector.EntitiesManager.PassengerEntitiesQueue;

    public override void Initialize(CancellationToken cancellationToken)
    {
        base.Initialize(cancellationToken);
        PassengerSortMaxCount = Constant.PASSENGER_SORT_MAX_COUNT;
        ResetForLevel();
        Array.ForEach(_adsUnlockerBusStopSlots, unlocker => unlocker.RegisterUnlockAdsEvents());
        GameDirector.EventDispatcher.GameActionProceeded += OnGameActionProceeded;

        // A level may end while the colours are shuffled, and its result must answer at once.
        GameDirector.EventDispatcher.GameEnded += _ => _shuffleLock.Release();
    }

    public override void ReinitializeByLevelLoad(CancellationToken cancellationToken)
    {
        base.ReinitializeByLevelLoad(cancellationToken);
        ResetForLevel();
    }

    public override void HandleLevelDisposed() => ShowWarningOn(NoSlot);

    public override void HandleCarPickedUpAndMoved(CarEntity carEntity) => RunHandleCarPickedUpAndMovedAsync(carEntity).Forget();

    /// <summary>The riders of the vehicles that still wait for more; none when no such vehicle is parked.</summary>
    public List<PassengerEntity>? GetOnCarPassengerEntities() => FilledBusSlotCount == 0
        ? null
        : [.. _busStopSlots.Where(slot => slot.HasCarOnSlot).SelectMany(slot => slot.SlotCarEntity!.CarriedPassengerEntities)];

    private void ResetForLevel()
    {
        _showingWarningSlotIndex = NoSlot;
        _hasCompletedProcessingBusStopOperation = true;
        _hasCompletedProcessingBusStopOperationForVipSlot = true;
        _isVehicleOnItsWayToVipSlot = false;
        InitializeBusSlotsDictionary();
        InitializeUnlockers();
    }

    private void InitializeBusSlotsDictionary()
    {
        var level = DataManager.Local.RealCurrentLevel;
        _busStopSlots.Clear();
        for (var index = 0; index < Constant.BUS_STOP_SLOTS_MAX_COUNT; index++)
        {
            _busStopSlots.Add(new BusStopSlot(index, Constant.CheckBusStopSlotUnlockedStatus(level, index)));
        }
    }

    private async Task RunHandleCarPickedUpAndMovedAsync(CarEntity carEntity)
    {
        var slot = _busStopSlots[AvailableBusStopSlotIndex];
        slot.PrePopulateSlotData();
        await Wait.Until(() => carEntity.OwnerModel.HasArrivedBusStopSlot, GameFlowCancellationToken);
        slot.PopulateSlotDataWithCarData(carEntity.OwnerModel.ColorCode, carEntity);
        CheckToShowSlotsWarningVisibility();

        // A run under way looks at the slots again before each passenger, and so finds this vehicle by itself.
        if (CheckGameEndsOnCarArrivedInSlot())
        {
            DeclareLoss();
        }
        else if (_hasCompletedProcessingBusStopOperation)
        {
            RunProcessBusStopOperationAsync().Forget();
        }
    }

    /// <summary>Warns of the last open slot that holds no waiting vehicle.</summary>
    private void CheckToShowSlotsWarningVisibility() => ShowWarningOn(TotalBusSlotCount == FilledBusSlotCount + 1
        ? _busStopSlots.FindIndex(static slot => slot.IsUnlocked && !slot.HasCarOnSlot)
        : NoSlot);

    private void ShowWarningOn(int slotIndex)
    {
        if (slotIndex != _showingWarningSlotIndex)
        {
            _showingWarningSlotIndex = slotIndex;
            GameDirector.LevelManager.CheckSetSlotsWarning(slotIndex);
        }
    }

    // By hand, because the interface asks for these counts every frame.
    private int CountSlots(Predicate<BusStopSlot> counts)
    {
        var count = 0;
        foreach (var slot in _busStopSlots)
        {
            count += counts(slot) ? 1 : 0;
        }

        return count;
    }
}
