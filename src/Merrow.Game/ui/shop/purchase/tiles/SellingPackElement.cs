/*
 * Takes a shop tile from display to sale. Initialize hides the tile or has LoadOffer put the store
 * item's contents into the view; the buy button then starts a purchase that calls OnPurchased once
 * it succeeds. Derived tiles override single steps, such as the sale condition or the grant, and
 * keep the rest of the sequence.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>A tile that sells its pack from the <see cref="PackView"/> beside it.</summary>
public abstract class SellingPackElement : ShopPackBaseElement
{
    private readonly string _grantTag;

    protected SellingPackElement(TYPE_SHOP shopType, string grantTag)
    {
        (ShopType, _grantTag) = (shopType, grantTag);
        View = Object.Require<PackView>();
        View.BuyButton.Clicked += OnClickBuyButton;
    }

    public PLACEMENT placement { get; init; } = PLACEMENT._shop;

    public PackView View { get; }

    protected TYPE_SHOP ShopType { get; set; }

    /// <summary>Null until the offer has been loaded.</summary>
    protected IAPStoreConfigItem? configItem { get; private set; }

    protected PackContents Offer { get; set; } = PackContents.Nothing;

    protected Action? onBuyCallback { get; set; }

    protected virtual bool IsOnSale => true;

    protected virtual int ResetCount => 0;

    public override bool Initialize(Action? onBuyCallback = null)
    {
        if (!ShowIf(IsOnSale))
            return false;

        // Reached only when the tile is shown, so a hidden tile keeps the callback it had before.
        this.onBuyCallback = onBuyCallback;
        LoadOffer();
        return true;
    }

    public override void SyncPriceInfo()
    {
        if (configItem is not null && Object.IsActive)
            View.BuyButton.Price.Text = IAPControl.GetLocalizedPriceString(configItem);
    }

    public override void DisplayOfferToasts() => Offer.Display();

    protected virtual void LoadOffer()
    {
        // The item and its contents must be set before the two syncs: the price is read from
        // configItem, and a derived tile's texts may read Offer.
        configItem = IAPControl.GetStoreConfigItem(sellPackType);
        Offer = PackContents.Of(configItem);
        View.Show(Offer);
        SyncPriceInfo();
        SyncLocaleInfo();
    }

    protected virtual void OnClickBuyButton()
    {
        // A click before the first load has no item to sell and does nothing.
        if (configItem is not null)
            PackPurchase.Start(configItem, ShopType, placement, OnPurchased, ResetCount);
    }

    protected virtual void OnPurchased()
    {
        Grant();
        DisplayOfferToasts();
        RecordPurchase();
        // The owner comes last, so that it finds the pack granted and the sale flags already set.
        TellOwner();
    }

    protected virtual void Grant() => Offer.Grant(_grantTag);

    /// <summary>Sets the flags that take the pack off sale.</summary>
    protected virtual void RecordPurchase()
    {
    }

    /// <summary>An owner that closed before the store answered has nothing left to do.</summary>
    protected void TellOwner()
    {
        if (!IsDestroyed)
            onBuyCallback?.Invoke();
    }
}
