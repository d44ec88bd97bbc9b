/*
 * Starts a fresh game for each value of BackgroundThemeType, with the theme passed in as a remote
 * setting. One shot visits the menu's road and the other a running level. Both name their pictures
 * after the theme, so one run of a shot leaves a set of files side by side.
 */
using Analytics;
using Merrow.Harness;
using Runtime.Config;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>Every theme, on the level road and around a level.</summary>
internal static class ThemeShots
{
    private const int Level = 6;

    [Shot("theme-road")]
    public static void Roads(Studio studio)
    {
        foreach (var theme in Enum.GetValues<BackgroundThemeType>())
        {
            using var game = TestGame.Start(
                save => save.AtLevel(Level).PastTutorials().PastPopups().WithRemoveAds(),
                remote: StartingAt(Level, theme),
                screenSize: studio.Size);
            game.WaitForMenu().Play(1.5f);
            studio.Snap($"{NameOf(theme)}-gate");
            game.DragRoad(2);
            studio.Snap(NameOf(theme));
        }
    }

    [Shot("theme-level")]
    public static void Levels(Studio studio)
    {
        foreach (var theme in Enum.GetValues<BackgroundThemeType>())
        {
            using var game = TestGame.StartInLevel(Level, remote: StartingAt(Level, theme), screenSize: studio.Size);
            game.WaitUntilStill().Play(1);
            studio.Snap(NameOf(theme));
        }
    }

    /// <summary>
    /// For level 6 and a theme numbered 2 this gives 1-150-2|6-150-2, so both entries carry the
    /// same theme.
    /// </summary>
    private static (string, object)[] StartingAt(int level, BackgroundThemeType theme) =>
        [(RemoteKey.Themes, $"1-150-{(int)theme}|{level}-150-{(int)theme}")];

    /// <summary>
    /// Becomes part of a file name: a member called NightTheme would give night.
    /// </summary>
    private static string NameOf(BackgroundThemeType theme) => theme.ToString().Replace("Theme", "").ToLowerInvariant();
}
