/*
 * Acts out hidden passengers and vehicles, the garage, the VIP and the bonus coin, one method
 * each. The methods share no state but the Demo they are given, and rely on the slot and queue
 * helpers for the common moves. A reveal or a departure is timed against the step before it, so
 * those numbers change together.
 */
using static Runtime.Art.Palette;

namespace Runtime.Art;

public static partial class Demos
{
    public static void HiddenPassengers(Demo demo)
    {
        const float pace = 1.1f;
        Slots(demo);
        var parked = Parked(demo, Red, Blue, Gold);
        DemoPiece[] queue =
        [
            demo.Passenger(Red, Spot(0)),
            .. Enumerable.Range(1, 11).Select(i => demo.Passenger(Night, Spot(i), "face-hidden")),
        ];
        foreach (var (i, vehicle) in parked.Index())
        {
            float at = 0.8f + i * pace;
            BoardInTurn(demo, queue[i..], vehicle, count: 1, at);
            // Must be set before the next pass, because Board copies the passenger's Tone to its
            // seated figure. Stepping up ends at at + 0.3, so the passenger is uncovered once it
            // stands at the head. After the last vehicle there is no tone to match, hence Green.
            queue[i + 1].Become(at + 0.35f, i + 1 < parked.Length ? parked[i + 1].Tone : Green, "face");
        }
    }

    public static void HiddenVehicle(Demo demo)
    {
        demo.Ground("car-park");
        foreach (var (y, blocker, hidden, at) in new[] { (86f, Blue, Red, 0.9f), (-86f, Gold, Green, 2.5f) })
        {
            demo.Vehicle(Night, new Vector2(-210, y), Right, "question");
            // Uncovered while the blocker, which moves from at + 0.1 to at + 0.7, is nearly gone.
            demo.Vehicle(Night, new Vector2(-30, y), Right, "question").Become(at + 0.6f, hidden, "arrow");
            DriveOff(demo, demo.Vehicle(blocker, new Vector2(150, y), Right), at);
        }
    }

    public static void Garage(Demo demo)
    {
        const float pace = 1.5f;
        Vector2 inside = new(-210, 0), bay = new(-6, 0);
        Tone[] tones = [Red, Blue, Gold];
        demo.Ground("car-park");
        demo.Prop("demos/garage-bay", 220, bay - new Vector2(10, 0));
        foreach (var (x, y, tone) in new[] { (-200, 140, Green), (-20, 140, Purple), (-110, -140, Teal), (70, -140, Pink) })
            demo.Vehicle(tone, new Vector2(x, y), Left);
        foreach (var (i, tone) in tones.Index())
        {
            var vehicle = demo.Vehicle(tone, i == 0 ? bay : inside, Right);
            if (i > 0)
                vehicle.Move(i * pace - 0.2f, 0.5f, bay);
            // Comes after the move to the bay, as DriveOff starts from the vehicle's latest Place.
            // The last vehicle stays.
            if (i < tones.Length - 1)
                DriveOff(demo, vehicle, 0.9f + i * pace);
        }

        // Added after the vehicles so that it covers those waiting inside.
        demo.Prop("demos/garage", 220, inside);
        for (int i = 0; i < tones.Length; i++)
        {
            string left = $"{tones.Length - i:00}";
            var count = demo.Prop(inside + new Vector2(-18, 2), holder => holder.Number(left, 56));
            // The first count would start at -0.2, so it is held to 0. Each later one starts as
            // the previous finishes vanishing: 1.05 plus a pop of 0.25 is 1.3.
            count.Appear(Math.Max(0, i * pace - 0.2f));
            if (i < tones.Length - 1)
                count.Vanish((i + 1) * pace - 0.45f);
        }
    }

    public static void Vip(Demo demo)
    {
        Slots(demo);
        Parked(demo, Pink, Blue);
        var vip = demo.Passenger(Pink, Spot(0), "face-vip");
        var others = Queue(demo, Pink, Blue, Pink, Blue, Gold, Green, Gold, Blue, Green);
        // Queue fills the spots from 0, where the VIP stands, so a move of no length puts everyone
        // one spot back from the start.
        foreach (var (i, passenger) in others.Index())
            passenger.Move(0, 0, Spot(i + 1));
        var car = DriveIn(demo, Pink, slot: 2, at: 0.6f, seconds: 1.3f, "vip", "vip-seat");
        demo.Prop(car.Place, holder => holder.Sparkles(120, 170)).Appear(1.8f);
        demo.Board(vip, car, new Vector2(0, -4), 2.1f, seconds: 0.6f, scale: 0.7f);
        StepUp(others, 2.5f, 0.3f);
    }

    public static void BonusCoin(Demo demo)
    {
        var overHead = new Vector2(30, 12);
        Slots(demo);
        var parked = Parked(demo, Blue, Red, Gold);
        var queue = Queue(demo, Red, Red, Red, Red, Gold, Blue, Green, Gold, Blue, Green);
        BoardInTurn(demo, queue, parked[1], count: 4, at: 1.2f);
        var coin = demo.Prop(Spot(3) + overHead, holder =>
        {
            holder.Picture("boosters/bonus-coin", 84);
            holder.Picture("boosters/bonus-coin-ring", 84);
            holder.Number("5", 42, on: Gold);
        });
        // Follows the fourth passenger, who takes three steps of 0.3 from 1.2 and boards at 2.1.
        coin.Move(1.2f, 0.9f, Spot(0) + overHead).Move(2.1f, 0.4f, parked[1].Place).Vanish(2.5f);
        // The closing Scale changes no size; its keys at 3.2 make the clip longer, so the prize
        // stays in view.
        demo.Prop(new Vector2(190, -34), holder =>
        {
            holder.Rays(340);
            holder.Counter(Icons.Coin, 230, 90).Text = "+5";
        }).Appear(2.6f).Scale(3.2f, 0, 1);
    }

    private static void DriveOff(Demo demo, DemoPiece vehicle, float at)
    {
        demo.Tap(vehicle, at);
        vehicle.Move(at + 0.1f, 0.6f, vehicle.Place with { X = OffStage }, Ease.InQuad);
    }
}
