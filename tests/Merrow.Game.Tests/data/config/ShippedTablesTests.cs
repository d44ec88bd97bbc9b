/*
 * Loads the tables that ship with the game and tests relations between their rows: ids that must
 * differ, prices that must halve, milestones that must be within reach. Packs are read straight
 * from the store table, while the other tables come through the config manager of a configured
 * run. A failure here therefore usually points at the data and not at the code.
 */
using Merrow.Engine.Drawing;
using Runtime.Config;
using Runtime.Definition;
using Runtime.Manager.Data;
using static Runtime.Definition.SellPackType;

namespace Merrow.Game.Tests.Data.Config;

/// <summary>What the rules take for granted of the tables, so that a designer's edit cannot quietly break them.</summary>
public class ShippedTablesTests
{
    private static ConfigDataManager Config => DataManager.Config;

    /// <summary>
    /// Loads the table anew at each read and throws if two packs share a kind. A run has to be
    /// started first.
    /// </summary>
    private static Dictionary<SellPackType, IAPStoreConfigItem> Packs =>
        IAPStoreConfig.Load().items.ToDictionary(pack => pack.sellPackType);

    [Fact]
    public void EveryPackIsInTheStoreUnderIdsOfItsOwn()
    {
        using var run = new TestRun();
        var packs = Packs.Values;

        Assert.Equal(Enum.GetValues<SellPackType>(), Packs.Keys.Order());
        // Takes the plain and the discounted id of each pack, so a discounted id may not collide
        // with another pack's plain one.
        Assert.Distinct(packs.SelectMany(pack => new[] { false, true }.Select(pack.GetProductIdByUserType)));
        Assert.All(packs, pack => Assert.InRange(pack.discountPrice, 0.5f, pack.price));
        Assert.All(packs, pack => Assert.NotEmpty(pack.rewards));
    }

    [Theory]
    [InlineData(Coin_6400, Coin_6400_Raw)]
    [InlineData(FastSale_New, FastSaleRaw_New)]
    [InlineData(MegaFastSale, MegaFastSaleRaw)]
    [InlineData(MegaFastSale_New, MegaFastSaleRaw_New)]
    [InlineData(FastSaleLastOffer, FastSaleLastOfferRaw)]
    [InlineData(FastSaleLastOffer_New, FastSaleLastOfferRaw_New)]
    [InlineData(DoubleBoom, DoubleBoom_Raw)]
    public void ASaleReallyIsHalfPrice(SellPackType sale, SellPackType struckOut)
    {
        using var run = new TestRun();

        // Half a cent of tolerance, because prices are whole cents: 9.99 halves to 4.995, which no
        // price can match.
        Assert.Equal(Packs[struckOut].price / 2, Packs[sale].price, tolerance: 0.005f);
        Assert.Equal(Packs[struckOut].discountPrice / 2, Packs[sale].discountPrice, tolerance: 0.005f);
    }

    /// <summary>
    /// The kinds must be listed from the smallest pack to the largest, since neighbours are
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(CoinPack_1, CoinPack_2, CoinPack_3, CoinPack_4, CoinPack_5, CoinPack_6)]
    [InlineData(BusLocket_1, BusLocket_2)]
    [InlineData(BusLocket_1_New, BusLocket_2_New)]
    public void ABiggerPackHoldsMoreAndIsNoWorseValue(params SellPackType[] kinds)
    {
        using var run = new TestRun();
        var packs = kinds.Select(kind => (Coins: Packs[kind].rewards[0].rewardCoin, Packs[kind].price)).ToList();

        // The list is paired with itself shifted by one. The bigger pack must hold more coins, and
        // its coins per unit of price may not fall.
        foreach (var (smaller, bigger) in packs.Zip(packs.Skip(1)))
            Assert.True(bigger.Coins > smaller.Coins && bigger.Coins / bigger.price >= smaller.Coins / smaller.price);
    }

    [Fact]
    public void TheSupportKitsRungsAreInOrderAndPayWhatTheStoreSays()
    {
        using var run = ConfiguredRun.Start();
        var rungs = Config.GetBusSupportKitConfigItems();

        // The indexes must run from 1 without a gap, in the order of the list.
        Assert.Equal(Enumerable.Range(1, rungs.Count), rungs.Select(rung => rung.packIndex));
        Assert.All(rungs.Where(rung => rung.isPurchasedPack), rung =>
        {
            // The kind is first translated to the one sold to this player, as the store does not
            // necessarily sell under the kind in the table.
            var sold = Packs[Constant.GetCorrectPackType(rung.packType)].GetReward();
            Assert.Equal(sold.rewardCoin, rung.offerCoins);
            Assert.Equal(sold.boostersData, rung.boosterOffersData);
        });
    }

    [Theory]
    [InlineData(GroupQuestType.DailyQuest)]
    [InlineData(GroupQuestType.WeeklyQuest)]
    public void QuestsCoverEveryActionAndReachTheLastMilestone(GroupQuestType group)
    {
        using var run = ConfiguredRun.Start();
        var quests = group == GroupQuestType.DailyQuest ? Config.GetDailyQuestConfigItems() : Config.GetWeeklyQuestConfigItems();
        // Stars differ between the two scenarios, so the smaller total has to reach the last
        // milestone.
        var stars = Math.Min(quests.Sum(quest => quest.rewardStars), quests.Sum(quest => quest.rewardStarsForIAPScenario));
        int Needs(int milestone) => Config.GetQuestMilestoneRequiredStars(group, milestone);

        // Comparing the sorted list with the whole enum rules out both a missing action and one
        // that appears twice.
        Assert.Equal(Enum.GetValues<QuestActionType>(), quests.Select(quest => quest.questType).Order());
        Assert.Distinct(quests.Select(quest => quest.id));
        Assert.All(quests, quest => Assert.True(quest.groupQuestType == group && Sprite.Find(quest.icon) is not null));
        Assert.True(Needs(0) < Needs(1) && Needs(1) < Needs(2) && Needs(2) <= stars);
    }

    [Fact]
    public void EverySlotOfTheWheelCanBeWonAndShown()
    {
        using var run = ConfiguredRun.Start();

        Assert.All(Config.wheelOfFortuneConfig.items.Select(turn => turn.WheelOfFortuneConfigItem), slots =>
        {
            // The ids must equal the positions in the list, 0 to 7.
            Assert.Equal(Enumerable.Range(0, 8), slots.Select(slot => slot.rewardId));

            // The draw gives the last slot one chance fewer than its weight.
            Assert.True(slots.All(slot => slot.weight > 0) && slots[^1].weight > 1);
            // A slot without coins must hold boosters, and one with coins needs a picture that can
            // be found.
            Assert.All(slots, slot => Assert.True(
                slot.rewardCoinAmount > 0 ? Sprite.Find(slot.rewardCoinName) is not null : slot.boostersData.Length > 0));
        });
        Assert.True(Config.GetBiggestReward() > 0);
    }

    [Fact]
    public void TheRaceHasPrizesRivalsAndNames()
    {
        using var run = ConfiguredRun.Start();
        var race = Config.bestDriverConfig.FirstOnlyConfig;
        var names = Config.GetRandomBotNames(40);

        Assert.Equal((3, 5), (race.rewardCoinAmount.Length, race.bots.Length));
        // One win may not bring more tickets than the race needs, and the target stays within
        // three digits.
        Assert.InRange(race.maxTicketToWin, race.ticketGetPerWin, 999);
        // The first bot is left out: just the others are held to a positive interval and a
        // positive gain.
        Assert.All(race.bots[1..], bot => Assert.True(bot is { minTimeInSecondToAddPoint: > 0, pointAddedPerCycle: > 0 }));
        // Forty names are asked for and 32 different ones come back, so a request beyond the
        // supply repeats names.
        Assert.Equal(32, names.Distinct().Count());
        Assert.All(names, name => Assert.Matches("^[A-Za-z0-9]{3,12}$", name));
        // A second call must deal the names in a different order, not start the same list again.
        Assert.NotEqual(names[..5], Config.GetRandomBotNames(5));
    }

    [Fact]
    public void EveryComingFeatureHasAPictureAndLevelsToFillIt()
    {
        using var run = ConfiguredRun.Start();
        var table = Config.featureUnlockScriptableData;

        // The first level shown must lie strictly below the unlock level, or there would be no
        // level in which to show progress.
        Assert.All([.. table.normalUnlock, .. table.BLDD7Unlock], row =>
            Assert.True(row.startShowLevel < row.unlockLevel && Sprite.Find(row.featureIcon) is not null));
    }
}
