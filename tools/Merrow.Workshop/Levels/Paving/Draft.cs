using Runtime.Definition;
using Runtime.Gameplay;

namespace Merrow.Workshop.Levels.Paving;

/// <summary>A layout without its colours.</summary>
/// <param name="Bays">In an order in which they can leave.</param>
/// <param name="Riders">The vehicles of the belt or of the rotator.</param>
internal sealed record Draft(IReadOnlyList<Bay> Bays, VehicleType[] GarageLoad, VehicleType[] Riders, Site Site)
{
    private const int Tries = 28;

    private const int FewestOpeners = 5;

    /// <summary>
    /// The ground that an average vehicle takes in an average figure's bounds, from which the first size is guessed.
    /// </summary>
    private const float GroundPerVehicle = 6f;

    /// <summary>A figure may be this much wider than deep.</summary>
    private const float Widest = 1.2f;

    public int Count => Bays.Sum(bay => bay.IsGarage ? GarageLoad.Length : 1) + Riders.Length;

    /// <summary>
    /// Fills the recipe's figure many times, steering its size towards the wanted count, and keeps the best filling.
    /// </summary>
    /// <param name="openShare">The share of the parked vehicles that should be free at the start.</param>
    public static Draft Make(Recipe recipe, float openShare, Random random)
    {
        var figure = Figure.Named(recipe.Figure);
        var site = new Site(recipe);
        var garages = recipe.Has(Extras.TwoGarages) ? 2 : recipe.Has(Extras.Garage) ? 1 : 0;
        var garageLoad = Load(Math.Clamp(recipe.Vehicles / 10, 3, 7), VehicleType.TenSeat, random);
        var riders = Load(site.Riders, site.LongestRider, random);
        var parked = recipe.Vehicles - riders.Length - (garages * (garageLoad.Length - 1));
        var openers = Math.Max(FewestOpeners, (int)(parked * openShare));
        var symmetries = Symmetries(figure, recipe);

        // The sizes of the vehicles give way only once the figure has filled the car park.
        var size = MathF.Sqrt((parked * GroundPerVehicle) + site.Taken) / 2;
        var (best, leastFault) = (default(Draft), float.MaxValue);
        for (var i = 0; i < Tries || (best is null && i < 10 * Tries); i++)
        {
            var symmetry = symmetries[random.Next(symmetries.Length)];
            var isSquare = symmetry == Symmetry.QuarterTurn;
            var room = isSquare ? new Vector2(site.Room.Y) : site.Room;
            var half = Vector2.Min(new Vector2(isSquare ? size : size * Widest, size), room);
            var bulk = Math.Clamp(0.8f - (0.45f * MathF.Max(0, size - (0.9f * site.Room.Y))), 0, 1);
            var lot = new Lot(new Outline(figure, half), room, symmetry, site.Fixtures, bulk, random);
            if (!TryBuildGarages(lot, garages))
                continue;

            new Weaver(lot).Lay(recipe.Weave, stretches: bulk > 0.2f);
            var (order, free, crossed) = WaysOut.Choose(lot, openers);
            var draft = new Draft([.. order.Select(site.Place)], garageLoad, riders, site);

            // A good filling has the wanted count, lost nothing to a jam, opens as wanted, and is dense and interlocked.
            var fault = (2.5f * MathF.Abs(draft.Count - recipe.Vehicles) / recipe.Vehicles)
                + (3f * (lot.Bays.Count - order.Count) / parked)
                + (0.05f * Math.Max(0, openers - free))
                + (0.01f * Math.Max(0, free - openers))
                - (2.5f * lot.Covered / lot.Outline.Area)
                - (0.5f * crossed);
            if (fault < leastFault && order.Count(bay => bay.IsGarage) == garages)
                (best, leastFault) = (draft, fault);
            size = MathF.Min(size * MathF.Pow((parked + 4f) / (order.Count + 4), 0.3f), site.Room.Y + 1.5f);
        }

        return best ?? throw new InvalidDataException($"The figure of level {recipe.Level} has no room for its garages.");
    }

    private static VehicleType[] Load(int count, VehicleType longest, Random random) =>
        [.. Enumerable.Range(0, count).Select(_ => (VehicleType)random.Next((int)longest + 1))];

    /// <summary>Those that suit figure, weave and tools alike; failing that, a plain mirror or none at all.</summary>
    private static Symmetry[] Symmetries(Figure figure, Recipe recipe)
    {
        var hasAFoot = recipe.Has(Extras.Belt | Extras.LongBelt | Extras.Garage | Extras.TwoGarages);
        var allowed = figure.Suits & (hasAFoot ? Symmetry.Upright : Symmetry.Any);
        Symmetry[] suited = [.. Enum.GetValues<Symmetry>()
            .Where(one => int.IsPow2((int)one) && (allowed & Weaver.Suits(recipe.Weave)).HasFlag(one))];
        return suited.Length > 0 ? suited : [recipe.Weave == Weave.Spiral ? Symmetry.Free : Symmetry.Mirror];
    }

    /// <summary>One garage stands at the foot of the middle line. Two stand as images, as far down as there is room.</summary>
    private static bool TryBuildGarages(Lot lot, int count)
    {
        if (count == 0)
            return true;

        var x = count == 1 ? 0 : float.Lerp(ToolLayout.GarageWidth, lot.Outline.Half.X * 0.75f, lot.Random.NextSingle());
        foreach (var across in count == 2 && lot.Symmetry == Symmetry.Free ? [x, -x] : new[] { x })
        {
            for (var y = -lot.Outline.Half.Y; y < -lot.Outline.Half.Y / 4
                && !lot.TryPark(new Bay(null, new Vector2(across, y), 0));)
                y += Lot.Gap;
        }

        return lot.Bays.Count == count;
    }
}
