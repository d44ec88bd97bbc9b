/*
 * Lays out a board for garages, for belts and for a rotator, starts a game on it and snaps it.
 * Each shot waits until the board is still before its first tap or picture, so that neither
 * depends on how far the opening motion has come. The garage and belt shots also tap a vehicle.
 */
using Merrow.Harness;
using static Runtime.Definition.VehicleType;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>A level for each of the car park's mechanics.</summary>
internal static class ToolShots
{
    [Shot("mechanic-garage")]
    public static void Garages(Studio studio)
    {
        var plan = new LevelPlan()
            .Garage(-8, 5, 90, "A10 B4 C6").Garage(7.5f, 7, 180, "B6 A4 D4 C4")
            .Garage(-8, -6.5f, 0, "C4 D6").Garage(5.2f, -6.9f, -30, "D10 A6")
            .Ring(SixSeat, "ABCD", 0.75f, 1.4f, 0).Ring(FourSeat, "CDAB", 0.6f, 3.5f, 90)
            .Bus('B', 1, 6.5f).Van('A', 2.6f, 6.2f).Car('D', -2.5f, -6.5f, 180).Car('C', -1, -6.5f, 180).Bus('A', 1, -6.5f, 180);
        using var game = TestGame.StartBoard(plan, screenSize: studio.Size).WaitUntilStill();
        studio.Snap();
        // Only 0.15 is played after the tap, with no wait for stillness, so that the picture shows
        // the vehicle's start and not its end.
        game.Tap(game.Vehicle(3)).Play(0.15f);
        studio.Snap("in-use");
    }

    [Shot("mechanic-belt")]
    public static void Belts(Studio studio)
    {
        var plan = new LevelPlan()
            .Belt(0, -6.3f, 12, "A4 B6 C10 D4 E6 A10 B4 C4 D6 E10 A6 B4 C6 D4")
            .Belt(-4, 5.5f, 6, "E4 C6 A4 B10 D4 E6")
            .Pair(TenSeat, "AB", 8.2f, -0.5f, 90).Pair(SixSeat, "CD", 5, -0.5f, 90).Pair(FourSeat, "EA", 2.4f, -0.5f, 90)
            .Bus('C', 4, 5).Van('E', 5.5f, 5).Car('B', 7, 5);
        using var game = TestGame.StartBoard(plan, screenSize: studio.Size).WaitUntilStill();
        // First throws when no free vehicle comes from a belt, so the plan has to leave one that
        // can move.
        game.Tap(game.FreeVehicles().First(car => car.IsFromConveyorBelt)).WaitUntilStill();
        studio.Snap();
    }

    [Shot("mechanic-rotator")]
    public static void Rotator(Studio studio)
    {
        var plan = new LevelPlan()
            .Rotator(0, 0, "A10 B4 C6 D4 E10 A4 B6 C4")
            .Ring(FourSeat, "ABCDEABCDEAB", 0, 7, 0);
        using var game = TestGame.StartBoard(plan, screenSize: studio.Size).WaitUntilStill();
        studio.Snap();
    }
}
