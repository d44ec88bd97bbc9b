/*
 * Checks the offers that appear when a booster has run out or a locked slot is tapped, and what
 * paying by coins or by ad leads to. Start leaves the player without boosters, so a tap on a
 * button opens the offer and spends nothing. Balances are set to the exact price or just below it,
 * so that a wrong price shows at once.
 */
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Screens;

public class BoosterPurchaseTests
{
    private const int LockedSlot = 5;

    [Theory]
    [InlineData(BoosterType.Sort, 100, "Pay coins")]
    [InlineData(BoosterType.Refresh, 90, "Pay coins")]
    [InlineData(BoosterType.VipClean, 90, "Pay coins")]
    [InlineData(BoosterType.NewVipClean, 90, "Pay coins")]
    [InlineData(BoosterType.Sort, 0, "Watch ad")]
    [InlineData(BoosterType.NewVipClean, 0, "Watch ad")]
    public void ABoosterThatIsBoughtActsAtOnce(BoosterType booster, int coins, string offer)
    {
        using var game = Start(save => save.WithCoins(coins));
        List<(BoosterType, string)> used = [];
        GameDirector.EventDispatcher.BoosterTriggered += (type, placement) => used.Add((type, placement));

        // Vehicle 4 is sent to the stop first, because Sort refuses to work while no bus stands
        // there.
        game.Tap(game.Vehicle(4)).WaitUntilStill().TapBooster(booster).Tap(offer);
        if (coins == 0)
            game.WatchAd();

        Assert.Equal([(booster, coins == 0 ? "_ads_reward" : "buy_booster")], used);
        // No booster remains because the one bought is used at once and never kept in stock. The
        // coins end at zero, as each balance was either the exact price or nothing.
        Assert.Equal((0, 0), (game.Coins, DataManager.Local.GetBoosters(booster)));
        Assert.Empty(game.SettleModals().Modals);
    }

    [Fact]
    public void EachBoosterHasThreeAdsADay()
    {
        // One coin short of the price of 90, so that paying is refused once the ads are used up.
        using var game = Start(save => save.WithCoins(89));
        for (int i = 0; i < 3; i++)
        {
            game.WaitForAds();
            game.TapBooster(BoosterType.Refresh).Tap("Watch ad").WatchAd();
        }

        // With no ads left, Watch ad does nothing that closes the offer, and Pay coins can still
        // be tapped behind it.
        game.TapBooster(BoosterType.Refresh).Tap("Watch ad").Tap("Pay coins");
        Assert.Contains("(0/3)", game.Texts);
        Assert.Contains("Not enough coins!", game.Texts);
        // The count is kept for each booster: three ads spent on Refresh leave all three for
        // VipClean.
        Assert.Contains("(3/3)", game.Tap("Close").TapBooster(BoosterType.VipClean).Texts);

        // A step of 25 hours reaches the next day whatever the time at which the test began.
        game.Tap("Close").WallClock.Advance(TimeSpan.FromHours(25));
        Assert.Contains("(3/3)", game.TapBooster(BoosterType.Refresh).Texts);
    }

    [Fact]
    public void AD7PlayerBuysThreeForLaterAndIsOfferedNoAd()
    {
        using var game = Start(save => save.AsD7Player().WithCoins(300));

        Assert.False(game.TapBooster(BoosterType.Refresh).CanTap("Watch ad"));
        game.Tap("Pay coins");

        // The whole 300 goes for three boosters, which are put in stock. None is triggered, so the
        // level does not count as one where a booster was used.
        Assert.Equal((0, 3), (game.Coins, DataManager.Local.GetBoosters(BoosterType.Refresh)));
        Assert.False(DataManager.Transitioned.HasUsedBoosterBetweenStartEndLevel);
    }

    [Theory]
    [InlineData(false, "Watch ad", "Pay coins", 100)]
    [InlineData(true, "Pay coins", "Watch ad", 0)]
    public void ALockedSlotOpensForTheOneOfferThatThePlayerGets(bool isPurchaser, string offer, string withheld, int coinsLeft)
    {
        using var game = Start(save => (isPurchaser ? save.AsPurchasePlayer() : save).WithCoins(100));
        // Closing the offer must neither open the slot nor use the offer up, so the same tap
        // brings it back.
        game.TapSlot(LockedSlot).WaitForModal(ModalKeys.Parking).Tap("Close");
        Assert.False(game.Slots[LockedSlot].IsUnlocked);

        Assert.False(game.TapSlot(LockedSlot).WaitForModal(ModalKeys.Parking).CanTap(withheld));
        game.Tap(offer);
        if (!isPurchaser)
            game.WatchAd();

        Assert.Equal((true, coinsLeft), (game.Slots[LockedSlot].IsUnlocked, game.Coins));
        Assert.Empty(game.SettleModals().Modals);
    }

    private static TestGame Start(Action<TestSave> save) =>
        TestGame.StartInLevel(9, arranged => arranged.WithBoosters(0).With(save), TestGame.LosableLevel());
}
