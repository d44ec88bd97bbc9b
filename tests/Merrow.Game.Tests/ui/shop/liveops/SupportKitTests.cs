/*
 * Climbs the Support Kit, a ladder of offers that are free, paid or unlocked by an ad and can only
 * be taken in order. The saved index of the passed rung decides which one Take acts on. Tests
 * either climb from the bottom or start at index 3, and then check that index, the coins and the
 * reports.
 */
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.UI;

public class SupportKitTests
{
    private static LocalDataManager Player => DataManager.Local;

    [Fact]
    public void The_kit_is_climbed_rung_by_rung_and_a_quit_after_the_last_still_completes_it()
    {
        using var game = TestGame.StartWithEveryIcon(save => save.WithCoins(0)).Tap("Support Kit");
        var coins = 0;

        // The list is copied first, since each taken rung may change the scene that is being
        // searched.
        foreach (var rung in game.Run.Scene.All<BusSupportKitItemElement>().ToList())
        {
            game.WaitForAds().Tap("Take");
            if (rung.StoreItem is not null)
            {
                game.CancelPurchase();
                // A cancelled purchase must leave the index on this rung, so that the same rung is
                // offered again.
                Assert.Equal(rung.PackElementIndex, Player.CurrentSupportKitPassedPackIndex);
                game.Tap("Take").ConfirmPurchase();
            }
            else if (rung.RequiresAd)
            {
                game.WatchAd();
            }

            Assert.Equal(coins += rung.Offer.Coins, game.Coins);
        }

        // Taking the last rung does not complete the kit by itself; opening it again after the
        // quit does, and pays nothing more.
        Assert.False(Player.HasCompletedBusSupportKit);
        game.Restart().WaitForMenu().DismissPopups().Tap("Support Kit").Play(1);

        Assert.True(Player.HasCompletedBusSupportKit);
        Assert.Equal(coins, game.Coins);
        Assert.DoesNotContain("Support Kit", game.HomeIcons);
    }

    [Fact]
    public void A_rung_that_a_late_purchase_has_passed_is_not_sold_again()
    {
        using var game = TestGame.StartWithEveryIcon(save => save.WithCoins(0).More.CurrentSupportKitPassedPackIndex = 3);
        game.Tap("Support Kit").Play(1);
        // The index moves from 3 to 4 behind the open window, as it does when a purchase is
        // answered late, so the window still shows the rung just passed.
        Player.UpdateIncreaseCurrentSupportKitPassedPackIndex();

        game.Tap("Take").Play(1);
        Assert.DoesNotContain(game.Events("iap_track"), line => line.Contains("_click_button_iap"));

        // The first tap only brought the window up to date; this one takes the rung at 4 and moves
        // the index to 5.
        game.Tap("Take");
        Assert.Equal(5, Player.CurrentSupportKitPassedPackIndex);
    }

    [Fact]
    public void A_paid_rung_without_a_product_is_refused()
    {
        using var game = TestGame.StartWithEveryIcon(save => save.WithCoins(0).More.CurrentSupportKitPassedPackIndex = 3)
            .Tap("Support Kit");
        // An empty product id is put into the open window's own rung, so it must be set before the
        // tap that would start the purchase.
        game.Run.Scene.All<BusSupportKitItemElement>().ElementAt(2).StoreItem!.productInfos[0] = new("Android", "");

        game.Tap("Take").Play(1);

        Assert.Equal((3, 0), (Player.CurrentSupportKitPassedPackIndex, game.Coins));
    }
}
