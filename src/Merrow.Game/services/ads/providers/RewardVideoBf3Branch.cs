/*
 * Rewarded form of the three-branch strategy, in which both a failed and a successful bid-floor
 * load lead to a delayed check.
 */
namespace Quenra.Advertisement;

/// <summary>Its bid-floor branch has only ever one check pending, and fills its cache slowly.</summary>
public sealed class RewardVideoBf3Branch(AdUnitConfig config)
    : ThreeBranchProvider<AdUnitRewardedVideo>(config, s_ladder, BackupFailChance, "Reward", "CheckLoadReward All"),
    IRewardedVideoProvider
{
    private const float BackupFailChance = 0.2f;

    private static readonly Ladder s_ladder = Ladder.Rewarded with { TopFailChance = 0.8f, BottomFailChance = 0 };

    private Routine? _bfRetry;

    public void Show(Action? onReceive)
    {
        if (GetShowIdWithLogicCompareRevenue() is { } unit)
            unit.Show(() => OnClosed(unit), onReceive);
    }

    protected override void OnBfFailed()
    {
        BfBackOff.Grow();
        FillCache();
    }

    protected override void FillCache()
    {
        // Stopping the earlier timer keeps failures and successes from piling up checks. After a
        // success the back-off is already reset, so the wait is its shortest.
        _bfRetry?.Stop();
        _bfRetry = After(BfBackOff.Seconds, CheckLoadBf);
    }
}
