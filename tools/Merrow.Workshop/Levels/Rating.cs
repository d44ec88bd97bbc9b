using Merrow.Workshop.Levels.Playing;

namespace Merrow.Workshop.Levels;

/// <summary>
/// The shares of their plays in which the reference player and the careless one won a level of the game itself.
/// </summary>
internal sealed record Rating(Level Level, float Reference, float Careless)
{
    /// <summary>From this level on, thinking has to matter.</summary>
    public const int FirstThinkingLevel = 20;

    private const int LastLessonLevel = 5;

    /// <summary>The least and the most that the reference player may win.</summary>
    public (float Least, float Most) Band =>
        Level.Number == 1 ? (1, 1) : Level.Number <= LastLessonLevel ? (0.95f, 1) : Level.Difficulty.isHardLevel ? (0.15f,
            0.5f) : (0.55f, 1);

    /// <summary>The first level must be won whatever is tapped.</summary>
    public bool IsInBand => Reference >= Band.Least && Reference <= Band.Most && (Level.Number > 1 || Careless == 1);

    public static Rating Of(Level level, int plays)
    {
        using var play = new RealPlay(level, new Board(level), seed: level.Number);
        float WinRate(Player player) => (float)Enumerable.Range(0, plays).Count(_ => play.Wins(player)) / plays;
        return new Rating(level, WinRate(Players.Reference), WinRate(Players.Careless(new Random(level.Number))));
    }
}
