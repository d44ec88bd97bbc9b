/*
 * Runs the cheat panel through the real game: a tapped corner, a password prompt, then buttons
 * that change the save. The password comes from a setting overridden before a restart, and the
 * unlock is kept on the device across restarts. Each test starts from the same save, with level 2,
 * 100 coins and no boosters, so results can be read as differences from it.
 */
using Runtime.Cheats;
using Runtime.Definition;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Cheats;

public class CheatTests
{
    [Fact]
    public void The_right_password_unlocks_the_panel_for_good_and_a_wrong_one_closes_the_prompt()
    {
        using var game = Start();
        game.OverrideSettings(("cheatPassword", "Sesame"));
        game.Restart().Play(3);

        // Five taps must not bring up the prompt. The next attempt differs from the password only
        // in case and must fail, while " Sesame " passes because the blanks around it are ignored.
        Assert.False(game.TapCheatCorner(5).CanTap("OK"));
        game.TapCheatCorner().TypeInto("Password field", "sesame").Tap("OK");
        Assert.False(game.TapCheatCorner(4).CanTap("OK") || game.CanTap("Win level"));
        game.TapCheatCorner().TypeInto("Password field", " Sesame ").Tap("OK");
        Assert.True(game.CanTap("Win level"));

        game.Restart().Play(3);
        Assert.True(game.TapCheatCorner().CanTap("Win level"));
        Assert.Equal(
            typeof(DebugManager).Assembly.GetTypes().Count(DebugManager.IsValidDebugBehaviourType),
            game.Tap("Close").TapCheatCorner().Run.Scene.All<DebugBehavior>().Count());
    }

    [Fact]
    public void Without_a_password_nothing_opens_even_on_a_device_that_was_unlocked()
    {
        using var game = Start().OpenCheats();
        game.OverrideSettings(("cheatPassword", ""));
        game.Restart().Play(3);

        game.TapCheatCorner(12);
        // Calls the button's handler directly, since with an empty password there is no prompt on
        // screen to tap.
        game.Run.Scene.Find<DebugManager>()!.OnClickOkPassswordButton();

        Assert.False(game.CanTap("Win level") || game.CanTap("OK"));
    }

    [Fact]
    public void Cheats_act_through_the_games_own_services()
    {
        using var game = Start().OpenCheats();

        game.Tap("Goods").TypeInto("Amount", "3").Tap("Add resource").Tap("Resource").Tap("Add resource");
        game.Tap("Resource").Tap("Resource").Tap("Resource").TypeInto("Race car", "99").Tap("Add resource");
        game.Tap("Player").Tap("Segment").Tap("Segment").Tap("Segment").Tap("Set segment");
        game.Tap("Levels").TypeInto("Level", "-4").Tap("Go to level").WaitForTransition();

        // The amount 3 turns 100 coins into 103 and 0 boosters into 3, and the typed level -4 ends
        // as level 1.
        Assert.Equal((103, 1), (game.Coins, game.Level));
        Assert.Equal(3, DataManager.Local.GetBoosters(BoosterType.NewVipClean));
        Assert.True(DataManager.Local.IsInIAPScenario);
    }

    private static TestGame Start() => TestGame.Start(save => save.AtLevel(2).WithCoins(100).WithBoosters(0).PastPopups());
}
