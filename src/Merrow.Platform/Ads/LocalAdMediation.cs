namespace Merrow.Platform;

/// <summary>Fills every ad unit with a house advertisement, which the run's <see cref="IAdPresenter"/> draws.</summary>
public sealed class LocalAdMediation : LocalService, IAdMediation
{
    private const float LoadSeconds = 0.1f;

    private readonly Run _run;
    private readonly Dictionary<string, LocalAdUnit> _units = [];
    private readonly Dictionary<string, string> _extraParameters = [];

    public LocalAdMediation(Run run)
    {
        _run = run;
        Interstitials = new LocalFullScreenAds(this, HouseAd.Interstitial);
        RewardedVideos = new LocalFullScreenAds(this, HouseAd.RewardedVideo);
        Banners = new LocalBannerAds(this);
    }

    public event Action? Initialized;

    public IFullScreenAds Interstitials { get; }

    public IFullScreenAds RewardedVideos { get; }

    public IBannerAds Banners { get; }

    public IReadOnlyDictionary<string, string> ExtraParameters => _extraParameters;

    /// <summary>A full-screen advertisement covers the game.</summary>
    public bool IsShowing { get; internal set; }

    internal IAdPresenter? Presenter => _run.Services.Find<IAdPresenter>();

    public LocalAdUnit Unit(string id) => _units.TryGetValue(id, out var unit) ? unit : _units[id] = new LocalAdUnit(id);

    public void SetExtraParameter(string key, string value) => _extraParameters[key] = value;

    // Even a failing mediation starts, and then has nothing to offer: the loading screen may be waiting for it.
    public void Initialize() => Later(() => Initialized?.Invoke()).Forget();

    /// <summary>Looks for an advertisement for a unit, and reports how that went.</summary>
    internal async Task<bool> LoadAsync(LocalAdUnit unit, AdEvents events)
    {
        unit.LoadRequests++;
        await Wait.RealSeconds(LoadSeconds);
        var isFilled = !IsFailing && unit.HasFill && unit.Id.Length > 0;
        unit.IsLoaded |= isFilled;
        if (isFilled)
            events.RaiseLoaded(unit.Advertisement);
        else
            events.RaiseLoadFailed(unit.Id, new AdError(unit.Id.Length > 0 ? "No fill." : "The ad unit has no id."));
        return isFilled;
    }
}
