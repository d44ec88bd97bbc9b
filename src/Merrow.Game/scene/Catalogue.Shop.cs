/*
 * Registers the shop's modals by key; those of the fast sale share one class and differ in the
 * stage they are built with.
 */
namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>The shop, the subscriptions and the sales.</summary>
    private static void RegisterShop(Assets assets)
    {
        assets.AddElement<ShopModal>(ModalKeys.Shop);
        assets.AddElement<PackSubscriptionModal>(ModalKeys.PackSubscription);
        assets.AddElement<PackSubcriptionRewardModal>(ModalKeys.PackSubscriptionReward);
        assets.AddElement<RemoveAdsModal>(ModalKeys.RemoveAds);
        assets.AddElement<StartedKitModal>(ModalKeys.StartedKit);
        assets.AddElement<WeeklySaleModal>(ModalKeys.WeeklySale);
        assets.AddElement<ExtraSlotBoostModal>(ModalKeys.SlotBoostSale);
        assets.AddElement<BusLocketModal>(ModalKeys.BusLocket);
        // The key and the stage must be changed together, since the modal is told only its stage
        // and not the key it was asked for by.
        AddFastSale(ModalKeys.FastSale, FastSaleType.FastSale);
        AddFastSale(ModalKeys.MegaFastSale, FastSaleType.MegaFastSale);
        AddFastSale(ModalKeys.FastSaleLastOffer, FastSaleType.FastSaleLastOffer);

        // The stage is captured per call, so each key keeps its own.
        void AddFastSale(string key, FastSaleType stage) =>
            assets.AddElement(key, root => root.Add(() => new FastSaleModal(stage)));
    }
}
