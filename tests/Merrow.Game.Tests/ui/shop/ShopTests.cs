/*
 * Drives the shop page, the shop inside a level and single packs through a simulated store and
 * simulated ads. A purchase has two halves: tapping a buy button sends the request, and confirming
 * or cancelling answers it, while Buy does both. Tests use the gap between the halves to close
 * windows or to fail a purchase. Results are read from the visible texts, the coin balance, the
 * saved player data and the iap_track reports.
 */
using Merrow.Engine.Ui;
using Runtime.Ads;
using Runtime.Art;
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.UI;
using static Analytics.Feature_IAP_TRACK;
using static Runtime.Definition.SellPackType;

namespace Merrow.Game.Tests.Ui.Shop;

public sealed class ShopTests
{
    private static LocalDataManager Player => DataManager.Local;

    [Fact]
    public void AVisitToThePageIsReportedStepByStepAndClearsItsBadge()
    {
        using var game = TestGame.StartShopping();
        // Starting the game may already have produced reports, so the count is taken here and that
        // many are skipped below.
        int earlier = game.Events("iap_track").Count;

        game.GoToPage("Shop").Tap(game.Pack(BoostingBundle).View.BuyButton).CancelPurchase();
        // The refusal message is shown some frames after the cancellation, not within the call.
        game.Step(2);
        Assert.Contains("The purchase did not go through.", game.Texts);
        game.Buy(BoostingBundle).Play(20);
        Assert.DoesNotContain(game.PacksOnSale, tile => tile.sellPackType == BoostingBundle);
        // The badge's day is stored on leaving the page, not on entering it: it differs from today
        // here and equals it once Home is shown.
        Assert.NotEqual(game.WallClock.GetUtcNow().Day, Player.CurrentFreeWatchAdsNotificationDay);
        game.GoToPage("Home");

        const string Pack = "action_type=_action product_id=merrow.boosting_bundle placement=_shop type_shop=_boosting_bundle";
        // Collection requires exactly these six reports in this order, so a missing, extra or
        // swapped one fails. The duration pattern takes 20 to 29 seconds: the 20 played above plus
        // the short steps around them. The word boundary keeps a value such as 200 from matching.
        Assert.Collection(
            game.Events("iap_track").Skip(earlier),
            report => Assert.Contains("action_name=_show action_type=_start placement=_shop", report),
            report => Assert.Contains($"_click_button_iap {Pack}", report),
            report => Assert.Contains($"_purchase_error {Pack} error_message=", report),
            report => Assert.Contains($"_click_button_iap {Pack}", report),
            report => Assert.Contains($"_purchase_success {Pack}", report),
            report => Assert.Matches(@"action_name=_end action_type=_end placement=_shop duration=2\d\b", report));
        Assert.Equal(game.WallClock.GetUtcNow().Day, Player.CurrentFreeWatchAdsNotificationDay);
    }

    [Fact]
    public void TheCoinSaleFillsOnePackAndThenEnds()
    {
        // Starting from zero coins makes the balance equal to what the packs paid.
        using var game = TestGame.StartShopping(save: save => save.WithCoins(0)).GoToPage("Shop");
        Assert.Contains("2700", game.Texts);

        game.Buy(CoinPack_2).Play(4);
        Assert.Equal(1500, game.Coins);
        Assert.DoesNotContain("2700", game.Texts);
        Assert.Null(game.Run.Scene.Find<DiscountCoinElement>());

        // The same pack now pays 1000 where the first purchase paid 1500, which shows that the
        // sale price tag and the sale reward end together.
        game.Buy(CoinPack_2);
        Assert.Equal(2500, game.Coins);
    }

    [Fact]
    public void FreeCoinsRunOutAfterFiveWholeAdsAndComeBackADayLater()
    {
        // Four of the five daily ads count as watched, so one is left and a single whole ad
        // exhausts them.
        using var game = TestGame.StartShopping("ads", save => save.WithCoins(0).More.WatchAdCoinCount = 4).GoToPage("Shop");

        // An ad closed early pays nothing and must not use up the last turn, otherwise the next
        // tap on Free would find no button.
        game.WaitForAds().Tap("Free").CloseAdEarly();
        Assert.Equal(0, game.Coins);
        game.WaitForAds().Tap("Free").WatchAd().Play(4);
        Assert.Equal(40, game.Coins);
        Assert.Contains("(0/5)", game.Texts);
        Assert.False(game.CanTap("Free"));

        // One day later the counter is full again, read from the save after a restart.
        game.Restart(TimeSpan.FromDays(1)).WaitForMenu();
        Assert.Contains("(5/5)", game.Texts);
    }

    [Fact]
    public void TheShopInALevelCountsUpItsBalanceAndDoesNotSellAPackTwice()
    {
        // The odd starting balance makes the total unmistakable: 7 + 1000 gives the 1007 looked
        // for below.
        using var game = TestGame.StartShopping(save: save => save.WithCoins(7), hasResourceBar: false).StartLevel();

        game.Tap("Buy coins").WaitForModal(ModalKeys.Shop).Buy(StartedKit);
        Assert.Contains("Coins + 1000", game.Texts);
        // Rewards are announced one after another and the balance counts up, so the second message
        // and the final total need this time.
        game.Play(1.2f);

        Assert.Contains("Sort + 2", game.Texts);
        // The label is searched within the top window and must be live, so a hidden label or one
        // elsewhere on the screen cannot satisfy the check.
        Assert.Contains(game.TopModal!.Object.AllInChildren<Label>(), label => label is { IsLive: true, Text: "1007" });
        Assert.DoesNotContain(game.PacksOnSale, tile => tile.sellPackType == StartedKit);
        Assert.Empty(game.Tap("Close").Modals);
    }

    [Theory]
    [InlineData(ModalKeys.Shop, "StartedKit")]
    [InlineData(ModalKeys.WeeklySale, "WeeklySalePack1")]
    [InlineData(ModalKeys.FastSale, "Coin_6400")]
    [InlineData(ModalKeys.PackSubscription, "ComboSubscription")]
    public void APurchaseThatEndsAfterItsWindowHasClosedIsStillGranted(string modal, string pack)
    {
        // The tap only sends the purchase request; it stays unanswered until ConfirmPurchase,
        // after the window has gone.
        using var game = TestGame.StartShopping().Open(modal).TapIn(pack, "Buy");
        // The expected total is fixed before the store answers, using the coins configured for the
        // pack, so the check follows the shop's configuration.
        int paidFor = game.Coins + IAPControl.GetStoreConfigItem(Enum.Parse<SellPackType>(pack)).GetReward().rewardCoin;
        game.Finish(ScreenNavigator.Instance.RunPopAllModalsAsync());
        game.Step(2);

        game.ConfirmPurchase();
        game.Play(4);

        // A subscription also pays its first day's 150 coins at purchase, on top of the coins in
        // the pack itself.
        Assert.Equal(paidFor + (modal == ModalKeys.PackSubscription ? 150 : 0), game.Coins);
    }

    [Fact]
    public void RemovingAdsEndsTheBannerAndTheBreaksButNotTheRewardsAndCanBeRestored()
    {
        using var game = TestGame.StartShopping("ads").StartLevel().WaitForAds();
        Assert.NotNull(game.Run.Scene.Find<HouseBanner>());
        var camera = game.Run.Scene.Find<CameraManager>()!.Object;
        // The camera stands differently while a banner takes up room, so its position is kept to
        // measure the shift when the banner goes.
        float framedForBanner = camera.Position.Z;

        game.Open(ModalKeys.Shop).Buy(RemoveAdsPack).Play(1);
        Assert.Null(game.Run.Scene.Find<HouseBanner>());
        Assert.Equal(framedForBanner + BoardLayout.CameraBannerOffset, camera.Position.Z, tolerance: 0.01f);
        bool hasGoneOn = false;
        // The interval between ads is ignored so that it cannot be the reason for skipping this
        // one. The callback must already have run when the call returns, because the game waits in
        // it to go on.
        AdsManager.Instance.ShowAdUnit(() => hasGoneOn = true, "test", ignore_ads_interval: true);
        Assert.True(hasGoneOn && !AdsManager.Instance.IsAdsShowing);
        // Ads that the player chooses to watch for a reward still work after the purchase and pay
        // 40 coins.
        int coins = game.Coins;
        Assert.Equal(coins + 40, game.Tap("Free").WatchAd().Coins);

        // Clearing the flag in the save and launching again imitates a player whose purchase is
        // known to the store but not to this save, which is what restoring is for.
        game.ArrangeSave(save => save.Basic.HasBoughtRemoveAds = false);
        game.Launch().WaitForStartUp().WaitForMenu().DismissPopups();
        Assert.False(Player.HasBoughtRemoveAds);
        game.Tap("Settings").Tap("Support").Tap("Restore Purchases");
        Assert.True(Player.HasBoughtRemoveAds);
    }

    [Fact]
    public void AWheelPackAlsoHoldsDynamite()
    {
        using var game = TestGame.StartShopping(hasResourceBar: false);
        // The pack is put on a shelf built by hand on its own canvas, so the test does not depend
        // on which window offers it. The shelf has to be initialized before Buy can find its tile.
        var look = new PackLook("Coins", Icons.Gift, Palette.Red, PackParts.Bundle | PackParts.Dynamite);
        new PackShelf(Canvas.Create("Wheel", Layers.Modals), PLACEMENT._shop, 900, 390).Card(StarterLuckPack, look)
            .Add(() => new WheelOfFOrtunePackElement { sellPackType = StarterLuckPack }).Initialize();
        int dynamite = Player.WheelOfFortune_CurrentDynamite;

        game.Buy(StarterLuckPack).Play(1.2f);

        Assert.Equal(dynamite + 200, Player.WheelOfFortune_CurrentDynamite);
        Assert.Contains("Dynamite + 200", game.Texts);
    }
}
