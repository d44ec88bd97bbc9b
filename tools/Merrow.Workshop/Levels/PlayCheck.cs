using Merrow.Workshop.Levels.Playing;
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;

namespace Merrow.Workshop.Levels;

/// <summary>
/// Proves in the game itself that a level can be won by taps alone, and that nothing is driven through on the way.
/// </summary>
/// <param name="Seed">The seed under which the reference player won.</param>
internal sealed record PlayCheck(int Seed, IReadOnlyList<string> Faults)
{
    /// <summary>Even a hard level is all but sure to be won under one of so many seeds.</summary>
    private const int MostSeeds = 60;

    /// <summary>How far a vehicle may stand from its record, and how much narrower than its rays its way is taken.</summary>
    private const float Slack = 0.01f;

    /// <summary>
    /// Plays under the recorded seed. Any change to what else draws on the game's chance deals that seed other passengers,
    /// which is no fault of the level, so the following seeds are tried after it.
    /// </summary>
    public static PlayCheck Run(Level level, int recordedSeed)
    {
        var board = new Board(level);
        var faults = new List<string>();
        for (var seed = recordedSeed; seed < recordedSeed + MostSeeds; seed++)
        {
            try
            {
                using var play = new RealPlay(level, board, seed);
                faults.AddRange(SetUpFaults(play, level, board));
                if (faults.Count > 0 || play.Wins(Players.Reference, car => faults.AddRange(DriveFaults(play, board, car))))
                    return new PlayCheck(seed, faults);
            }
            catch (Exception error) when (error is InvalidOperationException or TimeoutException)
            {
                return new PlayCheck(seed, [.. faults, $"Under seed {seed}: {error.Message}"]);
            }
        }

        return new PlayCheck(recordedSeed, [.. faults, $"It was lost under {MostSeeds} seeds."]);
    }

    private static Footprint GroundOf(CarEntity car) =>
        Footprint.Of(car.OwnerModel.VehicleType, Board.Flat(car.Position), Footprint.YawOf(Board.Flat(car.Object.Forward)));

    private static IEnumerable<string> SetUpFaults(RealPlay play, Level level, Board board)
    {
        var cars = play.Game.Vehicles;
        if (cars.Count != board.Vehicles.Length)
            yield return $"The game made {cars.Count} of its {board.Vehicles.Length} vehicles.";
        else if (cars.Exists(car => car.OwnerModel.IsNotFromAnyVehicleTool
            && Vector2.Distance(GroundOf(car).At(1, 1), board.Vehicles[car.OwnerModel.Uid].Ground.At(1, 1)) > Slack))
            yield return "The game parked a vehicle away from its record.";

        if (level.Number > 1 && play.Game.Slots.Count(slot => slot.IsUnlocked) != level.Difficulty.slotUnlock)
            yield return "The game opened other slots than the level's own.";
    }

    /// <summary>Sweeps a vehicle along the way points that the game is about to give it.</summary>
    private static IEnumerable<string> DriveFaults(RealPlay play, Board board, CarEntity car)
    {
        var others = play.Game.Vehicles.FindAll(other => other != car && !other.HasBeenPickedUp);
        var tools =
            others.Where(other => !other.OwnerModel.IsNotFromAnyVehicleTool).Select(other => other.OwnerModel.AssociatedToolGUID)
            .Where(tool => tool != car.OwnerModel.AssociatedToolGUID)
            .Distinct();
        var points = GameDirector.LevelManager.GetCarMoveToBusStopWayPoints(car.Position, car.Object.Forward)
            .Prepend(car.Position).Select(Board.Flat).Distinct().ToList();
        var legs = points.Zip(points.Skip(1), (from, to) => Footprint.Strip(from, to, Footprint.WayHalfWidth - Slack)).ToList();
        return others.Where(other => other.OwnerModel.IsOutOfGarage && other.Object.IsActive)
            .Select(other => (Name: $"vehicle {other.OwnerModel.Uid}", Ground: GroundOf(other)))
            .Concat(tools.Select(tool => (Name: "a tool", Ground: Solid(board, tool))))
            .Where(thing => legs.Exists(leg => leg.Meets(thing.Ground)))
            .Select(thing => $"Vehicle {car.OwnerModel.Uid} drove through {thing.Name}.");
    }

    /// <summary>Of a garage only the building is solid; the vehicle before its door counts as a vehicle.</summary>
    private static Footprint Solid(Board board, int tool) => Constant.VEHICLE_HANDLING_GARAGE_GUIDS.Contains(tool)
        ? board.Tools[tool].GarageBuilding
        : board.Tools[tool];
}
