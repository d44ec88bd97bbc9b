/*
 * Photographs the menu as it opens, with its icons, before a hard level and after a win. Each shot
 * runs in its own test game, which is played forward to a chosen moment and disposed when the
 * method returns. The two win shots share ShowWin and differ only in whether the resource bar is
 * there.
 */
using Merrow.Harness;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Workshop.Gallery.Shots;

internal static class MenuShots
{
    [Shot("menu")]
    public static void Pages(Studio studio)
    {
        using var game = TestGame.Start(save => save.AtLevel(2).WithCoins(140).WithRemoveAds(), screenSize: studio.Size)
            .WaitForMenu();
        game.Play(1);
        studio.Snap();

        game.Tap("Leaderboard");
        game.Play(1);
        studio.Snap("leaderboard");

        // The press is not released: it moves from 20% to 60% of the width with a step after each
        // move, so the page is caught in mid-swipe.
        game.Run.Input.Press(studio.Size * new Vector2(0.2f, 0.5f));
        game.Step();
        game.Run.Input.Move(studio.Size * new Vector2(0.4f, 0.5f));
        game.Step();
        game.Run.Input.Move(studio.Size * new Vector2(0.6f, 0.5f));
        game.Step(5);
        studio.Snap("swipe");
    }

    [Shot("menu-icons")]
    public static void Icons(Studio studio)
    {
        using var game = TestGame.StartWithEveryIcon(screenSize: studio.Size);
        game.Play(8);
        studio.Snap();
    }

    [Shot("menu-hard")]
    public static void Hard(Studio studio)
    {
        var plan = new LevelPlan { IsHard = true }.Car('A', 0, 0);
        using var game = TestGame.Start(
            save => save.AtLevel(8).PastTutorials().PastPopups(), plan.ReplaceLevels, screenSize: studio.Size);
        game.WaitForMenu().Play(2);
        studio.Snap();
    }

    [Shot("menu-win")]
    public static void Win(Studio studio) => ShowWin(studio, hasResourceBar: true);

    [Shot("menu-win-older")]
    public static void WinWithOlderPanel(Studio studio) => ShowWin(studio, hasResourceBar: false);

    private static void ShowWin(Studio studio, bool hasResourceBar)
    {
        using var game = TestGame.StartWithEveryIcon(hasResourceBar: hasResourceBar, screenSize: studio.Size);
        DataManager.Local.SetUpBestDriverJoinRace();
        game.StartLevel().WinLevel().Tap("Claim");
        // Waits for the reward display to exist rather than for a fixed time, so the two pictures
        // fall 1.3 and 2.4 seconds after it appears.
        game.PlayUntil(() => game.Run.Scene.Find<WinRewardDisplay>() is not null);
        game.Play(1.3f);
        studio.Snap();
        game.Play(1.1f);
        studio.Snap("flight");
    }
}
