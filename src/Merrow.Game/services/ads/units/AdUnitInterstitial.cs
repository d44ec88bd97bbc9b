/*
 * Supplies the interstitial side of AdUnit and shows it with three actions.
 */
using Merrow.Platform;

namespace Quenra.Advertisement;

public sealed class AdUnitInterstitial : AdUnit
{
    public override EAdFormat Format => EAdFormat.Interstitial;

    protected override IFullScreenAds Ads { get; } = Run.Current.Services.Get<IAdMediation>().Interstitials;

    public void Show(Action? onClose, Action? onSuccess, Action? onFail)
    {
        // Stored before Show, since the display events run whatever the fields hold by then.
        SetOnClose(onClose);
        SetOnShowSuccess(onSuccess);
        SetOnShowFail(onFail);
        Show();
    }
}
