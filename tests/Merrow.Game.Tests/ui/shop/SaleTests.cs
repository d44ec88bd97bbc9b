/*
 * Buys from the sale popups of a whole running game and checks what is left behind: open windows,
 * coins, home icons and reports. Each test starts its own game, opens a sale by modal key or home
 * icon, buys, and lets game time pass before it asserts, because popups close and follow-up offers
 * appear over time. Saved data and the pause flag are read through static members, so they
 * describe the game that the test has running.
 */
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;
using static Runtime.Definition.SellPackType;

namespace Merrow.Game.Tests.Ui.Shop;

public sealed class SaleTests
{
    /// <summary>
    /// The match stops at the duration, whose value is left free, and exactly one such end report
    /// may exist, so a popup that closed twice would fail.
    /// </summary>
    [Theory]
    [InlineData("ads", ModalKeys.RemoveAds, RemoveAdsPack, "_remove_ads_popup")]
    [InlineData("d7", ModalKeys.RemoveAds, RemoveAdsBundle, "_remove_ads_popup")]
    [InlineData("purchase", ModalKeys.StartedKit, StartedKit, "_started_kit_popup")]
    [InlineData("purchase", ModalKeys.SlotBoostSale, Slot_Coin, "_extra_slot_sale_popup")]
    [InlineData("purchase", ModalKeys.WeeklySale, WeeklySalePack2, "_weekly_sale_popup")]
    public void APurchaseClosesItsPopupWhichReportsOnce(string audience, string modal, SellPackType pack, string placement)
    {
        using var game = TestGame.StartShopping(audience).Open(modal);

        game.Buy(pack).Play(1);

        Assert.Empty(game.Modals);
        Assert.Single(game.Events("iap_track"), report => report.Contains($"action_type=_end placement={placement} duration="));
    }

    [Fact]
    public void WithoutTheResourceBarTheWeekendSaleStaysOpenForItsOtherPack()
    {
        using var game = TestGame.StartShopping(hasResourceBar: false).Tap("Weekly Sale");

        game.Buy(WeeklySalePack1).Play(1);
        Assert.Single(game.Texts, "Purchased");
        // The first pack is spent but its popup must stay, since closing it here would take the
        // second pack out of reach.
        Assert.False(game.Pack(WeeklySalePack1).View.BuyButton.IsLive);

        game.Buy(WeeklySalePack2).Play(1);
        Assert.Empty(game.Modals);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFastSaleThatRunsOutGivesALastOfferWhichLeadsToTheMegaSale(bool hasResourceBar)
    {
        using var game = TestGame.StartShopping(
            save: save => save.WithCoins(0).More.HasShownFastSaleLastOfferPackOnce = false, hasResourceBar: hasResourceBar);
        Assert.Contains("$13.98", game.Tap("Fast Sale").WaitForModal(ModalKeys.FastSale).Texts);

        // Two days are enough for the fast sale to run out, which brings up the last offer at the
        // next start.
        game.Restart(TimeSpan.FromDays(2)).WaitForMenu();
        Assert.Contains(ModalKeys.FastSaleLastOffer, game.Popups());
        game.Buy(FastSaleLastOffer).WaitForModal(ModalKeys.MegaFastSale);
        Assert.True(ScreenNavigator.IsFlowPaused);
        // A full two days is 172800 seconds; the range allows 20 seconds for the time played since
        // the sale began.
        Assert.InRange(DataManager.Local.GetFastSaleRemainingTime(FastSaleType.MegaFastSale), 172780, 172800);

        game.Buy(MegaFastSale).Play(4);
        Assert.False(ScreenNavigator.IsFlowPaused);
        // The save began with no coins, so 17000 is the sum of the two purchases.
        Assert.Equal(3000 + 14000, game.Coins);
        Assert.DoesNotContain("Mega Sale", game.HomeIcons);
    }

    [Fact]
    public void TheFastSaleGoesOnWhenTheBarSkipsItsEffect()
    {
        using var game = TestGame.StartShopping(hasResourceBar: false).Tap("Fast Sale");

        // The switch is on, but the bar has not been set up.
        DataManager.Local.SetUpIsUsingNewResourceCollection(true);
        ResourceHUD.Instance.DeInitialize();
        game.Buy(Coin_6400).WaitForModal(ModalKeys.MegaFastSale).Tap("Close");

        // The flow is paused around the purchase and has to resume even though no collection
        // effect ran to its end.
        Assert.False(ScreenNavigator.IsFlowPaused);
    }
}
