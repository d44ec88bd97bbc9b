using Merrow.Harness;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>Shipped levels from all along the base set, as a player finds them.</summary>
internal static class LevelShots
{
    [Shot("level")]
    public static void Samples(Studio studio)
    {
        foreach (var level in new[] { 8, 14, 22, 27, 33, 50, 58, 78, 100, 125, 129, 150 })
        {
            using var game = TestGame.StartInLevel(level, screenSize: studio.Size).WaitUntilStill();
            game.Play(2);
            studio.Snap($"{level}");
        }
    }
}
