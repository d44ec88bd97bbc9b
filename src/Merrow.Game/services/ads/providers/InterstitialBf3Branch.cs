/*
 * Interstitial form of the three-branch strategy, which checks its bid floors again at once while
 * the cache has room.
 */
namespace Quenra.Advertisement;

public sealed class InterstitialBf3Branch(AdUnitConfig config)
    : ThreeBranchProvider<AdUnitInterstitial>(config, Ladder.Interstitial, BackupFailChance, "Inter", FirstLogLine),
    IInterstitialProvider
{
    private const float BackupFailChance = 0.5f;
    private const string FirstLogLine = "CheckLoadInterstitial All";

    public void Show(Action? onClose, Action? succeededEvent = null, Action? failedEvent = null)
    {
        if (GetShowIdWithLogicCompareRevenue() is { } unit)
        {
            // The refill comes first in the combined delegate, so it starts before the caller's
            // onClose runs, and also when that is null.
            unit.Show((() => OnClosed(unit)) + onClose, succeededEvent, failedEvent);
            return;
        }

        onClose?.Invoke();
        failedEvent?.Invoke();
    }

    protected override void OnBfFailed()
    {
        BfBackOff.Fail();
        After(BfBackOff.Seconds, CheckLoadBf);
    }

    protected override void FillCache() => CheckLoadBf();
}
