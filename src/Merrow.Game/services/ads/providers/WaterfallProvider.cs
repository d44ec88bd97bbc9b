/*
 * Repeats a loading pass for as long as the launch lasts, without back-off or a reload on close: a
 * shown unit waits for the next pass. Main is added before the floors, so FirstReady prefers it
 * whenever it is ready, whatever the floors would pay.
 */
namespace Quenra.Advertisement;

/// <summary>At a fixed interval, loads the main unit and then walks down the bid floors until one of them fills.</summary>
public abstract class WaterfallProvider<TUnit> : BidFloorProvider<TUnit>
    where TUnit : AdUnit, new()
{
    private const float AUTO_LOAD_INTERVAL = 15;
    private const float IntervalSpread = 5;
    private const float MainHeadStart = 2;

    protected WaterfallProvider(string mainId, string[] bfIds, Ladder ladder)
        : base(mainId, bfIds, ladder)
    {
        LoadPass();
        // The spread is drawn once per provider, so its interval stays fixed somewhere from 15 to
        // 20 seconds.
        Every(AUTO_LOAD_INTERVAL + Dice.Range(0, IntervalSpread), LoadPass);
    }

    private void LoadPass()
    {
        if (!CanLoad)
            return;

        Main.Load();
        After(MainHeadStart, () => LoadBf(0));
    }

    private void LoadBf(int index)
    {
        // Only a failure moves on to the next floor, so a fill ends the walk, as does running past
        // the last floor.
        if (index < BidFloors.Length)
            BidFloors[index].Load(onFail: () => LoadBf(index + 1));
    }
}

public sealed class InterstitialBfDefault(string mainId, string[] bfIds)
    : WaterfallProvider<AdUnitInterstitial>(mainId, bfIds, Ladder.Interstitial), IInterstitialProvider
{
    public void Show(Action? onClose, Action? succeededEvent = null, Action? failedEvent = null)
    {
        if (FirstReady is { } unit)
            unit.Show(onClose, succeededEvent, failedEvent);
        else
            onClose?.Invoke();
    }
}

public sealed class RewardVideoBfDefault(string mainId, string[] bfIds)
    : WaterfallProvider<AdUnitRewardedVideo>(mainId, bfIds, Ladder.Rewarded), IRewardedVideoProvider
{
    public void Show(Action? onReceive) => FirstReady?.Show(onClose: null, onReceive);
}
