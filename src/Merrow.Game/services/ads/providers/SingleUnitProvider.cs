/*
 * Loads its unit from four triggers: construction, a 60-second timer, a retry after failure and
 * the close of a shown advertisement. They all go through Load, where _loading lets one request
 * run at a time.
 */
namespace Quenra.Advertisement;

/// <summary>The plain strategy: one unit, reloaded after each show and retried with a back-off.</summary>
public abstract class SingleUnitProvider<TUnit> : AdProvider<TUnit>
    where TUnit : AdUnit, new()
{
    private const float AutoLoadSeconds = 60;
    private const int MaxBackOffExponent = 6;

    private readonly TUnit _unit;
    private bool _loading;
    private int _retryCount;

    protected SingleUnitProvider(string id)
    {
        _unit = AddUnit(id);
        Load();
        Every(AutoLoadSeconds, Load);
    }

    protected void Load()
    {
        // A refused load schedules no retry of its own; the 60-second timer asks again.
        if (!CanLoad || _loading)
            return;

        _loading = true;
        _unit.Load(OnLoaded, OnLoadFailed);
    }

    private void OnLoaded()
    {
        _loading = false;
        _retryCount = 0;
    }

    private void OnLoadFailed()
    {
        _loading = false;
        _retryCount++;
        // The count has already grown, so the waits are 2, 4, 8 seconds and so on, staying at 64
        // from the sixth failure in a row.
        After(MathF.Pow(2, Math.Min(MaxBackOffExponent, _retryCount)), Load);
    }
}

public sealed class InterstitialDefault(string id) : SingleUnitProvider<AdUnitInterstitial>(id), IInterstitialProvider
{
    public void Show(Action? onClose, Action? succeededEvent = null, Action? failedEvent = null)
    {
        if (FirstReady is { } unit)
            unit.Show(onClose + Load, succeededEvent, failedEvent);
        else
            onClose?.Invoke();
    }
}

public sealed class RewardVideoDefault(string id) : SingleUnitProvider<AdUnitRewardedVideo>(id), IRewardedVideoProvider
{
    public void Show(Action? onReceive) => FirstReady?.Show(Load, onReceive);
}
