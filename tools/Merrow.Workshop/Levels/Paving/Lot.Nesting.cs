using Runtime.Definition;

namespace Merrow.Workshop.Levels.Paving;

// Filling by nesting: each vehicle goes square to a neighbour, wherever it is hugged most closely.
internal sealed partial class Lot
{
    /// <summary>Two sides this close count as touching.</summary>
    private const float Touching = 0.3f;

    private const float NestingGap = Gap + 0.02f;

    /// <summary>Adds vehicles until there is no room for one that touches others with a share of its sides.</summary>
    public void Nest(float leastHug = 0)
    {
        var nooks = new List<(Bay Bay, float Hug, float Whim)>();
        var known = 0;
        while (true)
        {
            foreach (var bay in Bays[known..].Where(bay => !bay.IsGarage).DistinctBy(bay => bay.Group))
                nooks.AddRange(Around(bay).Where(Fits).Select(nook => (nook, EdgeHug(nook) + Hug(nook, 0, known), Whim(nook))));

            nooks.RemoveAll(nook => Touches(nook.Bay.Ground, known, Gap));
            nooks = nooks.ConvertAll(nook => nook with { Hug = nook.Hug + Hug(nook.Bay, known, Bays.Count) });
            known = Bays.Count;
            if (!nooks.Where(nook => nook.Hug >= leastHug).OrderByDescending(nook => nook.Hug + nook.Whim)
                .Any(nook => TryPark(nook.Bay)))
                return;
        }
    }

    /// <summary>Gives each vehicle the next size wherever there is room for it, which closes gaps and evens the edge.</summary>
    public void Stretch()
    {
        foreach (var bay in Bays.DistinctBy(bay => bay.Group)
            .Where(bay => bay.Type is VehicleType.FourSeat or VehicleType.SixSeat).ToList())
        {
            var group = Bays.FindAll(other => other.Group == bay.Group);
            Bays.RemoveAll(group.Contains);
            var longer = bay.Type!.Value + 1;
            var shift = bay.Ground.Forward * (LengthOf(longer) - bay.Length) / 2;
            if (!new[] { Vector2.Zero, shift, -shift }.Any(by => TryPark(new Bay(longer, bay.Centre + by, bay.Yaw))))
                Bays.AddRange(group);
        }
    }

    /// <summary>The bays that stand along or across a bay's sides and ends, flush with one of its corners.</summary>
    private static IEnumerable<Bay> Around(Bay bay) =>
        from size in s_sizes
        from turn in new[] { 0, 90 }
        let reach = bay.Ground.ReachOf(Footprint.Of(size, Vector2.Zero, bay.Yaw + turn))
        let beside = bay.Ground.Half + reach + new Vector2(NestingGap)
        let flush = bay.Ground.Half - reach
        from offset in new[] { new Vector2(beside.X, flush.Y), new Vector2(flush.X, beside.Y) }
        from across in new[] { -1, 1 }
        from along in new[] { -1, 1 }
        select new Bay(
            size, bay.Centre + (bay.Ground.Right * offset.X * across) + (bay.Ground.Forward * offset.Y * along), bay.Yaw + turn);

    /// <summary>What counts beside the hug: the wanted sizes, a filling from the edge inwards, and a little chance.</summary>
    private float Whim(Bay nook) =>
        (nook.Type == AnySize() ? 0.1f : 0) - (0.03f * outline.Depth(nook.Centre)) + (0.08f * random.NextSingle())
        + ((bulk - 0.6f) * 0.1f * nook.Length);

    /// <summary>The share of a bay's sides that runs along the figure's edge.</summary>
    private float EdgeHug(Bay nook)
    {
        var ground = nook.Ground;
        float Along(Vector2 middle, Vector2 half) =>
            MathF.Max(outline.Depth(middle + half), outline.Depth(middle - half)) < Touching ? 2 * half.Length() : 0;
        var (ahead, aside) = (ground.Forward * ground.Half.Y, ground.Right * ground.Half.X);
        var touched = Along(ground.At(1, 0), ahead) + Along(ground.At(-1, 0), ahead) + Along(ground.At(0, 1), aside) + Along(
            ground.At(0, -1), aside);
        return touched / (4 * (ground.Half.X + ground.Half.Y));
    }

    /// <summary>The share of a bay's sides that touches a range of the parked bays.</summary>
    private float Hug(Bay nook, int firstBay, int endBay)
    {
        var ground = nook.Ground;
        var touched = 0f;
        for (var i = firstBay; i < endBay; i++)
        {
            var other = Bays[i].Ground;
            if (!other.Meets(ground, Touching))
                continue;

            var (at, reach) = (ground.Local(other.Centre - ground.Centre), ground.ReachOf(other));
            var shared = Vector2.Min(at + reach, ground.Half) - Vector2.Max(at - reach, -ground.Half);
            touched += MathF.Max(0, MathF.Max(shared.X, shared.Y));
        }

        return touched / (4 * (ground.Half.X + ground.Half.Y));
    }
}
