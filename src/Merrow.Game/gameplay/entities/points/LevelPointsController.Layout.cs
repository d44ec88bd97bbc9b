/*
 * Builds the slots once, in the constructor, and holds the two lane rectangles that
 * HandleLevelStarted chooses from. All slots, the VIP one included, hang under one container, so
 * moving that container along X shifts the whole row. Their visibility is decided later, level by
 * level.
 */
using Merrow.Engine.Rendering;
using Runtime.Art.Themes;

namespace Runtime.Gameplay;

public sealed partial class LevelPointsController
{
    /// <summary>The first level shows no slot that other levels keep locked.</summary>
    private const int TutorialSlotCount = 4;

    private static readonly RingRoad NormalRing =
        new(-BoardLayout.RingHalfWidth, BoardLayout.RingHalfWidth, BoardLayout.RingBottomZ, BoardLayout.RoadZ);

    /// <summary>
    /// Only the sides move outwards; bottom and top edge stay those of the normal ring.
    /// </summary>
    private static readonly RingRoad OffsetRing =
        NormalRing with { Left = -BoardLayout.WideRingHalfWidth, Right = BoardLayout.WideRingHalfWidth };

    /// <summary>The levels whose tools reach so far out that vehicles must drive round them on the wider lanes.</summary>
    private static readonly int[] LevelsThatUseOffsetArea = [];

    private readonly SceneObject _busStopSlotsHolderContainer;
    private readonly BusStopSlotPoint[] _busStopSlotPoints = new BusStopSlotPoint[BoardLayout.SlotCount];

    public LevelPointsController()
    {
        _busStopSlotsHolderContainer = Object.Child("Slots");
        var vip = AddSlot("VipSlot", BoardLayout.VipSlotIndex);
        VipSlotPoint = new BusStopVipSlotPoint(isHiddenOnTutorialLevel: true, vip.Start, vip.End, vip.Container);
        for (var index = 0; index < _busStopSlotPoints.Length; index++)
        {
            var (container, start, end) = AddSlot($"Slot{index}", index);
            var sign = container.Child("Warning").Hidden().Add<LevelSlotWarningSign>();
            // Counted from 0, slots 0 to 3 stay visible in the tutorial and those from 4 on are
            // marked as hidden.
            _busStopSlotPoints[index] = new BusStopSlotPoint(index, index >= TutorialSlotCount, start, end, sign, container);
        }
    }

    /// <summary>
    /// The index sets both the place and the colour of the marking, gold for the VIP slot.
    /// </summary>
    private (SceneObject Container, SceneObject Start, SceneObject End) AddSlot(string name, int index)
    {
        var slot = _busStopSlotsHolderContainer.Child(name)
            .At(BoardLayout.SlotCentre(index))
            .Rotated(0f, BoardLayout.SlotYaw, 0f);
        var line = index == BoardLayout.VipSlotIndex ? Palette.Gold.Base : Color.White;
        slot.Model("Marking", Stage.SlotMarking, line, castsShadow: false);
        var halfLength = Vector3.UnitZ * (BoardLayout.SlotLength / 2);
        // Start and end lie half a length either side of the slot's origin and turn with its yaw,
        // so their midpoint is the slot's centre.
        return (slot, slot.Child("Start").At(halfLength), slot.Child("End").At(-halfLength));
    }
}
