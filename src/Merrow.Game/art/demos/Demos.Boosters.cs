/*
 * Acts out four boosters with the slot, queue and driving helpers of this partial class. Each
 * method sets its scene on an empty Demo, then passes pieces from one helper to the next: the
 * order from SortFirst feeds BoardInTurn, and a vehicle from DriveIn is boarded before it is sent
 * off. Times are plain seconds, so delaying one step means shifting those that follow it.
 */
using static Runtime.Art.Palette;

namespace Runtime.Art;

public static partial class Demos
{
    public static void Sort(Demo demo)
    {
        Slots(demo);
        var parked = Parked(demo, Purple, Red, Teal);
        var queue = Queue(demo, Gold, Green, Red, Blue, Red, Gold, Red, Green, Red);
        // Boards the sorted array, not queue, as only that one starts with the four reds for
        // parked[1]. The sort's last bounce ends at 1.9, before boarding.
        BoardInTurn(demo, SortFirst(queue, Red, 1), parked[1], count: 4, at: 2.1f);
    }

    public static void Shuffle(Demo demo)
    {
        const int columns = 6;
        Tone[] tones = [Red, Blue, Gold, Green, Purple, Orange, Teal, Pink, Red, Gold, Blue, Green];
        demo.Ground("car-park");
        foreach (var (i, tone) in tones.Index())
        {
            bool isUpper = i < columns;
            float delay = i % columns * 0.08f;
            // Stepping 4, then 9, round the array only deals the same twelve tones out again: the
            // first vehicle goes Red, Purple, Gold.
            demo.Vehicle(tone, new Vector2(-280 + i % columns * 112, isUpper ? 86 : -86), isUpper ? 0 : Down)
                .Become(1 + delay, tones[(i + 4) % tones.Length], "arrow")
                .Become(2.6f + delay, tones[(i + 9) % tones.Length], "arrow");
        }
    }

    public static void Turbo(Demo demo)
    {
        Slots(demo);
        var queue = Queue(demo, Red, Red, Red, Red, Blue, Blue, Blue, Blue, Gold, Gold, Green, Green, Gold, Purple, Green, Gold);
        Serve(Red, slot: 1, queue, at: 0.4f);
        Serve(Blue, slot: 2, queue[4..], at: 1.3f);
        for (int i = 0; i < 12; i++)
        {
            // The remainder is taken before the sum, which scatters y between -170 and 169: i = 3
            // gives 71, so -99.
            float y = -170 + i * 137 % 340;
            demo.Prop("boosters/speed-line", 260, new Vector2(OffStage + 40, y), Down)
                .Move(i * 0.22f, 0.45f, new Vector2(-OffStage - 40, y), Ease.Linear);
        }

        demo.Prop(new Vector2(270, -40), holder => holder.Sticker("x2", 170).Pulsing(0.06f, 0.4f));

        void Serve(Tone tone, int slot, DemoPiece[] waiting, float at)
        {
            var vehicle = DriveIn(demo, tone, slot, at, seconds: 0.45f);
            BoardInTurn(demo, waiting, vehicle, count: 4, at + 0.5f, pace: 0.12f);
            // The fourth passenger is seated by at + 1.03, just before the vehicle pulls out.
            vehicle.Move(at + 1.1f, 0.2f, new Vector2(vehicle.Place.X + 36, RoadY)).Turn(at + 1.2f, 0.15f, Left)
                .Move(at + 1.3f, 0.3f, new Vector2(-OffStage, RoadY), Ease.InQuad);
        }
    }

    public static void Helicopter(Demo demo)
    {
        const float slotsY = 98;
        var hook = new Vector2(-14, 112);
        var pad = new Vector2(Slot(0).X, slotsY);
        demo.Ground("roadside");
        for (int i = 0; i < SlotCount; i++)
            demo.Prop(i == 0 ? "boosters/slot-vip-lit" : OpenSlot, SlotSize * 0.88f, Slot(i) with { Y = slotsY }, SlotSlant);
        demo.Vehicle(Gold, new Vector2(-290, -112), Down);
        demo.Vehicle(Purple, new Vector2(-194, -112));
        demo.Vehicle(Green, new Vector2(-66, -112), Right);
        demo.Vehicle(Blue, new Vector2(222, -112));
        demo.Vehicle(Pink, new Vector2(314, -112), Down);

        var boxedIn = demo.Vehicle(Red, new Vector2(94, -112), Right);
        demo.Tap(boxedIn, 0.8f);
        // Reads boxedIn.Place, so it must come before that vehicle's Move. From 2.1 both travel
        // for 1.2 seconds, which keeps them together.
        demo.Prop(Icons.Helicopter, 176, new Vector2(-OffStage, 150))
            .Move(0.8f, 0.9f, boxedIn.Place + hook).Move(2.1f, 1.2f, pad + hook with { Y = 50 })
            .Move(3.6f, 0.9f, new Vector2(OffStage, 260), Ease.InQuad);
        boxedIn.Scale(1.8f, 0.3f, 1.2f).Move(2.1f, 1.2f, pad).Turn(2.1f, 1.2f, SlotSlant).Scale(3.3f, 0.3f, 0.92f)
            .Look(3.6f, Red, "seats");
    }
}
