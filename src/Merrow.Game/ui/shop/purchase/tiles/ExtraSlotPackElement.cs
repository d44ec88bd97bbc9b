using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>One more slot at the bus stop for half an hour, with coins and perhaps boosters.</summary>
public sealed class ExtraSlotPackElement : SellingPackElement
{
    private const string SlotUnlockDescFormat = "<size=1.5em>x1</size>";

    public ExtraSlotPackElement()
        : base(TYPE_SHOP._extra_slot, "iap_slot_boost") => placement = PLACEMENT._extra_slot_sale_popup;

    /// <summary>In the sale's own popup the tile shows even after the sale has ended.</summary>
    public bool FromModal { get; init; }

    protected override bool IsOnSale => FromModal || Local.CanShowExtraSlotSale;

    private static string ForHowLong =>
        LocalizationUtils.GetGeneralLocalized(LocalizeKeys.FOR_X_MIN, Constant.EXTRA_SLOT_UNLOCK_DURATION_MIN);

    public override bool Initialize(Action? onBuyCallback = null)
    {
        // Starting the sale comes back here as a game action, which must find the callback.
        this.onBuyCallback = onBuyCallback;
        if (!FromModal && Local.HasExtraSlotUnlocked)
            Local.SetUpdateExtraSlotStartTime();
        return base.Initialize(onBuyCallback);
    }

    public override void SyncLocaleInfo() => View.ExtraText?.Text = $"{SlotUnlockDescFormat}\n{ForHowLong}";

    public override void HandleGameActionProceeded(GameActionType gameActionType)
    {
        if (gameActionType == GameActionType.ExtraSlotPackUpdated)
            Initialize(onBuyCallback);
    }

    public override void DisplayOfferToasts()
    {
        string slot = LocalizationUtils.GetGeneralLocalized("One More Slot");
        string[] coins = Offer.Coins > 0 ? [PackContents.Line(LocalizeKeys.COINS, Offer.Coins)] : [];
        Offer.Display([$"{slot} {ForHowLong}", .. coins, .. Offer.BoosterLines()]);
    }

    protected override void RecordPurchase() => Local.SetUpHasBoughtExtraSlotPack();
}
