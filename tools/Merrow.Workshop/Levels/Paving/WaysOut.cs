namespace Merrow.Workshop.Levels.Paving;

/// <summary>
/// Decides which end of its bay each vehicle faces, by emptying the lot one vehicle at a time: so there is always an order
/// in which all get out. Beyond a few that open the level, a vehicle faces its way only if another had to leave first.
/// </summary>
internal static class WaysOut
{
    /// <summary>Wider than a vehicle, so that the order holds without any brushing past.</summary>
    private const float HalfWidth = 0.62f;

    /// <summary>The bays, turned, in an order in which they can leave. Those that are locked in for good are left out.</summary>
    /// <param name="openers">How many should be free at the start.</param>
    /// <returns>With them, how many are free at the start, and the share that has another standing across its way.</returns>
    public static (List<Bay> Order, int Free, float Crossed) Choose(Lot lot, int openers)
    {
        var bays = lot.Bays;
        var exits = (
            from index in Enumerable.Range(0, bays.Count)
            from bay in bays[index].IsGarage ? [bays[index]] : new[] { bays[index], bays[index].Reversed }
            where lot.IsClearAhead(bay)
            let way = Footprint.Way(bay.Centre, bay.Ground.Forward, HalfWidth)
            select new Exit(index, bay, Fleet.Of(bays.Count, other => other != index && way.Meets(bays[other].Ground)))).ToList();

        var order = new List<Bay>();
        var parked = Fleet.Of(bays.Count, _ => true);
        var (free, crossed) = (0, 0);
        while (exits.Count > 0)
        {
            var open = exits.FindAll(exit => !exit.Blockers.Meets(parked));
            if (open.Count == 0)
            {
                var jam = Jam(exits, parked);
                parked -= jam;
                exits = [.. exits.Where(exit => !jam.Has(exit.Index))
                    .Select(exit => exit with { Blockers = exit.Blockers - jam })];
                continue;
            }

            var wanted = open.FindAll(exit => exit.Blockers.IsEmpty == free < openers && !exit.Bay.IsGarage);
            var choices = wanted.Count > 0 ? wanted : open;
            var chosen = choices[lot.Random.Next(choices.Count)];
            foreach (var image in chosen.Bay.Images(lot.Symmetry).Prepend(chosen.Bay))
            {
                if (exits.Find(exit => exit.Is(image) && !exit.Blockers.Meets(parked)) is not { } leaving)
                    continue;

                order.Add(leaving.Bay);
                free += leaving.Blockers.IsEmpty ? 1 : 0;
                crossed += IsCrossed(leaving, bays) ? 1 : 0;
                parked -= leaving.Index;
                exits.RemoveAll(exit => exit.Index == leaving.Index);
            }
        }

        return (order, free, (float)crossed / bays.Count);
    }

    private static bool IsCrossed(Exit exit, List<Bay> bays)
    {
        const float Aligned = 0.9f;
        foreach (var blocker in exit.Blockers)
        {
            if (MathF.Abs(Vector2.Dot(bays[blocker].Ground.Forward, exit.Bay.Ground.Forward)) < Aligned)
                return true;
        }

        return false;
    }

    /// <summary>The group of bays whose loss frees the most others, and of those the one that is missed least.</summary>
    private static Fleet Jam(List<Exit> exits, Fleet parked) => exits
        .GroupBy(exit => exit.Bay.Group, exit => exit.Index)
        .Select(group => group.Aggregate(default(Fleet), (fleet, index) => fleet + index))
        .MaxBy(group => (float)exits.Count(exit => !group.Has(exit.Index) && !exit.Blockers.Meets(parked - group)) / group.Count);

    private sealed record Exit(int Index, Bay Bay, Fleet Blockers)
    {
        public bool Is(Bay other) => Bay.Coincides(other) && Vector2.Dot(Bay.Ground.Forward, other.Ground.Forward) > 0;
    }
}
