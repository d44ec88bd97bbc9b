/*
 * Checks how a player's segment changes prices, rewards, quest texts and the kind of pack on sale.
 * Each test joins a save to a segment, starts a configured run from it and then asks the constants
 * or a pack. The answers depend on the current player and the remote feature flags, so a run must
 * exist before a pack is queried.
 */
using Analytics;
using Runtime.Config;
using Runtime.Definition;
using Runtime.Manager.Data;
using static Runtime.Definition.SellPackType;

namespace Merrow.Game.Tests.Data.Config;

public class SegmentValueTests
{
    /// <summary>
    /// Made up for these tests: the coin amounts, 1 and 2, show which segment's reward was taken,
    /// and the second price is the discounted one.
    /// </summary>
    private static readonly IAPStoreConfigItem s_pack =
        new(CoinPack_1, 2.99f, 1.99f, [new("IAA", 1), new("IAP", 2)], [new("Other", "other"), new("Android", "coins")]);

    /// <summary>
    /// IAP_D7 has no reward of its own in the pack above and gets the IAA one, 1 coin, although its
    /// quest text matches that of IAP.
    /// </summary>
    [Theory]
    [InlineData("IAA", 20, 90, 1, "Seat 400 passengers")]
    [InlineData("IAP", 70, 90, 2, "Seat 500 passengers")]
    [InlineData("IAP_D7", 20, 1170, 1, "Seat 500 passengers")]
    public void PricesAndRewardsFollowTheSegment(string segment, int winCoins, int turboCost, int packCoins, string quest)
    {
        using var run = ConfiguredRun.Start(save => Join(save, segment));

        Assert.Equal(winCoins, Constant.WIN_COIN);
        Assert.Equal(turboCost, Constant.GetBoosterCost(BoosterType.VipClean));
        Assert.Equal(packCoins, s_pack.GetReward().rewardCoin);
        Assert.Equal(quest, DataManager.Config.GetDailyQuestConfigItems()[0].GetLocalizedInfo());
    }

    /// <summary>
    /// 24-1 turns the _New kinds on. A kind without such a variant stays as it is, and the _D7
    /// kinds are sold whether the flag is on or off.
    /// </summary>
    [Theory]
    [InlineData("IAA", "24-0", Coin_6400, Coin_6400)]
    [InlineData("IAA", "24-1", Coin_6400, FastSale_New)]
    [InlineData("IAA", "24-1", BusSupportKit_4, BusSupportKit_4_New)]
    [InlineData("IAA", "24-1", RemoveAdsPack, RemoveAdsPack)]
    [InlineData("IAP_D7", "24-0", RemoveAdsPack, RemoveAdsPack_D7)]
    [InlineData("IAP_D7", "24-1", StartedKit, StartedKit_D7)]
    [InlineData("IAP_D7", "24-1", WeeklySalePack2, WeeklySalePack2_New)]
    public void APackIsSoldUnderItsSegmentsKind(string segment, string features, SellPackType asked, SellPackType sold)
    {
        // The flag is set under both keys, so a row holds whichever of them its segment reads.
        using var run = ConfiguredRun.Start(
            save => Join(save, segment), (RemoteKey.Features, features), (RemoteKey.D7Features, features));

        Assert.Equal(sold, Constant.GetCorrectPackType(asked));
    }

    [Fact]
    public void ADiscountPlayerGetsTheDiscountedProductOnlyWhereItIsCheaper()
    {
        using var run = ConfiguredRun.Start(save => save.AsAdsPlayer(), (RemoteKey.Features, "23-1"));
        Assert.Equal(("coins", "$ 2.99"), (s_pack.GetProductId(), s_pack.GetBasePriceString()));

        DataManager.Local.PlayerService.Player.BasicInfo.IsIAPDiscountUser = true;

        Assert.Equal(("coins_1", "$ 1.99"), (s_pack.GetProductId(), s_pack.GetBasePriceString()));
        // A discount price equal to the full one is no discount, so the plain id stays. Without
        // product rows the id is empty, not null.
        Assert.Equal("coins", (s_pack with { discountPrice = s_pack.price }).GetProductId());
        Assert.Equal("", (s_pack with { productInfos = [] }).GetProductId());
    }

    private static TestSave Join(TestSave save, string segment) => segment switch
    {
        "IAP" => save.AsPurchasePlayer(),
        "IAP_D7" => save.AsD7Player(),
        _ => save.AsAdsPlayer(),
    };
}
