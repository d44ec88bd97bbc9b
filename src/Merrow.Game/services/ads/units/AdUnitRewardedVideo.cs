/*
 * Adds the reward to AdUnit: the action waits in a field until the ad library reports the reward,
 * then runs once.
 */
using Merrow.Platform;

namespace Quenra.Advertisement;

public sealed class AdUnitRewardedVideo : AdUnit
{
    private Action? _onReceived;

    public override EAdFormat Format => EAdFormat.RewardedVideo;

    protected override IFullScreenAds Ads { get; } = Run.Current.Services.Get<IAdMediation>().RewardedVideos;

    public void SetOnReceived(Action? onReceived) => _onReceived = onReceived;

    public void Show(Action? onClose, Action? onReceived)
    {
        SetOnClose(onClose);
        SetOnReceived(onReceived);
        Show();
    }

    protected override void RegisterCallback()
    {
        // The base call keeps the load, display and close events; without it, only the reward
        // would be heard.
        base.RegisterCallback();
        AdCallback.RegisterOnAdReceivedRewardEvent(AdId, (_, _, _) => RunOnce(ref _onReceived));
    }
}
