/*
 * Checks the pack carousel that popups embed: which packs each layout offers, how it reacts to a
 * purchase and which players see it. Show puts a carousel on a canvas of its own, and Offered and
 * Dots read back its live tiles and its pages. The layout depends on a flag in the player data, so
 * a test has to set that flag before it calls Show.
 */
using Analytics;
using Merrow.Engine.Ui;
using Runtime.Art;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;
using static Runtime.Definition.SellPackType;

namespace Merrow.Game.Tests.Ui.Shop;

public sealed class CarouselTests
{
    /// <summary>
    /// The first layout fits 8 packs on 4 pages, two to a page. The single layout gives each of its
    /// 5 packs a page and is half as high.
    /// </summary>
    [Theory]
    [InlineData(false, 640, 4, new[]
    {
        Coin_6400, StartedKit, Slot_Booster, CoinPackContinue, BoostingBundle, WeeklySalePack1, WeeklySalePack2, RemoveAdsPack,
    })]
    [InlineData(true, 320, 5, new[] { RevivePack_1, StartedKit, Slot_Booster, CoinPackContinue, BoostingBundle })]
    public void EachLayoutOffersItsOwnPacksInOrder(bool isSingle, float height, int pages, SellPackType[] packs)
    {
        using var game = TestGame.StartShopping();
        DataManager.Local.SetUpIsUsingNewIAPInPopup(isSingle);
        var carousel = Show(game);

        // This action would bring back a weekly tile that the single layout leaves out.
        DataManager.Local.SetUpHasShownWeeklyPackThisWeekOnce();

        Assert.Equal(packs, Offered(carousel).Select(tile => tile.sellPackType));
        Assert.Equal(new Vector2(700, height), carousel.Element.Size);
        Assert.Equal(pages, Dots(carousel));
    }

    [Fact]
    public void APackThatIsSoldOnceTellsThePopupAndLeavesThePages()
    {
        using var game = TestGame.StartShopping();
        DataManager.Local.SetUpIsUsingNewIAPInPopup(true);
        int purchases = 0;
        var carousel = Show(game, () => purchases++);

        game.Tap(Offered(carousel).Single(tile => tile.sellPackType == StartedKit).View.BuyButton).ConfirmPurchase();
        game.Play(1);

        // One purchase must reach the popup's callback once, and removing the sold pack takes the
        // pages from 5 to 4.
        Assert.Equal((1, 4), (purchases, Dots(carousel)));
        Assert.DoesNotContain(Offered(carousel), tile => tile.sellPackType == StartedKit);
        Assert.Contains("placement=_continue", game.Events("iap_track")[^1]);
    }

    [Fact]
    public void AD7PlayerMeetsItOnlyAfterOnceBeingShortOfARevive()
    {
        // With 450 coins the player can still afford a revive, so the carousel stays hidden. One
        // coin less brings it up, and it must stay after 5000 more, so having once been short is
        // remembered.
        using var game = TestGame.StartShopping("d7", save => save.WithCoins(450));
        Assert.False(Show(game).IsLive);

        DataManager.Local.DeductCurrentCoins(1, "test");
        Assert.True(Show(game).IsLive);

        DataManager.Local.AddCurrentCoins(5000, "test");
        Assert.True(Show(game).IsLive);
    }

    /// <summary>
    /// Initialize runs before any frame is stepped, and two frames then let the tiles settle before
    /// the caller reads them. EveryPackTests uses this too.
    /// </summary>
    internal static IapInPopupElement Show(TestGame game, Action? onBought = null)
    {
        var carousel = Canvas.Create("Popup", Layers.Modals).Box("Packs")
            .Add(() => new IapInPopupElement(Feature_IAP_TRACK.PLACEMENT._continue));
        carousel.Initialize(onBought);
        game.Step(2);
        return carousel;
    }

    /// <summary>
    /// Tiles that are not live are left out, since a hidden pack still exists as an object under
    /// the carousel.
    /// </summary>
    internal static IEnumerable<SellingPackElement> Offered(IapInPopupElement carousel) =>
        carousel.Object.AllInChildren<SellingPackElement>().Where(tile => tile.IsLive);

    /// <summary>
    /// Only active dots count, one for each page.
    /// </summary>
    private static int Dots(IapInPopupElement carousel) => carousel.Object.Find("Dots")!.Children.Count(dot => dot.IsActive);
}
