/*
 * Photographs the shop page, the pack carousel and the sale and subscription modals. Start opens a
 * shopping game for an audience, "purchase" unless another is named; Snap opens a modal by key,
 * plays a second and takes the picture; Offer joins the two for sales that depend on the current
 * sale stage. Shots that need another audience or save start another game, while those that follow
 * a purchase carry on in the same one.
 */
using Analytics;
using Merrow.Engine.Ui;
using Merrow.Harness;
using Runtime.Art;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The shop from top to bottom for each audience, the carousel, the sales and the subscriptions.</summary>
internal static class ShopShots
{
    [Shot("shop-page")]
    public static void Page(Studio studio)
    {
        foreach (string audience in (string[])["ads", "purchase", "d7"])
        {
            using var game = Start(studio, audience).GoToPage("Shop");
            var list = game.Run.Scene.Find<Storefront>()!.Scroller;
            // The cast drops the fraction. A list 2500 high in a 1000 high element gives 2 steps,
            // and so three pictures at positions 1, 0.5 and 0, from top to bottom.
            int steps = (int)(list.Content.Size.Y / list.Element.Size.Y);
            for (int step = 0; step <= steps; step++)
            {
                // Max guards the list that is shorter than its element: steps is then 0, and the
                // single picture is taken at position 1 instead of dividing zero by zero.
                list.NormalizedPosition = 1 - (float)step / Math.Max(steps, 1);
                game.Step(2);
                studio.Snap($"{audience}-{step + 1}");
            }
        }
    }

    [Shot("shop-discount")]
    public static void DiscountPrices(Studio studio)
    {
        using var game = TestGame.Start(
            save => save.AtLevel(9).AsPurchasePlayer().PastTutorials().PastPopups(),
            remote: [(RemoteKey.DiscountUser, 1), (RemoteKey.PurchaseFeatures, $"{(int)FeatureType.IAPDiscountUnlocked}-1")],
            screenSize: studio.Size);
        game.WaitForMenu().DismissPopups().GoToPage("Shop").Play(1);
        studio.Snap();
    }

    [Shot("shop-carousel")]
    public static void Carousel(Studio studio)
    {
        using var game = Start(studio);
        var page = Canvas.Create("Page", Layers.Modals).Wash(Palette.Night);
        Add(y: 340, isSingle: false);
        Add(y: -420, isSingle: true);
        game.Play(1);
        studio.Snap();
        game.Play(2);
        studio.Snap("turned");

        void Add(float y, bool isSingle)
        {
            // The flag lives in the shared local data, so it has to be set just before each
            // element is made and initialised; that is how two carousels on one page can differ.
            DataManager.Local.SetUpIsUsingNewIAPInPopup(isSingle);
            page.Box("Packs").At(0, y).Add(() => new IapInPopupElement(Feature_IAP_TRACK.PLACEMENT._continue)).Initialize(null);
        }
    }

    [Shot(ModalKeys.Shop)]
    public static void Modal(Studio studio)
    {
        using (var game = Start(studio))
            Snap(studio, game, ModalKeys.Shop);
        using (var game = TestGame.StartShopping("d7", hasResourceBar: false, screenSize: studio.Size))
            Snap(studio, game, ModalKeys.Shop, "own-counter");
    }

    [Shot(ModalKeys.RemoveAds)]
    public static void RemoveAds(Studio studio)
    {
        // Offer disposes its game before returning, so the d7 game below starts after the first
        // has gone.
        Offer(studio, ModalKeys.RemoveAds);
        using var game = Start(studio, "d7");
        Snap(studio, game, ModalKeys.RemoveAds, "bundle");
    }

    [Shot(ModalKeys.StartedKit)]
    public static void StarterKit(Studio studio) => Offer(studio, ModalKeys.StartedKit);

    [Shot(ModalKeys.SlotBoostSale)]
    public static void ExtraSlot(Studio studio) => Offer(studio, ModalKeys.SlotBoostSale);

    [Shot(ModalKeys.FastSale)]
    public static void FastSale(Studio studio) => Offer(studio, ModalKeys.FastSale);

    [Shot(ModalKeys.MegaFastSale)]
    public static void MegaSale(Studio studio) => Offer(studio, ModalKeys.MegaFastSale, FastSaleType.MegaFastSale);

    [Shot(ModalKeys.FastSaleLastOffer)]
    public static void LastOffer(Studio studio) => Offer(studio, ModalKeys.FastSaleLastOffer, FastSaleType.FastSaleLastOffer);

    [Shot(ModalKeys.WeeklySale)]
    public static void Weekend(Studio studio)
    {
        using var game = Start(studio);
        Snap(studio, game, ModalKeys.WeeklySale);
        // The purchase and the four seconds after it come before the modal is opened again, so the
        // second picture shows the sale with one pack gone.
        game.Buy(SellPackType.WeeklySalePack1).Play(4);
        Snap(studio, game, ModalKeys.WeeklySale, "one-bought");
    }

    [Shot(ModalKeys.BusLocket)]
    public static void Locket(Studio studio)
    {
        foreach (var (coins, state) in ((int, string?)[])[(360, null), (1170, "first-milestone"), (1890, "full")])
        {
            // The locket's coins are part of the save, which is fixed at the start, so each amount
            // gets its own game.
            using var game = TestGame.StartShopping(save: save => save.WithOpenLocket(coins), screenSize: studio.Size);
            Snap(studio, game, ModalKeys.BusLocket, state);
        }
    }

    [Shot(ModalKeys.PackSubscription)]
    public static void Subscriptions(Studio studio)
    {
        using var game = Start(studio);
        Snap(studio, game, ModalKeys.PackSubscription);
        game.TapIn("CoinSubscription", "Buy").ConfirmPurchase();
        // The taps walk through what follows the purchase, and each needs the button that the one
        // before brings up.
        game.Tap("Collect").Tap("Claim All").Tap("Collect").Play(4);
        studio.Snap("claimed");
    }

    [Shot(ModalKeys.PackSubscriptionReward)]
    public static void SubscriptionReward(Studio studio)
    {
        using var game = Start(studio).Open(ModalKeys.PackSubscription);
        game.TapIn("ComboSubscription", "Buy").ConfirmPurchase();
        // The reward modal is awaited by key, as it opens from the purchase and not from a call
        // here.
        game.WaitForModal(ModalKeys.PackSubscriptionReward).Play(1);
        studio.Snap();
    }

    private static TestGame Start(Studio studio, string audience = "purchase") =>
        TestGame.StartShopping(audience, screenSize: studio.Size);

    private static void Offer(Studio studio, string key, FastSaleType stage = FastSaleType.FastSale)
    {
        using var game = Start(studio);
        // The stage must be set before Snap opens the modal, and after Start, which loads the game
        // whose data it changes.
        DataManager.Local.SetUpShowingFastSaleType(stage);
        Snap(studio, game, key);
    }

    private static void Snap(Studio studio, TestGame game, string key, string? state = null)
    {
        game.Open(key).Play(1);
        studio.Snap(state);
    }
}
