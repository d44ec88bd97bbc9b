/*
 * Adds dynamite to the base offer of coins and boosters. LoadOffer reads the amount once, and the
 * tile's text, the toast and the grant all use that number.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Dynamite for the wheel, with coins and boosters.</summary>
public sealed class WheelOfFOrtunePackElement() : SellingPackElement(TYPE_SHOP._travel_wheel, "liveOps_wheel_iap")
{
    private int _offerDynamite;

    public override void DisplayOfferToasts()
    {
        string[] dynamite = _offerDynamite > 0 ? [PackContents.Line(LocalizeKeys.DYNAMITE, _offerDynamite)] : [];
        Offer.Display([.. Offer.CoinLines(), .. dynamite, .. Offer.BoosterLines(PackContents.UnknownRewardBooster)]);
    }

    protected override void LoadOffer()
    {
        base.LoadOffer();
        // The base call has to come first because it sets configItem.
        _offerDynamite = configItem!.GetReward().rewardExtra;
        View.ExtraText?.Text = $"{_offerDynamite}";
    }

    protected override void Grant()
    {
        base.Grant();
        Local.AddWheelOfFortuneCurrency(_offerDynamite, "_iap");
    }
}
