/*
 * Opens the testers' panel through its corner taps and password, then pictures each page in turn.
 */
using Merrow.Harness;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The testers' panel.</summary>
internal static class CheatShots
{
    [Shot("cheats")]
    public static void Pages(Studio studio)
    {
        using var game = TestGame.Start(save => save.AtLevel(2).PastPopups(), screenSize: studio.Size);
        game.OverrideSettings(("cheatPassword", "secret"));
        // The password is overridden before the restart, so the game comes up with it and the text
        // typed below matches.
        game.Restart().Play(3);
        game.TapCheatCorner(6).TypeInto("Password field", "secret");
        studio.Snap("password");

        game.Tap("OK");
        // Each name serves as the caption to tap and, in lower case, as the picture's name.
        foreach (var page in (string[])["Levels", "Goods", "Quests", "Play", "Player", "Ids", "Screen"])
        {
            game.Tap(page).Play(0.5f);
            studio.Snap(page.ToLowerInvariant());
        }
    }
}
