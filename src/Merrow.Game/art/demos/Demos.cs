/*
 * Writes timed steps onto the pieces of a Demo, whose constructor runs the script once and then
 * loops the resulting clip. Scripts lay down the slots first, then vehicles and queue, because
 * later pieces are drawn over earlier ones. Helpers read Place, Angle and Tone, which tell where
 * the steps so far end, so calls on one piece have to follow the order of time.
 */
using static Runtime.Art.Palette;

namespace Runtime.Art;

/// <summary>The scripts of the <see cref="Demo"/>s. This file has what they share, and those about the slots.</summary>
public static partial class Demos
{
    private const float SlotSlant = 14;
    private const float SlotSize = 204;
    private const int SlotCount = 6;
    private const float RoadY = -166;
    /// <summary>
    /// Half the frame is 390 wide, so a piece centred here is out of sight.
    /// </summary>
    private const float OffStage = 500;
    /// <summary>
    /// Angles are in degrees anticlockwise from facing up.
    /// </summary>
    private const float Left = 90;
    private const float Right = -90;
    private const float Down = 180;
    private const string OpenSlot = "demos/slot";
    private const string LockedSlot = "boosters/slot-locked";

    /// <summary>
    /// Offsets from the middle of an unturned vehicle; Board turns them by its Angle. BoardInTurn
    /// takes one per passenger, so its count can't exceed four.
    /// </summary>
    private static readonly Vector2[] s_seats = [new(-15, 14), new(15, 14), new(-15, -30), new(15, -30)];

    /// <summary>Adds a demo to a screen, as the kit adds its pieces.</summary>
    public static Demo Demo(this ISceneMember parent, Action<Demo> script) =>
        parent.Box("Demo", Art.Demo.Width, Art.Demo.Height).Add(() => new Demo(script));

    /// <summary>Every open slot is taken, and nobody at the head of the queue can board.</summary>
    public static void FullStop(Demo demo)
    {
        Slots(demo, open: 4);
        var parked = Parked(demo, Blue, Gold, Purple, Green);
        var queue = Queue(demo, Red, Red, Red, Blue, Gold, Red, Green, Purple, Blue);
        foreach (var (i, vehicle) in parked.Index())
            demo.Prop(vehicle.Place, holder => holder.Picture(Icons.Close, 74).Tinted(Red.Base)).Appear(0.4f + i * 0.25f);
        demo.Prop("emojis/angry", 84, queue[0].Place + new Vector2(0, 12)).Appear(1.5f).Vanish(3.5f);
    }

    public static void UnlockSlot(Demo demo)
    {
        var slots = Slots(demo, open: 4);
        Parked(demo, Blue, Gold, Purple, Green);
        var queue = Queue(demo, Red, Red, Red, Red, Blue, Gold, Green, Purple, Blue);
        demo.Tap(slots[4], 0.9f);
        Open(demo, slots[4], 1);
        // DriveIn is evaluated first, so boarding aims at the slot and not at the road. It arrives
        // at 2.5, just before 2.6.
        BoardInTurn(demo, queue, DriveIn(demo, Red, slot: 4, at: 1.5f, seconds: 1), count: 4, at: 2.6f);
    }

    /// <summary>One more slot opens, and the queue sorts itself to suit a vehicle at the stop.</summary>
    public static void Revive(Demo demo)
    {
        Open(demo, Slots(demo, open: 4)[4], 0.9f);
        var parked = Parked(demo, Blue, Gold, Purple, Green);
        var queue = Queue(demo, Red, Red, Blue, Green, Blue, Red, Blue, Gold, Blue);
        BoardInTurn(demo, SortFirst(queue, Blue, 1.6f), parked[0], count: 4, at: 2.7f);
    }

    private static Vector2 Slot(int index) => new(-295 + index * 118, -34);

    /// <summary>
    /// Spot 8 is at x = 314 and spot 9 at 392, past the edge, so a longer queue runs out of the
    /// frame.
    /// </summary>
    private static Vector2 Spot(int index) => new(-310 + index * 78, 130);

    private static DemoPiece[] Slots(Demo demo, int open = SlotCount) =>
        [.. Enumerable.Range(0, SlotCount)
            .Select(i => demo.Prop(i < open ? OpenSlot : LockedSlot, SlotSize, Slot(i), SlotSlant))];

    /// <summary>
    /// Swaps in a new piece, since a Prop has no top and so plays no Look. Call it before adding a
    /// vehicle that parks here, or the new slot would cover it.
    /// </summary>
    private static void Open(Demo demo, DemoPiece lockedSlot, float at)
    {
        lockedSlot.Vanish(at);
        demo.Prop(OpenSlot, SlotSize, lockedSlot.Place, SlotSlant).Appear(at + 0.2f);
        demo.Prop(lockedSlot.Place, holder => holder.Sparkles(110, 170)).Appear(at).Vanish(at + 1.2f);
    }

    private static DemoPiece[] Parked(Demo demo, params Tone[] tones) =>
        [.. tones.Select((tone, i) => demo.Vehicle(tone, Slot(i), SlotSlant, "seats"))];

    private static DemoPiece[] Queue(Demo demo, params Tone[] tones) =>
        [.. tones.Select((tone, i) => demo.Passenger(tone, Spot(i)))];

    private static DemoPiece DriveIn(
        Demo demo, Tone tone, int slot, float at, float seconds, string top = "arrow", string open = "seats")
    {
        // With at = 1.5 and seconds = 1 it follows the road until 2.1, turns from 2.0 to 2.3,
        // shows its seats at 2.4 and stops at 2.5. The turn overlaps both moves, which rounds the
        // corner.
        float turnAt = at + seconds * 0.6f;
        return demo.Vehicle(tone, new Vector2(OffStage, RoadY), Left, top)
            .Move(at, seconds * 0.6f, new Vector2(Slot(slot).X + 36, RoadY), Ease.Linear)
            .Turn(turnAt - seconds * 0.1f, seconds * 0.3f, SlotSlant)
            .Move(turnAt, seconds * 0.4f, Slot(slot), Ease.OutQuad)
            .Look(turnAt + seconds * 0.3f, tone, open);
    }

    /// <summary>The head of the queue boards, so many times, and the rest step up.</summary>
    private static void BoardInTurn(Demo demo, DemoPiece[] queue, DemoPiece vehicle, int count, float at, float pace = 0.3f)
    {
        for (int i = 0; i < count; i++)
        {
            demo.Board(queue[i], vehicle, s_seats[i], at + i * pace, seconds: pace * 1.4f);
            // A step lasts one pace, so the next passenger reaches the head exactly when its own
            // boarding begins. The slice is a new array of the same pieces.
            StepUp(queue[(i + 1)..], at + i * pace, pace);
        }
    }

    /// <summary>
    /// The index within the given array is the spot, so pass only those still waiting, the new head
    /// first.
    /// </summary>
    private static void StepUp(DemoPiece[] queue, float at, float seconds)
    {
        foreach (var (i, passenger) in queue.Index())
            passenger.Move(at, seconds, Spot(i));
    }

    private static DemoPiece[] SortFirst(DemoPiece[] queue, Tone tone, float at)
    {
        // False sorts before true and OrderBy is stable, so matching passengers come first and
        // both groups keep their order. The given array stays as it was; callers go on with the
        // result, and should wait until at + 0.9, when the last bounce ends.
        DemoPiece[] sorted = [.. queue.OrderBy(passenger => passenger.Tone != tone)];
        foreach (var passenger in sorted.Where(passenger => passenger.Tone == tone))
            passenger.Scale(at - 0.2f, 0.2f, 1.25f).Scale(at + 0.7f, 0.2f, 1).Object.MoveToLastSibling();
        StepUp(sorted, at, 0.7f);
        return sorted;
    }
}
