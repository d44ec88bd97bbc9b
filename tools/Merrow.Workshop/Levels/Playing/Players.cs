namespace Merrow.Workshop.Levels.Playing;

/// <summary>The two players by which levels are rated. Neither uses a booster.</summary>
internal static class Players
{
    // Costs are in passengers: how long a vehicle will keep its slot.
    private const int CostOfASlot = 8;
    private const int WaitForAnUnseenPassenger = 4;
    private const int WorthOfFreeingOne = 2;
    private const int MostFreedThatCount = 3;

    /// <summary>Taps any free vehicle.</summary>
    public static Player Careless(Random random) => sight =>
    {
        var skipped = random.Next(sight.Free.Count);
        foreach (var vehicle in sight.Free)
        {
            if (skipped-- == 0)
                return vehicle;
        }

        throw new InvalidOperationException("No vehicle is free.");
    };

    /// <summary>
    /// Goes for a vehicle that the first passenger can board, digging it out if the slots allow: the one that, with those in
    /// its way, will be full soonest. When it sees none, it takes what it can best afford and hopes to uncover one.
    /// </summary>
    public static int Reference(Sight sight)
    {
        var (best, leastCost) = (sight.Free, int.MaxValue);
        foreach (var target in sight.Parked)
        {
            if (sight.ColorOf(target) != sight.Queue[0])
                continue;

            var plan = WithAllInItsWay(sight, target, default);
            if (plan.Count <= sight.FreeSlots && plan.Meets(sight.Free) && Cost(sight, plan) is var cost && cost < leastCost)
                (best, leastCost) = (plan & sight.Free, cost);
        }

        var isGuessing = leastCost == int.MaxValue;
        var (choice, leastOwnCost) = (0, int.MaxValue);
        foreach (var vehicle in best)
        {
            var uncovers = isGuessing && sight.Board.Vehicles[vehicle].Behind.Meets(sight.Unseen);
            var cost = Cost(sight, default(Fleet) + vehicle) - (uncovers ? Sight.VisiblePassengers : 0);
            if (cost < leastOwnCost)
                (choice, leastOwnCost) = (vehicle, cost);
        }

        return choice;
    }

    /// <summary>Adds a vehicle and all that must leave before it, and gives up once they outnumber the free slots.</summary>
    private static Fleet WithAllInItsWay(Sight sight, int vehicle, Fleet plan)
    {
        plan += vehicle;
        if (sight.Free.Has(vehicle))
            return plan;

        var shortest = sight.Board.All;
        foreach (var way in sight.Board.Vehicles[vehicle].Ways)
        {
            var longer = plan;
            foreach (var blocker in way & sight.Parked)
            {
                if (longer.Count <= sight.FreeSlots && !longer.Has(blocker))
                    longer = WithAllInItsWay(sight, blocker, longer);
            }

            shortest = longer.Count < shortest.Count ? longer : shortest;
        }

        return shortest;
    }

    private static int Cost(Sight sight, Fleet plan)
    {
        Span<int> seats = stackalloc int[Sight.ColorCodes];
        sight.SeatsAtStop.CopyTo(seats);
        var cost = 0;
        foreach (var index in plan)
        {
            var vehicle = sight.Board.Vehicles[index];
            var color = sight.ColorOf(index);
            cost += CostOfASlot - (WorthOfFreeingOne * Math.Min((vehicle.Behind & sight.Parked).Count, MostFreedThatCount));
            cost += color == Sight.Unknown
                ? Sight.VisiblePassengers + CostOfASlot
                : TurnOf(sight.Queue, color, seats[color] += vehicle.Seats);
        }

        return cost;
    }

    /// <summary>The place in the queue of the passenger who takes the last of so many seats.</summary>
    private static int TurnOf(List<int> queue, int color, int seats)
    {
        for (var place = 0; place < queue.Count; place++)
        {
            if (queue[place] == color && --seats == 0)
                return place;
        }

        return queue.Count + (seats * WaitForAnUnseenPassenger);
    }
}
