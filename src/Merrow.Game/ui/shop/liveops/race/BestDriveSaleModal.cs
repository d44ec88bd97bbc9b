/*
 * Offers a store pack of coins and extra race turns. The constructor draws the two reward tiles
 * and the buy button, and InitializeOffers fills in the amounts and the localized price from one
 * store item. A click passes that same item to PackPurchase.Start, and the callback given there
 * does the granting, the toasts and the closing steps. It also sets _saleBought, after which
 * further clicks do nothing.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Sells coins together with extra races.</summary>
public sealed class BestDriveSaleModal : SaleModal
{
    private const PLACEMENT Placement = PLACEMENT._best_driver_sale_popup;

    private readonly IAPStoreConfigItem _configItem = IAPControl.GetStoreConfigItem(SellPackType.SpecialDriver);
    private readonly Label _addedCoinText;
    private readonly Label _addedTurnText;
    private readonly CaptionButton _buyNowButton;
    private bool _saleBought;

    public BestDriveSaleModal()
        : base(Placement)
    {
        var dialog = BuildDialog("Store Race Pack", 1400, Palette.Purple, footer: 210, "offers/race", pictureHeight: 540);
        dialog.Body.Sentence("Race Pack Pitch", 760, 130).At(Anchor.Bottom, 0, 400);
        var contents = dialog.Body.Inset(796, 290).Docked(Anchor.Bottom, 0, 26);
        _addedCoinText = contents.RewardTile(Icons.CoinHeap(3), size: 230, tone: Palette.Gold).At(-190, 0).Amount;
        contents.Picture(Icons.Plus, 90);
        _addedTurnText = contents.RewardTile("menu/best-driver", size: 230, tone: Palette.Blue).At(190, 0).Amount;
        _buyNowButton = dialog.Footer.BuyButton();
        _buyNowButton.Clicked += OnClickBuyNowButton;
    }

    /// <summary>
    /// Read from the store item on each use, so the label, the grant and the toast cannot disagree
    /// about the amount.
    /// </summary>
    private int OfferCoin => _configItem.GetReward().rewardCoin;

    private int OfferTurn => _configItem.GetReward().rewardExtra;

    protected override void InitializeOffers()
    {
        _addedCoinText.Text = $"{OfferCoin}";
        _addedTurnText.Text = $"{OfferTurn}";
        _buyNowButton.Price.Text = IAPControl.GetLocalizedPriceString(_configItem);
    }

    private void OnClickBuyNowButton()
    {
        if (_saleBought)
            return;

        // Nothing is granted until the callback runs. It sets the flag first, so a click during
        // the toasts is already turned away.
        PackPurchase.Start(_configItem, TYPE_SHOP._best_driver, Placement, () =>
        {
            _saleBought = true;
            DataManager.Local.AddCurrentCoins(OfferCoin, "iap_best_driver");
            DataManager.Local.IncreaseBestDriverMaxPlayTurn(OfferTurn);
            DisplayOfferToasts();
            OnCallBackPackBought();
        });
    }

    private void DisplayOfferToasts() =>
        new PackContents(OfferCoin, [])
            .Display([PackContents.CoinLine(OfferCoin), PackContents.Line(LocalizeKeys.TURN, OfferTurn)]);
}
