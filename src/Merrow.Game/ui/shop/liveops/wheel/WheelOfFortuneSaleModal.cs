/*
 * Sells a single pack that gives dynamite at once and turns on double currency. The constructor
 * lays out the dialog with empty labels, and InitializeOffers, called by the base class when the
 * popup opens, fills in amount and prices. A click on the buy button hands the pack to
 * PackPurchase, which gets OnBought as its callback; that grants the goods, shows the toast and
 * closes the popup.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Offers dynamite now, and twice the dynamite for every win of the next two days.</summary>
public sealed class WheelOfFortuneSaleModal : SaleModal
{
    /// <summary>
    /// Supplies only the struck-out price; the pack that is sold is _configItem_new.
    /// </summary>
    private readonly IAPStoreConfigItem _configItem_old = IAPControl.GetStoreConfigItem(SellPackType.DoubleBoom_Raw);
    private readonly IAPStoreConfigItem _configItem_new = IAPControl.GetStoreConfigItem(SellPackType.DoubleBoom);
    private readonly Label _offerDynamiteText;
    private readonly Label _saleOffText;
    private readonly Label _oldPriceText;
    private readonly CaptionButton _buyNowButton;
    /// <summary>
    /// Set at the start of OnBought, so a click while the popup is closing can't start a second
    /// purchase.
    /// </summary>
    private bool _saleBought;

    public WheelOfFortuneSaleModal()
        : base(PLACEMENT._travel_wheel_sale_popup)
    {
        var dialog = BuildDialog("Double Dynamite", 1400, Palette.Red, footer: 210, "offers/double-dynamite", pictureHeight: 540);
        _saleOffText = dialog.Body.Sticker("", 210).At(Anchor.TopLeft, 110, -120).Label;
        dialog.Body.Sentence("Get dynamite now, and twice as much for every win for 2 days!", 760, 130).At(Anchor.Bottom, 0, 400);
        var prizes = dialog.Body.RewardRow([Icons.Dynamite, Icons.Clock], size: 210, tone: Palette.Gold)
            .At(Anchor.Bottom, 0, 210);
        _offerDynamiteText = prizes.Tiles[0].Amount;
        prizes.Tiles[1].Amount.Text = "x2";
        _oldPriceText = dialog.Body.Heading("", 52, 300).At(Anchor.Bottom, 0, 56).StruckOut();
        _buyNowButton = dialog.Footer.BuyButton().Pulsing();
    }

    /// <summary>
    /// The tile, the grant and the toast all read this one amount, so what is shown is what is
    /// given.
    /// </summary>
    private int OfferDynamite => _configItem_new.GetReward().rewardExtra;

    protected override void InitializeOffers()
    {
        _buyNowButton.Clicked += OnClickBuyNowButton;
        _offerDynamiteText.Text = $"{OfferDynamite}";
        // The percentage is fixed text and isn't worked out from the two prices, so it must be
        // changed by hand if they change.
        _saleOffText.Text = LocalizationUtils.GetGeneralLocalized("Sale") + " 50%";
        _oldPriceText.Text = IAPControl.GetLocalizedPriceString(_configItem_old);
        _buyNowButton.Price.Text = IAPControl.GetLocalizedPriceString(_configItem_new);
        // Recorded when the offer is opened, whether or not it is then bought.
        DataManager.Local.SetUpWheelOfFortuneHasShowIAPSale();
    }

    private void OnClickBuyNowButton()
    {
        if (!_saleBought)
            PackPurchase.Start(_configItem_new, TYPE_SHOP._travel_wheel, PLACEMENT._travel_wheel_sale_popup, OnBought);
    }

    private void OnBought()
    {
        _saleBought = true;
        DataManager.Local.SetUpWheelOfFortuneDoubleCurrency();
        DataManager.Local.AddWheelOfFortuneCurrency(OfferDynamite, "_iap");
        DisplayOfferToasts();
        Close(playAnimation: false);
    }

    private void DisplayOfferToasts() => ToastManager.Instance.ShowRewardToast(
    [
        $"x2 {LocalizationUtils.GetGeneralLocalized(LocalizeKeys.DYNAMITE)}",
        PackContents.Line(LocalizeKeys.DYNAMITE, OfferDynamite),
    ]);
}
