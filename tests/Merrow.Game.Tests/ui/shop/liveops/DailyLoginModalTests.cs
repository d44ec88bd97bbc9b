/*
 * Claims daily gifts from the calendar after the clock has been moved, either across restarts or
 * while the window is open. Start gives a player without coins or boosters, so every balance
 * asserted is the gifts' own sum.
 */
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.UI;

public class DailyLoginModalTests
{
    private static readonly TimeSpan s_day = TimeSpan.FromDays(1);

    [Theory]
    [InlineData(false, 160, 1)]
    [InlineData(true, 220, 2)]
    public void Unclaimed_days_are_paid_once_with_today_which_alone_is_doubled(bool isDoubled, int coins, int turbos)
    {
        // Four visits in five days: the day away does not count, and only the first visit's gift was taken.
        using var game = Start().Restart(s_day).Restart(2 * s_day).Restart(s_day);
        game.WaitForMenu().DismissPopups().WaitForAds().Tap("Daily Gift");
        // A tap beside the window must not close it while gifts are waiting.
        Assert.Equal([ModalKeys.DailyLogin], game.TapBackdrop().Modals);

        if (isDoubled)
            game.Tap("Claim X2").WatchAd();
        else
            game.Tap("Claim");
        game.Play(3);
        Assert.Empty(game.Modals);

        // Counting after a restart proves that the claim was saved. The rows differ by 60 coins
        // and one VipClean, which is today's gift doubled; the other 100 coins and the Refresh
        // come from earlier days and stay single.
        game.Restart().Tap("Daily Gift");
        var player = DataManager.Local;
        Assert.Equal(
            (coins, 1, turbos), (game.Coins, player.GetBoosters(BoosterType.Refresh), player.GetBoosters(BoosterType.VipClean)));
        Assert.False(game.CanTap("Claim"));
    }

    [Fact]
    public void A_week_that_ends_under_the_open_calendar_starts_again_at_its_first_day()
    {
        using var game = Start().Tap("Daily Gift");

        // Seven days pass without reopening the window, so the claim itself must notice the new
        // week and pay the first day's 50 coins.
        game.WallClock.Advance(7 * s_day);

        Assert.Equal(50, game.Tap("Claim").Coins);
    }

    private static TestGame Start() =>
        TestGame.Start(save => save.AtLevel(7).WithCoins(0).WithBoosters(0).PastTutorials().PastPopups());
}
