/*
 * Builds the purchase question in the sheet's constructor: product picture and name, price, a
 * notice and two buttons. The product id is looked up in the store table, and LookOf turns the
 * pack type found there into a name key and a picture. Either button ends the sheet through Close,
 * whose argument becomes the answer that the presenter's caller awaits.
 */
using Merrow.Platform;
using static Runtime.Definition.SellPackType;

namespace Runtime.UI;

public sealed partial class StoreSheet
{
    private const float PopInScale = 0.8f;
    private const float PopInSeconds = 0.2f;

    private StoreSheet(StoreProduct product)
    {
        // Null for a product id outside the table; the sheet still opens, with the special-offer
        // look.
        var pack = IAPControl.Instance.FindPack(product.Id);
        var (nameKey, picture) = LookOf(pack?.sellPackType);

        Element.Backdrop();
        var dialog = Element.Dialog("Store Title", 1280, Palette.Teal).WithoutClose();
        var stage = dialog.Body.Card(740, 560, Palette.Purple).At(0, 140);
        stage.Showcase(picture, 290, y: 60);
        // The coin reward goes along as an argument for the localized name, and is null when no
        // pack was found.
        stage.Title("", 68, 660, Palette.Purple).Named("Product").At(0, -185).Localized(nameKey, pack?.GetReward().rewardCoin);
        // The price text comes from the product itself, not from the store table, so it does not
        // depend on finding the pack.
        dialog.Body.Heading("", 104).Named("Price").At(0, -225).Text = product.PriceText;
        dialog.Body.Sentence("Store No Charge", 760, 110, 40).At(0, -355);
        dialog.Footer.PlainButton("Store Cancel", 380).At(-205, 0).Clicked += () => Close(isConfirmed: false);
        dialog.Footer.GoButton("Store Confirm", 380).At(205, 0).Clicked += () => Close(isConfirmed: true);

        // The dialog starts at 80% of its size and grows to 100% in 0.2 seconds, overshooting a
        // little on the way because of OutBack.
        dialog.Object.LocalScale = new Vector3(PopInScale);
        dialog.TweenScale(1, PopInSeconds).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>
    /// The range arms compare the enum's numeric values, so a member inserted or renumbered between
    /// two bounds changes which look it gets. Picture numbers are offsets from the first member:
    /// CoinPack_1 gives heap 1, and the member one value higher gives heap 2. Null matches no range
    /// or name, so pack.Value is read only when there is a value, and null ends in the last arm
    /// with every unlisted type.
    /// </summary>
    private static (string NameKey, string Picture) LookOf(SellPackType? pack) => pack switch
    {
        >= CoinPack_1 and <= CoinPack_6 => ("Store Coins", Icons.CoinHeap(pack.Value - CoinPack_1 + 1)),
        RemoveAdsPack or RemoveAdsPack_D7 => ("Remove Ads", Icons.NoAds),
        RemoveAdsBundle => ("Store No Ads Bundle", Icons.NoAds),
        StartedKit or StartedKit_New or StartedKit_D7 => ("Store Starter Kit", Icons.Gift),
        CoinPackContinue or CoinPackContinue_New or RevivePack_1 => ("Store Revive Pack", Icons.Replay),
        (>= BusSupportKit_1 and <= BusSupportKit_3) or BusSupportKit_4 or BusSupportKit_5
            or (>= BusSupportKit_1_New and <= BusSupportKit_5_New) => ("Store Support Kit", Icons.BusFront),
        BusLocket_1 or BusLocket_2 or BusLocket_1_New or BusLocket_2_New => ("Store Bus Locket", Icons.LocketCoin),
        CoinSubscription or CoinSubscription_New => ("Store Coin Subscription", Icons.Chest(1)),
        BoosterSubcription or BoosterSubcription_New => ("Store Booster Subscription", Icons.Chest(2)),
        ComboSubscription or ComboSubscription_New => ("Store Combo Subscription", Icons.Chest(3)),
        WeeklySalePack1 or WeeklySalePack2 or WeeklySalePack1_New or WeeklySalePack2_New => ("Store Weekly Pack", Icons.Gift),
        >= SupremeLuckPack and <= DoubleBoom => ("Store Wheel Pack", Icons.Dynamite),
        SpecialDriver => ("Store Race Pack", Icons.Trophy),
        Slot_Booster or Slot_Coin => ("Store Extra Slot", Icons.ExtraSlot),
        BoostingBundle or BoostingBundle_D7 => ("Store Booster Bundle", Icons.Helicopter),
        >= BusBundle_1 and <= BusBundle_3 => ("Store Bus Bundle", Icons.Chest(pack.Value - BusBundle_1 + 1, isOpen: true)),
        _ => ("Store Special Offer", Icons.GiftOpen),
    };
}
