using Merrow.Harness;
using Merrow.Workshop.Levels.Paving;
using Runtime.Definition;

namespace Merrow.Workshop.Levels.Tuning;

/// <summary>Gives a draft its colours, its hidden and VIP vehicles, and the steps of its queue.</summary>
/// <param name="pressure">
/// From 0 to 1. Without pressure, the vehicles that come free together share a few colours, and passengers come in long
/// groups. With it the colours mix throughout, the groups break up, and passengers ask for colours that are still buried.
/// </param>
internal sealed class Painter(Recipe recipe, Draft draft, float pressure, Random random)
{
    private const int FirstColors = 3;
    private const float HiddenShare = 0.16f;
    private const int VehiclesToAVip = 24;

    private readonly int[] _uses = new int[recipe.Colors];

    /// <summary>How many colours are in use at any one depth of the layout.</summary>
    private float Spread => float.Lerp(2, 1.5f * recipe.Colors, pressure);

    public LevelPlan Paint()
    {
        var plan = new LevelPlan { IsHard = recipe.IsHard, OpenSlots = recipe.Has(Extras.FifthSlot) ? 5 : 4 };
        var bays = draft.Bays;
        var blocked = Enumerable.Range(0, bays.Count).Where(IsBlocked).ToArray();
        random.Shuffle(blocked);
        var vips = blocked.OrderBy(i => bays[i].Length).Take(recipe.Has(Extras.Vip) ? 1 + (recipe.Vehicles / VehiclesToAVip) : 0)
            .ToList();
        var hidden = blocked.Except(vips).Select(i => bays[i].Group).Distinct()
            .SelectMany(group => blocked.Except(vips).Where(i => bays[i].Group == group))
            .Take(recipe.Has(Extras.HiddenCars) ? 2 * (int)MathF.Round(bays.Count * HiddenShare / 2) : 0)
            .ToList();

        // Images share a colour two by two, which shows the symmetry.
        var unpaired = new Dictionary<int, char>();
        foreach (var (index, bay) in bays.Index())
        {
            var depth = (index + 0.5f) / bays.Count;
            if (bay.Type is not { } type)
            {
                var building = bay.Ground.GarageBuilding.Centre;
                plan.Garage(building.X, building.Y, bay.Yaw, Painted(draft.GarageLoad, depth));
                continue;
            }

            if (!unpaired.Remove(bay.Group, out var color))
                unpaired[bay.Group] = color = ColorAt(depth);
            color = hidden.Contains(index) ? char.ToLowerInvariant(color) : color;
            plan.Add(vips.Contains(index) ? VehicleType.VIP : type, color, bay.Centre.X, bay.Centre.Y, bay.Yaw);
        }

        if (draft.Site.BeltPlaces > 0)
            plan.Belt(Site.BeltCentre.X, Site.BeltCentre.Y, draft.Site.BeltPlaces, Painted(draft.Riders, 0.4f));
        else if (draft.Riders.Length > 0)
            plan.Rotator(0, 0, Painted(draft.Riders, 0.4f));
        return WithSteps(plan);
    }

    private static char Letter(int color) => (char)('A' + color);

    private bool IsBlocked(int index)
    {
        var bay = draft.Bays[index];
        var way = Footprint.Way(bay.Centre, bay.Ground.Forward, Footprint.WayHalfWidth / 2);
        return !bay.IsGarage && draft.Bays.Take(index).Any(other => way.Meets(other.Ground));
    }

    /// <summary>A tool's vehicles take the colours from a depth on to the last.</summary>
    private (VehicleType, char)[] Painted(VehicleType[] load, float depth) =>
        [.. load.Select((type, i) => (type, ColorAt(float.Lerp(depth, 1, (float)i / load.Length))))];

    /// <summary>One of the colours of a depth from 0 to 1, and rather one that has been used little.</summary>
    private char ColorAt(float depth)
    {
        var middle = float.Lerp(Spread / 3, recipe.Colors - (Spread / 3), depth) - 0.5f;
        var color = Enumerable.Range(0, recipe.Colors)
            .Where(code => MathF.Abs(code - middle) <= Spread / 2)
            .MinBy(code => _uses[code] + (2.5f * random.NextSingle()));
        _uses[color]++;
        return Letter(color);
    }

    private LevelPlan WithSteps(LevelPlan plan)
    {
        plan.ColorsFrom(0, string.Concat(Enumerable.Range(0, FirstColors).Select(Letter)));
        var (firstEntry, lastEntry) = (float.Lerp(50, 15, pressure), float.Lerp(99, 50, pressure));
        for (var color = FirstColors; color < recipe.Colors; color++)
            plan.ColorsFrom((int)float.Lerp(firstEntry, lastEntry, (color - FirstColors + 1f) / (recipe.Colors - FirstColors)),
                $"{Letter(color)}");

        // Each step sends one passenger of its colour at once, whether or not a vehicle for it is free.
        for (var step = 0; step < (pressure - 0.6f) * 10; step++)
            plan.ColorsFrom(random.Next(30, 80), $"{Letter(recipe.Colors - 1)}");

        // A level opens kindly, tightens, and lets go towards its end.
        var largest = (int)MathF.Round(float.Lerp(11, 4, pressure));
        plan.GroupsFrom(0, largest + 2).GroupsFrom(30, largest).GroupsFrom(85, largest + 3);
        if (recipe.Has(Extras.HiddenQueue))
        {
            foreach (var percent in recipe.Vehicles < 30 ? [0, 45] : new[] { 0, 20, 40, 60, 80 })
                plan.HiddenPassengersFrom(percent, 3 + (recipe.Vehicles / 15));
        }

        return plan;
    }
}
