/*
 * Plays the menu as a player would and compares what it shows with what the save holds. The tests
 * cover the rewards of a win flying to their counters, the ways to turn the pages, and the older
 * resource panel. The difference between Coins, the amount held, and ShownCoins, the amount on
 * screen, carries much of the checking, since the display may trail behind the save.
 */
using Analytics;
using Merrow.Engine.Ui;
using Runtime.Common.Resource;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui;

public sealed class MenuScreenTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_is_shown_flies_to_its_counters_and_leads_to_the_next_level(bool hasResourceBar)
    {
        using var game = TestGame.StartWithEveryIcon(hasResourceBar: hasResourceBar);
        int coins = game.Coins;

        game.StartLevel().WinLevel().Tap("Claim");
        game.PlayUntil(() => game.Run.Scene.Find<WinRewardDisplay>() is not null);
        game.Play(1);
        var rewards = game.Run.Scene.Find<WinRewardDisplay>()!.Object;
        int dynamite = DataManager.Transitioned.WinRewardDynamite;
        // The win is already in the save here while the counter still shows the old sum, so the
        // difference between the two is the amount the reward label must announce.
        Assert.Equal([$"+{game.Coins - coins}", $"+{dynamite}"], rewards.AllInChildren<Label>().Select(label => label.Text));
        Assert.Equal(coins, game.ShownCoins);
        Assert.Contains("540", game.Texts);
        Assert.False(game.CanTap("Play") || game.CanTap("Shop"));

        game.WaitForMenu().DismissPopups().Play(1);
        Assert.False(rewards.IsActive);
        Assert.Equal(game.Coins, game.ShownCoins);
        Assert.Contains("630", game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith($"{2 + dynamite}/", StringComparison.Ordinal));
        Assert.Contains("Level 22", game.Texts);
        Assert.Single(game.StartLevel().Vehicles);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Swipes_tabs_and_counters_turn_the_pages(int resourceBar)
    {
        using var game = TestGame.Start(save => save.AtLevel(2), remote: [(RemoteKey.NewResourceCollection, resourceBar)])
            .WaitForMenu();
        var middle = game.Run.Display.Size / 2;
        // Half of the middle's width is a quarter of the display's width, so on a display 540 wide
        // the finger travels 135, straight sideways.
        var swipe = middle with { Y = 0 } / 2;

        game.Drag(middle, middle - swipe, 0.15f);
        Assert.Equal(2, game.WaitForPager().Pager.CurrentPage);
        Assert.False(game.CanTap("Play"));

        Assert.True(game.Tap("Buy coins").WaitForPager().Pager.IsAtShopPageNow);
        // The swipe that led away from Home leads to it from the shop, so the shop lies on the
        // other side of Home from page 2.
        game.Drag(middle, middle - swipe, 0.15f);
        Assert.True(game.WaitForPager().CanTap("Play"));

        Assert.True(game.GoToPage("Shop").Pager.IsAtShopPageNow);
        Assert.True(game.GoToPage("Home").CanTap("Play"));
    }

    [Fact]
    public void The_older_panel_brings_in_a_booster_once_its_gift_was_taken_and_follows_the_coins()
    {
        using var game = TestGame.Start(
            save => save.AtLevel(9).WithCoins(500).PastPopups().PastTutorials().With(_ =>
            {
                // Both masks are cleared so that no booster counts as shown or as given, although
                // the player's level is already 9.
                save.More.ShowedBuyBoosterUnlockedAnimationsBitmask = 0;
                save.Basic.ReceivedBoosterTutorialRewardBitmask = 0;
            }),
            remote: [(RemoteKey.NewResourceCollection, 0)]);
        game.WaitForMenu().Play(1);
        Assert.False(game.CanTap("Buy Sort") || DataManager.Local.CheckHasShownBuyBoosterUnlockedAnimation(BoosterType.Sort));

        DataManager.Local.SetHasReceivedBoosterTutorialRewardBitmask(BoosterType.Sort);
        game.Restart().WaitForMenu().Play(1);
        Assert.True(game.CanTap("Buy Sort") && DataManager.Local.CheckHasShownBuyBoosterUnlockedAnimation(BoosterType.Sort));
        // Only the bit for Sort was set, so Refresh must stay out: each booster depends on its own
        // gift.
        Assert.False(game.CanTap("Buy Refresh"));

        new PackContents(300, [new BoosterData(BoosterType.Sort, 1)]).Grant("test");
        game.Play(0.2f);
        // The grant of 300 has only begun to show. The deduction arrives during that time and must
        // not be lost: 500 + 300 - 100 = 700.
        Assert.Equal(500, game.ShownCoins);
        DataManager.Local.DeductCurrentCoins(100, "test");
        game.Play(2);
        Assert.Equal(700, game.ShownCoins);

        // With updateVisual off the save moves to 705 while the counter has to stay at 700.
        DataManager.Local.AddCurrentCoins(5, "test", updateVisual: false);
        game.Play(2);
        Assert.Equal(700, game.ShownCoins);
    }
}
