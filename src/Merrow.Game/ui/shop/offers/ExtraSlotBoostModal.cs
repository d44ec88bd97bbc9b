/*
 * Shows two extra slot packs under one countdown, which starts when the popup opens and is
 * disposed when it closes.
 */
using Runtime.Utilities;
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Offers the extra slot, with boosters or with more coins.</summary>
public sealed class ExtraSlotBoostModal : SaleModal
{
    private readonly ExtraSlotPackElement slotBoosterPackElement;
    private readonly ExtraSlotPackElement slotCoinPackElement;
    private readonly TimeRemainElement _timeRemainElement;

    public ExtraSlotBoostModal()
        : base(PLACEMENT._extra_slot_sale_popup)
    {
        var shelf = BuildPair("Store Extra Slot", "offers/extra-slot", Palette.Blue, out _timeRemainElement);
        slotBoosterPackElement = shelf.ExtraSlot(SellPackType.Slot_Booster, fromModal: true);
        slotCoinPackElement = shelf.ExtraSlot(SellPackType.Slot_Coin, fromModal: true);
    }

    public override Task Cleanup()
    {
        _timeRemainElement.Dispose();
        return base.Cleanup();
    }

    protected override void InitializeOffers()
    {
        // Both tiles get the close button's handler, so their callback closes the popup with its
        // animation, unlike OnCallBackPackBought, which closes without one.
        slotBoosterPackElement.Initialize(OnClickCloseButton);
        slotCoinPackElement.Initialize(OnClickCloseButton);
        // No callback is passed, so the popup doesn't ask to be told when the time is up.
        _timeRemainElement.Restart(DataManager.Local.GetExtraSlotSaleRemainingTime(), TimeFormatType.MmssNoWarning);
    }
}
