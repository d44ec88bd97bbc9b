/*
 * Photographs the menu's road, at rest, dragged both ways and on two screen shapes, with Menu
 * starting each game and letting it settle for two seconds.
 */
using Merrow.Harness;

namespace Merrow.Workshop.Gallery.Shots;

internal static class RoadShots
{
    [Shot("road")]
    public static void Road(Studio studio)
    {
        using var game = Menu(9, studio.Size);
        studio.Snap();
        game.DragRoad(6);
        studio.Snap("ahead");
        // Undoes the 6 and goes 9 further back.
        game.DragRoad(-15);
        studio.Snap("start");
    }

    [Shot("road-shape")]
    public static void Shapes(Studio studio)
    {
        foreach (var (across, down) in new[] { (9, 20), (3, 4) })
        {
            // Keeps the studio's width and derives the height: at 900 wide, 9x20 gives 2000 and
            // 3x4 gives 1200.
            using var game = Menu(10, new Vector2(studio.Size.X, studio.Size.X * down / across));
            studio.Snap($"{across}x{down}");
        }
    }

    private static TestGame Menu(int level, Vector2 size)
    {
        var game = TestGame.Start(save => save.AtLevel(level).PastTutorials().PastPopups(), screenSize: size).WaitForMenu();
        game.Play(2);
        return game;
    }
}
