/*
 * Pictures the board in chosen states: the opening levels, passengers boarding at several screen
 * shapes, and a blocked bus. Each picture starts a board of its own, waits until it is still, then
 * taps vehicles and stops partway through the movement. FullCarPark builds the crowded plan that
 * other shots use too.
 */
using Merrow.Harness;
using Runtime.Definition;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The board by itself, without the screens over it.</summary>
internal static class BoardShots
{
    [Shot("board-level")]
    public static void FirstLevels(Studio studio)
    {
        for (var level = 1; level <= 5; level++)
        {
            using var game = TestGame.StartBoard(level: level, screenSize: studio.Size).WaitUntilStill();
            studio.Snap($"{level}");
        }
    }

    [Shot("board-boarding")]
    public static void Boarding(Studio studio)
    {
        foreach (var (across, down) in new[] { (9, 20), (9, 16), (3, 4) })
        {
            // The width stays and the height follows the ratio: 1080 wide at 9 by 20 gives 2400.
            // Multiplying first matters, as 20 / 9 on its own is integer division and gives 2.
            var size = new Vector2(studio.Size.X, studio.Size.X * down / across);
            using var game = TestGame.StartBoard(FullCarPark(), level: 30, screenSize: size).WaitUntilStill();
            game.Tap(game.FreeVehicle()).WaitUntilStill().Tap(game.FreeVehicle()).WaitUntilStill();
            var boarded = game.FreeVehicle();
            // Stops at the third passenger; the stillness test ends the wait if fewer get on.
            game.Tap(boarded).PlayUntil(() => boarded.CarriedPassengerEntities.Count > 2 || game.IsStill);
            game.Tap(game.FreeVehicle()).Play(0.3f);
            studio.Snap($"{across}x{down}");
        }
    }

    [Shot("board-bump")]
    public static void Bump(Studio studio)
    {
        var plan = new LevelPlan().Bus('A', -3, -3).Van('B', -3, 2, 90).Car('c', 2, -2).Van('D', 2, 1).Vip('E', 5, 1)
            .Car('F', 7, 4).Car('G', -7, 4).Car('H', 0, 6).ColorsFrom(0, "BD").HiddenPassengersFrom(0, 4);
        using var game = TestGame.StartBoard(plan, screenSize: studio.Size).WaitUntilStill();
        game.Tap(game.Vehicle(5)).Tap(game.Vehicle(6)).Tap(game.Vehicle(7)).WaitUntilStill();
        // The short play catches the bus just after its tap, before the board settles.
        game.Tap(game.Vehicle(0)).Play(0.12f);
        studio.Snap();
    }

    /// <summary>Seventy vehicles, out to the edges of the car park.</summary>
    public static LevelPlan FullCarPark()
    {
        var plan = new LevelPlan().GroupsFrom(0, 10);
        ReadOnlySpan<(VehicleType Type, float Z)> rows =
        [
            (VehicleType.SixSeat, 7.25f), (VehicleType.TenSeat, 3.9f), (VehicleType.FourSeat, 0.6f),
            (VehicleType.TenSeat, -3.2f), (VehicleType.TenSeat, -6.9f),
        ];
        // Five rows of 14 make the 70, so the count and the rows must change together or the index
        // runs past the end.
        for (var i = 0; i < 70; i++)
        {
            var (type, z) = rows[i / 14];
            // For i = 15, the row is 1 and the column 1: the colour is (45 + 5 + 3) % 8 = 5, so
            // 'F', at x = -7.954. The last column lands at 9.398, mirroring the first at -9.4.
            // Rows with a positive z face 0 degrees, the others 180.
            plan.Add(type, (char)('A' + (((i * 3) + (i / 14 * 5) + (i / 5)) % 8)), -9.4f + (i % 14 * 1.446f), z, z > 0 ? 0 : 180);
        }

        return plan;
    }
}
