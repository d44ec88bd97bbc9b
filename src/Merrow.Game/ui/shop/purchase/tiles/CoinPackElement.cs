/*
 * Sells coins in two ways that share one tile. Without FromAds it loads a store pack, and the base
 * class handles the tap; with FromAds it shows a video and pays when that reports back. Initialize
 * loads the amounts, fixes what Offer will grant and writes the labels, and both ways end in Pay.
 * Sale state lives in ShopType, and the ad count is read back from Local.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Coins: a store pack, with more in it during the coin sale, or a few for watching an ad.</summary>
public sealed class CoinPackElement() : SellingPackElement(TYPE_SHOP._coin, PaidTag)
{
    private const string PaidTag = "iap_coin";

    private int _offerCoins;
    private int _offerCoins_discount;
    private int watchAdsCount;

    /// <summary>Makes this the free kind.</summary>
    public AdTerms? FromAds { get; init; }

    public bool DisplaysCoinTextPostfix { get; init; }

    private bool isDiscountActive => ShopType == TYPE_SHOP._coin_discount;

    /// <summary>
    /// False for a store pack too, since a null FromAds does not match the pattern.
    /// </summary>
    private bool CountsAds => FromAds is { DisableDailyWatchAdLimit: false } && !Local.IsInIAPScenario;

    public override bool Initialize(Action? onBuyCallback = null)
    {
        if (FromAds is { DisableIfInIAPScenarioD7: true } && Local.IsInIAPScenarioD7)
            return ShowIf(false);

        this.onBuyCallback = onBuyCallback;
        if (FromAds is { } terms)
            LoadAdOffer(terms);
        else
            LoadOffer();

        // Must follow loading, which sets the amounts and ShopType. With 1000 coins usually and
        // 1500 in the sale, Offer holds 1500, and the card can show 1500 with 1000 struck out.
        Offer = new PackContents(isDiscountActive ? _offerCoins_discount : _offerCoins, []);
        View.ShowDiscount(isDiscountActive);
        SyncLocaleInfo();
        return true;
    }

    public override void SyncLocaleInfo()
    {
        string postfix = DisplaysCoinTextPostfix ? $" {LocalizationUtils.GetGeneralLocalized(LocalizeKeys.COINS)}" : "";
        // Fills all three labels, whichever are visible, so the texts can be renewed without
        // loading the offer again.
        View.CoinsText?.Text = $"{_offerCoins}{postfix}";
        View.FormerCoinsText?.Text = $"{_offerCoins}{postfix}";
        View.DiscountText?.Text = $"{_offerCoins_discount}{postfix}";
    }

    protected override bool IsChangedBy(GameActionType action) =>
        action is GameActionType.DiscountCoinUpdated or GameActionType.IAPScenarioTriggered;

    protected override void LoadOffer()
    {
        base.LoadOffer();
        (_, _offerCoins, _offerCoins_discount) = configItem!.GetReward();
        // The sale must be on and the pack must have a sale amount; one with 0 keeps its usual
        // coins and type.
        ShopType = Local.CanShowDiscountCoin && _offerCoins_discount > 0 ? TYPE_SHOP._coin_discount : TYPE_SHOP._coin;
    }

    protected override void OnClickBuyButton()
    {
        if (FromAds is not { } terms)
        {
            if (configItem?.GetProductId() is { Length: > 0 })
                base.OnClickBuyButton();
        }
        else if (watchAdsCount < terms.MaxWatchAdCount || terms.DisableDailyWatchAdLimit)
        {
            ShopFunnel.LogAdClick(placement);
            // The coins are paid only in the callback, so the click is logged even if the video
            // brings no reward.
            AdsManager.Instance.ShowRewardVideo(() => OnAdWatched(terms), placement.ToString());
        }
    }

    protected override void OnPurchased()
    {
        // Read before Pay, which calls back to the owner, so that the tag and the sale record
        // below rest on the same state.
        bool wasDiscounted = isDiscountActive;
        Pay(wasDiscounted ? "iap_coin_discount" : PaidTag);
        if (wasDiscounted)
            Local.SetUpHasBoughtDiscountCoin();
    }

    private void LoadAdOffer(AdTerms terms)
    {
        _offerCoins = Local.IsInIAPScenarioD7 ? terms.OfferCoinsD7 : terms.OfferCoins;
        View.ExtraText?.SetActive(CountsAds);
        if (!CountsAds)
            return;

        // Comes before the count is read, so that a reset shows in the label at once.
        Local.CheckResetWatchAdCoin();
        RefreshCount(terms);
    }

    private void OnAdWatched(AdTerms terms)
    {
        Pay("ad_coin");
        if (!CountsAds)
            return;

        // The ad is recorded first, because RefreshCount reads the stored number and not a local
        // one.
        Local.SetUpWatchAdCoin();
        RefreshCount(terms);
    }

    private void Pay(string tag)
    {
        Offer.Grant(tag);
        DisplayOfferToasts();
        TellOwner();
    }

    private void RefreshCount(AdTerms terms)
    {
        watchAdsCount = Local.GetWatchAdsCoin();
        // Two of five ads watched gives "(3/5)". A stored count above the limit gives 0, not a
        // negative number, and the button goes dead.
        int left = Math.Max(terms.MaxWatchAdCount - watchAdsCount, 0);
        View.BuyButton.Interactable = left > 0;
        View.ExtraText?.Text = $"({left}/{terms.MaxWatchAdCount})";
    }

    /// <summary>What an ad pays, and how many may be watched in a day.</summary>
    public sealed record AdTerms(
        int OfferCoins,
        int OfferCoinsD7,
        int MaxWatchAdCount,
        bool DisableIfInIAPScenarioD7 = true,
        bool DisableDailyWatchAdLimit = false);
}
