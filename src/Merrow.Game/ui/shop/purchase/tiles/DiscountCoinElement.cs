/*
 * Shows a banner with a countdown for as long as Local allows the coin sale. Initialize decides
 * whether it is visible and starts the clock, and the end of the countdown calls Initialize again,
 * so the banner follows the sale's state without a purchase or a tap.
 */
using Runtime.Utilities;

namespace Runtime.UI;

/// <summary>The notice above the coin packs while they hold extra coins. It sells nothing itself.</summary>
public sealed class DiscountCoinElement : ShopPackBaseElement
{
    private readonly TimeRemainElement _discountCoinTimeRemainElement;

    public DiscountCoinElement()
    {
        Element.Card(0, 0, Palette.Red).Fill();
        Element.Picture("offer-icons/fast-sale", 130).At(Anchor.Left, 95, 8).Swaying();
        Element.Note("Discount Coins Notice", 480, 110, 40, Palette.Red).At(-85, 8);
        _discountCoinTimeRemainElement = Element.Countdown(280).At(Anchor.Right, -175, 8);
    }

    public override bool Initialize(Action? onBuyCallback = null)
    {
        // Initialize can run repeatedly, so the earlier countdown is stopped first, even if the
        // notice is then hidden.
        Deinitialize();
        if (!ShowIf(Local.CanShowDiscountCoin))
            return false;

        _discountCoinTimeRemainElement.Restart(Local.GetDiscountCoinRemainingTime(), TimeFormatType.AutoDetect, OnSaleEnded);
        return true;
    }

    public override void Deinitialize() => _discountCoinTimeRemainElement.Dispose();

    protected override bool IsChangedBy(GameActionType action) => action is GameActionType.DiscountCoinUpdated;

    private void OnSaleEnded() => Initialize();
}
