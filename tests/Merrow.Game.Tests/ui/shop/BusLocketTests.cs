/*
 * Buys the bus locket from the home screen and checks what it pays, when it is locked and that it
 * disappears once bought. The amount held is set in the save, and the fake store is then told to
 * confirm or cancel. Coins, purchase events and the bought flag are compared afterwards.
 */
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Shop;

public sealed class BusLocketTests
{
    /// <summary>
    /// The milestones are 900 and 1800, and the amount is rounded down to the last one reached:
    /// 1799 pays 900, and 5000 pays no more than 1800.
    /// </summary>
    [Theory]
    [InlineData(900, 900, "bus_locket1")]
    [InlineData(1799, 900, "bus_locket1")]
    [InlineData(1800, 1800, "bus_locket2")]
    [InlineData(5000, 1800, "bus_locket2")]
    public void ItPaysTheLastMilestoneReachedAndIsGoneForGood(int held, int paid, string product)
    {
        using var game = TestGame.StartShopping(save: save => save.WithCoins(0).WithOpenLocket(held)).Tap("Bus Locket");
        var shown = game.Texts;

        // ConfirmPurchase returns the price that was charged, which must be among the texts shown
        // before the purchase.
        Assert.Contains(game.Tap("Buy").ConfirmPurchase(), shown);

        Assert.Empty(game.SettleModals().Modals);
        Assert.Single(game.Events("iap_track"), report => report.Contains("_purchase_success") && report.Contains(product));
        Assert.DoesNotContain("Bus Locket", game.HomeIcons);
        // The tuple is evaluated from left to right, so the game restarts first and both values
        // come from the reloaded save.
        Assert.Equal((paid, true), (game.Restart().Coins, DataManager.Local.HasBoughtBusLocket));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItIsLockedUntilAWinFillsItToTheFirstMilestone(bool hasResourceBar)
    {
        using var game = TestGame.StartShopping(
            save: save => save.WithRemoveAds().WithOpenLocket(810).Basic.HasShowBusLocketFirstMilestoneOnce = false,
            hasResourceBar: hasResourceBar);
        game.Tap("Bus Locket").Tap("Buy").Play(0.5f);
        Assert.Equal(!hasResourceBar, game.Texts.Contains("Win more levels to fill the locket!"));
        Assert.DoesNotContain(game.Events("iap_track"), report => report.Contains("_bus_locket"));

        game.Tap("Close").StartLevel().WinLevel().Tap("Claim").WaitForModal(ModalKeys.BusLocket);
        // Read after the claim, so the coins of the win are not mistaken for a payout of the
        // locket.
        int before = game.Coins;
        game.Tap("Buy").CancelPurchase();
        Assert.Equal((before, false), (game.Coins, DataManager.Local.HasBoughtBusLocket));

        game.Tap("Buy").ConfirmPurchase();
        game.Play(1);
        Assert.Equal(before + 900, game.Coins);
    }
}
