using Merrow.Workshop.Levels.Paving;
using Merrow.Workshop.Levels.Playing;
using Merrow.Workshop.Levels.Tuning;

namespace Merrow.Workshop.Levels;

/// <summary>
/// Makes a level from its recipe, the same every time: it paves the figure, then paints it until it is as hard as asked.
/// </summary>
internal static class LevelMaker
{
    private const int Drafts = 6;
    private const int PaintingsOfADraft = 30;
    private const int PlaysToSift = 24;
    private const int PlaysToConfirm = 240;

    /// <summary>How far the rate of wins may lie from the recipe's: after the first few plays, and in the end.</summary>
    private const float Promising = 0.13f;

    private const float Tolerance = 0.035f;

    /// <summary>The change of pressure for each whole share of wins too many.</summary>
    private const float Steering = 0.3f;

    /// <summary>The share of the vehicles that is free at the start.</summary>
    private const float UsualOpenShare = 0.22f;

    private const float OpenShareStep = 0.05f;

    public static Level Make(LevelSet set, Recipe recipe)
    {
        if (recipe.Weave == Weave.ByHand)
            return Level.Of(set, recipe.Level, FirstLevels.Named(recipe.Figure));

        var random = new Random(recipe.Seed);
        var (best, leastMiss) = (default(Level), float.MaxValue);
        var openShare = UsualOpenShare;
        for (var drafts = 0; drafts < Drafts && leastMiss > Tolerance; drafts++)
        {
            var draft = Draft.Make(recipe, openShare, random);
            var pressure = 0.5f;
            for (var paintings = 0; paintings < PaintingsOfADraft && leastMiss > Tolerance; paintings++)
            {
                var level = Level.Of(set, recipe.Level, new Painter(recipe, draft, pressure, random).Paint());
                var board = new Board(level);
                var surplus = QuickPlay.WinRate(level, board, Players.Reference, PlaysToSift, random) - recipe.Wins;
                if (MathF.Abs(surplus) < Promising)
                    surplus = QuickPlay.WinRate(level, board, Players.Reference, PlaysToConfirm, random) - recipe.Wins;

                var miss =
                    MathF.Abs(surplus) + recipe.Colors - board.Vehicles.DistinctBy(car => car.Record.colorTypeValue).Count();
                if (miss < leastMiss)
                    (best, leastMiss) = (level, miss);
                pressure = Math.Clamp(pressure + (Steering * surplus), 0, 1);
            }

            // Colours alone could not do it, so the next draft is looser or tighter.
            openShare += pressure < 0.5f ? OpenShareStep : -OpenShareStep / 2;
        }

        return best!;
    }
}
