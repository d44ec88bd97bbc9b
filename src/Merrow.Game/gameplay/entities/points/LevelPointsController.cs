using Analytics;

namespace Runtime.Gameplay;

/// <summary>Turns the board's fixed points into the paths of vehicles and passengers, and lines the slots up.</summary>
public sealed partial class LevelPointsController : Behaviour
{
    /// <summary>The lanes around the car park in the current level.</summary>
    public RingRoad Ring { get; private set; }

    public Vector3 CarLeavingEndPoint { get; private set; }

    public Vector3 PassengerFirstMoveToBusPoint { get; private set; }

    public BusStopVipSlotPoint VipSlotPoint { get; }

    public IReadOnlyList<BusStopSlotPoint> SlotPoints => _busStopSlotPoints;

    public void Initialize()
    {
        Ring = NormalRing;
        CarLeavingEndPoint = BoardLayout.RoadExit;
        PassengerFirstMoveToBusPoint = BoardLayout.BoardingGate;
    }

    public void HandleLevelStarted()
    {
        var level = DataManager.Local.RealCurrentLevel;
        var isTutorial = level == Constant.TUTORIAL_LEVEL;
        if (isTutorial)
        {
            PlaceSlotRow(BoardLayout.SlotRowTutorialX, showsVipSlot: !VipSlotPoint.isHiddenOnTutorialLevel);
        }
        else
        {
            Ring = LevelsThatUseOffsetArea.Contains(level) ? OffsetRing : NormalRing;
            var hasVipBooster = level >= FirebaseManager.Instance.GetFeatureUnlockedValue(FeatureType.VipBooster);
            PlaceSlotRow(hasVipBooster ? BoardLayout.SlotRowX : BoardLayout.SlotRowWithoutVipX, hasVipBooster);
        }

        foreach (var slot in _busStopSlotPoints)
        {
            slot.SetVisibility(!(isTutorial && slot.isHiddenOnTutorialLevel));
        }
    }

    /// <summary>The way from a parking place to the middle of the first free slot.</summary>
    public List<Vector3> GetCarMoveToBusStopWayPoints(Vector3 carPosition, Vector3 carDirection)
    {
        var wayPoints = Ring.WayToTop(carPosition, carDirection);
        if (FindSlot(GameDirector.BusStopSlotManager.AvailableBusStopSlotIndex) is { } slot)
        {
            wayPoints.Add(Ring.Entry(slot.SlotStartPoint, slot.SlotEndPoint) ?? slot.SlotEndPoint);
            wayPoints.Add(slot.SlotCenterPosition);
        }

        return wayPoints;
    }

    /// <summary>The way from a slot, or from the VIP slot, to the exit; none when there is no such slot.</summary>
    public List<Vector3>? GetCarLeaveBusStopWayPoints(Vector3 carPosition, int pickUpPassengersBusStopSlotIndex)
    {
        if (pickUpPassengersBusStopSlotIndex == BoardLayout.VipSlotIndex)
        {
            return WayOut(VipSlotPoint.SlotStartPoint, VipSlotPoint.SlotEndPoint);
        }

        return FindSlot(pickUpPassengersBusStopSlotIndex) is { } slot ? WayOut(slot.SlotStartPoint, slot.SlotEndPoint) : null;

        List<Vector3> WayOut(Vector3 start, Vector3 end) =>
            Ring.Entry(start, end) is { } entry ? [carPosition, entry, CarLeavingEndPoint] : [carPosition, CarLeavingEndPoint];
    }

    public List<Vector3> GetPassengerMoveToCarWayPoints(Vector3 passengerPosition, Vector3 attachedSeatPosition) =>
    [
        passengerPosition,
        PassengerFirstMoveToBusPoint,
        PassengerFirstMoveToBusPoint with { X = attachedSeatPosition.X },
        attachedSeatPosition,
    ];

    /// <summary>Flickers the sign of one slot and hides all others.</summary>
    public void CheckSetSlotsWarning(int oneAvailableSlotIndex)
    {
        foreach (var slot in _busStopSlotPoints)
        {
            slot.SetWarningVisibility(slot.slotIndex == oneAvailableSlotIndex);
        }
    }

    private void PlaceSlotRow(float x, bool showsVipSlot)
    {
        _busStopSlotsHolderContainer.Position = _busStopSlotsHolderContainer.Position with { X = x };
        VipSlotPoint.SetVisibility(showsVipSlot);
    }

    private BusStopSlotPoint? FindSlot(int slotIndex) =>
        slotIndex >= 0 && slotIndex < _busStopSlotPoints.Length ? _busStopSlotPoints[slotIndex] : null;
}
