/*
 * Drives one advertisement through load, show and close, on top of the IFullScreenAds that a
 * subclass supplies. The id has to be set before Init, which registers the callbacks under it.
 * Load and Show only send requests; the ad library's events then come back through those
 * callbacks, move State on and run the owner's stored actions, each at most once per time it is
 * set.
 */
using Merrow.Platform;

namespace Quenra.Advertisement;

/// <summary>One ad unit of a full-screen format: its load state, and what its owner wants done at each answer.</summary>
public abstract class AdUnit
{
    private const float SimulatedFailureSeconds = 2;

    private float _editorLoadFailChange;
    /// <summary>
    /// Counts the requests over the unit's life and is reported with each loaded advertisement; a
    /// success does not reset it.
    /// </summary>
    private int _loadAttempts;
    private Action? _onLoadSuccess;
    private Action? _onLoadFail;
    private Action? _onShowSuccess;
    private Action? _onShowFail;
    private Action? _onClose;

    public abstract EAdFormat Format { get; }

    public EAdUnitState State { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>The name its provider gave it, for the log and the visualiser.</summary>
    public string? Identifier { get; private set; }

    public string AdId { get; private set; } = "";

    /// <summary>What the loaded advertisement would pay; 0 once it has been shown.</summary>
    public double Revenue { get; private set; }

    /// <summary>
    /// Until this unit has asked for a load itself, it is not ready, whatever the ad library holds
    /// for the id.
    /// </summary>
    public bool IsReady => _loadAttempts > 0 && Ads.IsReady(AdId);

    protected abstract IFullScreenAds Ads { get; }

    public void SetIdentifier(string? identifier) => Identifier = identifier;

    public void SetId(string id) => AdId = id;

    public void SetEditorLoadFailChange(float change) => _editorLoadFailChange = change;

    public void SetOnShowSuccess(Action? onSuccess) => _onShowSuccess = onSuccess;

    public void SetOnShowFail(Action? onFail) => _onShowFail = onFail;

    public void SetOnClose(Action? onClose) => _onClose = onClose;

    /// <summary>For a unit whose provider times the retries itself.</summary>
    public void DisableAutoRetries() => Ads.SetExtraParameter(AdId, "disable_auto_retries", "true");

    public void Init()
    {
        RegisterCallback();
        State = EAdUnitState.None;
    }

    /// <summary>A unit that is ready succeeds at once, and one that is still loading fails at once.</summary>
    public void Load(Action? onSuccess = null, Action? onFail = null)
    {
        if (IsReady)
        {
            onSuccess?.Invoke();
            return;
        }

        if (IsLoading)
        {
            onFail?.Invoke();
            return;
        }

        AdDebugger.LogSilly($"Load: {Identifier}_{AdId}");
        IsLoading = true;
        _loadAttempts++;
        _onLoadSuccess = onSuccess;
        _onLoadFail = onFail;
        State = EAdUnitState.Loading;
        // With a chance of 0 the dice are not rolled and the ad library is asked. Otherwise a roll
        // below the chance skips the request and reports a failure after the delay.
        if (_editorLoadFailChange > 0 && Dice.Value < _editorLoadFailChange)
            QuenraGo.Instance.InvokeDelay(OnLoadFailed, SimulatedFailureSeconds);
        else
            Ads.Load(AdId);
    }

    public void Show()
    {
        if (!IsReady)
            return;

        AdDebugger.LogSilly($"Show: {Identifier}_{AdId}");
        Ads.Show(AdId);
    }

    protected static void RunOnce(ref Action? action)
    {
        // The field is cleared once the action has run, so a repeated event finds null and does
        // nothing.
        action?.Invoke();
        action = null;
    }

    protected virtual void RegisterCallback()
    {
        AdCallback.RegisterOnAdLoadedEvent(AdId, (_, ad) => OnLoaded(ad));
        AdCallback.RegisterOnAdLoadFailedEvent(AdId, (_, _) => OnLoadFailed());
        AdCallback.RegisterOnAdDisplayedEvent(AdId, (_, _) => OnShowSuccess());
        AdCallback.RegisterOnAdDisplayFailedEvent(AdId, (_, _, _) => OnDisplayFailed());
        AdCallback.RegisterOnAdHiddenEvent(AdId, (_, _) => OnHidden());
    }

    private void OnLoaded(AdInfo ad)
    {
        // Cleared before the owner's action, so that a Load from inside it is not refused as still
        // loading.
        IsLoading = false;
        RunOnce(ref _onLoadSuccess);
        State = EAdUnitState.Loaded;
        AdTrackTracking.TrackEventLoadedAds(Format, ad, _loadAttempts);
        Revenue = ad.Revenue;
    }

    private void OnLoadFailed()
    {
        IsLoading = false;
        RunOnce(ref _onLoadFail);
        State = EAdUnitState.LoadFailed;
    }

    private void OnShowSuccess()
    {
        RunOnce(ref _onShowSuccess);
        State = EAdUnitState.Showing;
        Revenue = 0;
    }

    private void OnDisplayFailed()
    {
        // The close action runs on a failed display too, and before the failure action, so an
        // owner that waits only for the close still goes on.
        RunOnce(ref _onClose);
        RunOnce(ref _onShowFail);
        State = EAdUnitState.None;
    }

    private void OnHidden() => RunOnce(ref _onClose);
}
