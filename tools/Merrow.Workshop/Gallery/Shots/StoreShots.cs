/*
 * Starts a run of the game over a plain blue page and plays until IAPControl reports that it is
 * initialised. It then asks to buy a coin pack and a subscription in turn, and snaps the screen
 * while each request is still open.
 */
using Merrow.Engine.Ui;
using Merrow.Harness;
using Runtime.Art;
using Runtime.Composition;
using Runtime.Definition;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The sheet on which the local store asks for a confirmation.</summary>
internal static class StoreShots
{
    [Shot("store-sheet")]
    public static void Sheet(Studio studio)
    {
        using var run = new TestRun(screenSize: studio.Size);
        MerrowGame.Install(run.Run);
        Canvas.Create("Page", Layers.Screens).Wash(Palette.Blue);
        run.PlayUntil(() => IAPControl.IsInitialized);

        Show("coins", SellPackType.CoinPack_4);
        Show("subscription", SellPackType.BoosterSubcription);

        void Show(string name, SellPackType pack)
        {
            IAPControl.Instance.PurchaseButtonClick(IAPControl.GetStoreConfigItem(pack).GetProductId(), null, null);
            run.Play(1);
            studio.Snap(name);
            // Closes this request before the next pack is asked for.
            run.CancelPurchase();
        }
    }
}
