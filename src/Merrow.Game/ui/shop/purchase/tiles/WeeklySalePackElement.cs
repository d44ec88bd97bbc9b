/*
 * Sells one of two weekly packs, chosen by sellPackType, with a separate bought flag for each. The
 * owner calls the two-argument Initialize, whose values are kept so that later refreshes by game
 * actions reuse them.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>The weekend's Fun or Ultimate pack, each sold once a week.</summary>
public sealed class WeeklySalePackElement() : SellingPackElement(TYPE_SHOP._weekly_sale, "iap_weekly")
{
    private bool fromModal;

    public bool overrideShow { get; init; }

    public bool IsBought => IsFunPack ? Local.HasBoughtWeeklyFunPackThisWeek : Local.HasBoughtWeeklyUltimatePackThisWeek;

    /// <summary>
    /// With overrideShow the tile shows even when bought. Otherwise the shop waits until the weekly
    /// pack has been shown once this week, while a modal need not wait.
    /// </summary>
    protected override bool IsOnSale =>
        overrideShow || (Local.CanShowWeeklyPacks && (fromModal || Local.HasShownWeeklyPackThisWeekOnce) && !IsBought);

    private bool IsFunPack => sellPackType == SellPackType.WeeklySalePack1;

    public bool Initialize(Action? onBuyCallback, bool fromModal)
    {
        (this.onBuyCallback, this.fromModal) = (onBuyCallback, fromModal);
        // Both fields must be set by now, as this call passes the kept callback on and IsOnSale
        // reads fromModal.
        return Initialize();
    }

    /// <summary>Keeps the callback that the other form was given.</summary>
    public override bool Initialize(Action? onBuyCallback = null) => base.Initialize(this.onBuyCallback);

    protected override bool IsChangedBy(GameActionType action) =>
        action is GameActionType.IAPScenarioTriggered or GameActionType.WeeklyPackTriggered or GameActionType.WeeklyPackUpdated;

    protected override void RecordPurchase()
    {
        if (IsFunPack)
            Local.SetUpHasBoughtWeeklyFunPack();
        else
            Local.SetUpHasBoughtWeeklyUltimatePack();
    }
}
