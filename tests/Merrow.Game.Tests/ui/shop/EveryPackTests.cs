/*
 * Buys the packs on offer to three audiences in every place listed here, and checks price,
 * contents and lasting effect. Offers builds the cases from the tables at the top, GoTo opens the
 * right place and returns the card of the pack, and Purse compares the player's holdings before
 * and after. Each case first cancels and then confirms the purchase, and finally restarts the game
 * to see that the result was saved.
 */
using Merrow.Engine.Ui;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;
using static Runtime.Definition.SellPackType;

namespace Merrow.Game.Tests.Ui.Shop;

[Trait("Category", "Slow")]
public sealed class EveryPackTests
{
    private const string Page = "page";
    private const string Carousel = "carousel";

    /// <summary>
    /// Has to stay above s_onThePage, which spreads it: static fields are initialised in the order
    /// they are written, and this one would still be null.
    /// </summary>
    private static readonly SellPackType[] s_forAll =
    [
        Coin_6400, WeeklySalePack1, WeeklySalePack2, RemoveAdsPack, BoostingBundle,
        CoinPack_1, CoinPack_2, CoinPack_3, CoinPack_4, CoinPack_5, CoinPack_6,
    ];

    private static readonly Dictionary<string, SellPackType[]> s_onThePage = new()
    {
        ["ads"] = [.. s_forAll, Slot_Booster, Slot_Coin],
        ["purchase"] = [.. s_forAll, Slot_Booster, Slot_Coin, StartedKit],
        ["d7"] = [.. s_forAll, StartedKit, RemoveAdsBundle, BusBundle_1, BusBundle_2, BusBundle_3],
    };

    /// <summary>
    /// Pairs each audience with its page packs and six offers from elsewhere. For "ads" that is 13
    /// + 6 = 19 cases, and 61 for all three audiences.
    /// </summary>
    public static IEnumerable<TheoryDataRow<string, string, SellPackType>> Offers =>
        from audience in s_onThePage.Keys
        from offer in s_onThePage[audience].Select(pack => (Page, pack)).Concat<(string Place, SellPackType Pack)>(
        [
            (ModalKeys.MegaFastSale, MegaFastSale),
            (ModalKeys.FastSaleLastOffer, FastSaleLastOffer),
            (ModalKeys.PackSubscription, CoinSubscription),
            (ModalKeys.PackSubscription, BoosterSubcription),
            (ModalKeys.PackSubscription, ComboSubscription),
            (Carousel, audience == "d7" ? RevivePack_1 : CoinPackContinue),
        ])
        select new TheoryDataRow<string, string, SellPackType>(audience, offer.Place, offer.Pack);

    [Theory]
    [MemberData(nameof(Offers))]
    public void APackCostsWhatItShowsAndGrantsWhatItShowsOnceAndForGood(string audience, string place, SellPackType pack)
    {
        using var game = TestGame.StartShopping(audience, save => save.WithCoins(0).More.HasBoughtDiscountCoin = true);
        var card = GoTo(game, place, pack);
        if (place == Page)
            Assert.Equal(s_onThePage[audience].Order(), game.PacksOnSale.Select(tile => tile.sellPackType).Order());

        var reward = IAPControl.GetStoreConfigItem(pack).GetReward();
        bool isSubscription = place == ModalKeys.PackSubscription;
        // A subscription grants only the first entry of its boosters at once, and adds rewardExtra
        // to its coins. Other packs grant everything listed.
        var boosters = isSubscription ? [.. reward.boostersData.Take(1)] : reward.boostersData;
        var before = Purse.Now;
        var after = before.Plus(reward.rewardCoin + (isSubscription ? reward.rewardExtra : 0), boosters);
        // Splitting the labels at spaces lets an amount or price match only as a whole word: "x1"
        // is not found in "x10".
        string[] shown =
            [.. card.Object.AllInChildren<Label>().Where(label => label.IsLive).SelectMany(label => label.Text.Split(' '))];
        Assert.All(boosters, booster => Assert.Contains($"x{booster.amount}", shown));
        if (reward.rewardCoin > 0)
            Assert.Contains($"{reward.rewardCoin}", shown);
        var buy = card.Object.Find("Buy")!.Require<Button>();

        game.Tap(buy).CancelPurchase();
        // A cancelled purchase must change nothing and leave the same button working for the real
        // one.
        Assert.Equal(before, Purse.Now);

        Assert.Contains(game.Tap(buy).ConfirmPurchase(), shown);
        game.Play(4);
        Assert.Equal(after, Purse.Now);

        game.Restart().Play(2);
        Assert.Equal(after, Purse.Now);
        // Compared in both directions: these packs must set the flag, and no other pack may.
        Assert.Equal(pack is RemoveAdsPack or RemoveAdsBundle, DataManager.Local.HasBoughtRemoveAds);
        Assert.Equal(pack is Slot_Booster or Slot_Coin, DataManager.Local.HasExtraSlot);
    }

    private static Behaviour GoTo(TestGame game, string place, SellPackType pack)
    {
        switch (place)
        {
            case Page:
                return game.GoToPage("Shop").Pack(pack);
            case Carousel:
                return CarouselTests.Offered(CarouselTests.Show(game)).Single(tile => tile.sellPackType == pack);
            case ModalKeys.PackSubscription:
                return game.Open(place).Run.Scene.All<SubscriptionElement>().Single(tile => tile.sellPackType == pack);
            default:
                // The sale on show has to be chosen before its modal opens. The parse relies on
                // FastSaleType using the same name as the pack, and throws if it does not.
                DataManager.Local.SetUpShowingFastSaleType(Enum.Parse<FastSaleType>($"{pack}"));
                return game.Open(place).Pack(pack);
        }
    }
}
