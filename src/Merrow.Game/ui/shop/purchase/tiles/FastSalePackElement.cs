using Runtime.Utilities;
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>One stage of the half-price coin sale. Buying the first stage or the last offer leads on to the mega sale.</summary>
public sealed class FastSalePackElement() : SellingPackElement(TYPE_SHOP._fast_sale, "iap_fast_sale")
{
    public FastSaleType fastSaleType { get; init; }

    /// <summary>The same coins at their full price, which is shown struck out.</summary>
    public SellPackType sellPackType_old { get; init; }

    protected override bool IsOnSale => fastSaleType switch
    {
        FastSaleType.FastSale => Local.CanShowFastSale,
        FastSaleType.MegaFastSale => Local.CanShowMegaFastSale,
        FastSaleType.FastSaleLastOffer => Local.CanShowFastSaleLastOffer,
        _ => false,
    };

    protected override int ResetCount => Local.FastSaleResetCount;

    private bool LeadsToMegaSale => fastSaleType != FastSaleType.MegaFastSale;

    public override void Deinitialize() => View.Countdown?.Dispose();

    public override void SyncPriceInfo()
    {
        base.SyncPriceInfo();
        if (configItem is not null && Object.IsActive)
            View.OldPriceText?.Text = IAPControl.GetLocalizedPriceString(IAPControl.GetStoreConfigItem(sellPackType_old));
    }

    public override void SyncLocaleInfo()
    {
        if (!Object.IsActive)
            return;

        View.SaleOffText?.Text = $"{LocalizationUtils.GetGeneralLocalized(LocalizeKeys.SALE)} 50%";
        View.CoinsText?.Text = $"{Offer.Coins} {LocalizationUtils.GetGeneralLocalized(LocalizeKeys.COINS)}";
    }

    public override void DisplayOfferToasts()
    {
        var bar = ResourceHUD.Instance;
        if (Local.UseNewResourceCollection && bar.CanShow(Offer.Coins))
        {
            bar.SetUpVisualHolder(1);
            bar.SpawnVFXVisualFly_Coin(Offer.Coins, showTxt: true, MoveOn);
            return;
        }

        MoveOn();
        ToastManager.Instance.Show(PackContents.CoinLine(Offer.Coins));
    }

    protected override bool IsChangedBy(GameActionType action) => action is GameActionType.FastSalePackTriggered
        or GameActionType.FastSalePackUpdated or GameActionType.MegaFastSalePackUpdated or GameActionType.IAPScenarioTriggered;

    protected override void LoadOffer()
    {
        base.LoadOffer();
        View.Countdown?.Restart(Local.GetFastSaleRemainingTime(fastSaleType), TimeFormatType.AutoDetect);
    }

    protected override void OnPurchased()
    {
        Grant();
        ScreenNavigator.PauseFlow();
        TellOwner();
        if (LeadsToMegaSale)
        {
            Local.SetUpShowingFastSaleType(FastSaleType.MegaFastSale);
            Local.SetUpHasBoughtFastSalePack();
        }
        else
        {
            Local.SetUpHasBoughtMegaFastSalePack();
        }

        DisplayOfferToasts();
    }

    /// <summary>Opens the next stage, if there is one, and lets the queued popups go on after it.</summary>
    private void MoveOn()
    {
        // A mega sale that the player has opened meanwhile is not opened again, and so would never release the queue.
        if (LeadsToMegaSale && !ScreenNavigator.Instance.IsShowingModal(ModalKeys.MegaFastSale))
            ScreenNavigator.Instance.OpenModal(ModalKeys.MegaFastSale, new ModalData(ScreenNavigator.UnpauseFlow));
        else
            ScreenNavigator.UnpauseFlow();
    }
}
