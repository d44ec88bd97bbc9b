/*
 * Looks for faults in a level and yields each as a sentence, so an empty result means that none
 * was found. The records come first: counts, numbering, tool references and the order of the
 * difficulty steps. Only when they pass is a Board built, and its vehicles and tools are then
 * compared by their footprints.
 */
using Merrow.Workshop.Levels.Playing;
using Runtime.Definition;

namespace Merrow.Workshop.Levels;

/// <summary>What can be wrong with a level's records, whichever way it is played.</summary>
internal static class LayoutCheck
{
    /// <summary>
    /// Compared with the distance from the origin to a thing's centre, not to its far edge.
    /// </summary>
    private const float RevealRadius = 20f;

    public static IEnumerable<string> Faults(Level level)
    {
        // Without its tool a vehicle has no place, so nothing more can be said about the layout.
        var records = RecordFaults(level).ToList();
        return records.Count > 0 ? records : GroundFaults(new Board(level));
    }

    private static IEnumerable<string> RecordFaults(Level level)
    {
        var (layout, steps, number) = (level.Layout, level.Difficulty, level.Number);
        // Key false holds the belts and key true the rotators; a key without entries gives an
        // empty sequence.
        var conveyors = layout.conveyorBeltLocationsData.ToLookup(tool => tool.isRotator);
        if (conveyors[false].Count() != level.Belts.Length)
            yield return $"It has {conveyors[false].Count()} belts, but its scenery has {level.Belts.Length}.";
        // A vehicle's number has to equal its place in the list, which is also its bit in a Fleet.
        if (layout.vehicles.Count > Fleet.Capacity || layout.vehicles.Index().Any(car => car.Item.vehicleUid != car.Index))
            yield return $"Its vehicles are more than {Fleet.Capacity}, or not numbered in order.";

        foreach (var car in layout.vehicles.Where(car => !car.IsNotFromAnyVehicleTool))
        {
            var tools = car.IsFromGarage ? layout.garageLocationsData : conveyors[car.IsFromRotator];
            if (!tools.Any(tool => tool.guid == car.collectToolGUID))
                yield return $"Vehicle {car.vehicleUid} lacks its tool.";
        }

        (string Name, int[] Starts)[] lists =
        [
            ("colour", [.. steps.pccData.Select(step => step.GetDecryptedLPPValue(number))]),
            ("group", [.. steps.pgcData.Select(step => step.GetDecryptedLPPValue(number))]),
            ("hidden", [.. steps.phcData.Select(step => step.GetDecryptedLPPValue(number))]),
        ];
        // The pattern rejects an empty list too. Equal neighbours pass, so 0, 30, 30 is accepted
        // and 0, 50, 30 is not.
        foreach (var (name, _) in lists.Where(
            list => list.Starts is not [0, ..] || !list.Starts.Order().SequenceEqual(list.Starts)))
            yield return $"Its {name} steps do not rise from 0 %.";
    }

    private static IEnumerable<string> GroundFaults(Board board)
    {
        // Vehicles from a tool are left out, and the tool's ground stands in for them. A garage is
        // marked as driving, because its way out has to be checked like a vehicle's.
        var things = board.Vehicles.Where(car => car.Record.IsNotFromAnyVehicleTool)
            .Select(car => (Name: $"vehicle {car.Record.vehicleUid}", car.Ground, IsTool: false, Drives: true))
            .Concat(board.Tools.Select(tool => Constant.VEHICLE_HANDLING_GARAGE_GUIDS.Contains(tool.Key)
                ? (Name: "a garage", Ground: tool.Value, IsTool: false, Drives: true)
                : (Name: tool.Value.IsDisc ? "a rotator" : "a belt", Ground: tool.Value, IsTool: true, Drives: false)))
            .ToList();
        foreach (var (index, (name, ground, _, drives)) in things.Index())
        {
            if (!Vector2.LessThanOrEqualAll(Vector2.Abs(ground.Centre) + ground.Extent, Footprint.CarPark))
                yield return $"The car park does not hold {name}.";
            if (ground.Centre.Length() >= RevealRadius)
                yield return $"The reveal does not reach {name}.";

            var way = Footprint.Way(ground.Centre, ground.Forward);
            var seen =
                Footprint.Strip(ground.Centre, ground.Centre + (ground.Forward * Constant.COLLIDABLE_AHEAD_CHECKING_DISTANCE));
            foreach (var (otherIndex, other) in things.Index().Where(other => other.Index != index))
            {
                // An overlap is mutual, so each pair is tested once, from its lower index. The way
                // is tested from both sides.
                if (otherIndex > index && ground.Meets(other.Ground))
                    yield return $"There is an overlap of {name} and {other.Name}.";
                // A belt or rotator anywhere in the way is a fault. A vehicle or garage is one
                // only if it lies beyond the stretch that is checked ahead.
                if (drives && way.Meets(other.Ground) && (other.IsTool || !seen.Meets(other.Ground)))
                    yield return $"Nothing keeps {name} from driving through {other.Name}.";
            }
        }

        // The count includes the rotator itself, so a rotator alone passes.
        if (board.Tools.Values.Any(tool => tool.IsDisc) && things.Count(thing => thing.IsTool) > 1)
            yield return "Nothing keeps the rotator's vehicles from driving across another rotator or a belt.";
    }
}
