/*
 * Shows a banner while the created unit is loaded and its id is the wanted one. The public calls
 * only change those fields and leave the drawing to RefreshAsync, which compares them with what is
 * on screen, so Show may come before Create.
 */
namespace Merrow.Platform;

/// <summary>The local banner. It is on screen while it is both loaded and wanted, and pays each time it appears.</summary>
internal sealed class LocalBannerAds(LocalAdMediation mediation) : IBannerAds
{
    private const float RetrySeconds = 15;

    private LocalAdUnit? _created;
    private string? _wantedId;
    private bool _isOnScreen;

    public AdEvents Events { get; } = new();

    public void SetExtraParameter(string unitId, string key, string value) => mediation.Unit(unitId).ExtraParameters[key] = value;

    public void Create(string unitId)
    {
        _created = mediation.Unit(unitId);
        LoadAsync(_created).Forget();
    }

    public void Show(string unitId)
    {
        _wantedId = unitId;
        RefreshAsync().Forget();
    }

    public void Hide(string unitId)
    {
        // Hiding a unit other than the wanted one leaves the banner standing.
        if (_wantedId == unitId)
            _wantedId = null;
        RefreshAsync().Forget();
    }

    public void Destroy(string unitId)
    {
        if (_created?.Id == unitId)
            _created = null;
        Hide(unitId);
    }

    private async Task LoadAsync(LocalAdUnit unit)
    {
        // A failed load is tried again after 15 seconds, until one succeeds or the unit is
        // destroyed or replaced.
        while (_created == unit && !await mediation.LoadAsync(unit, Events))
            await Wait.RealSeconds(RetrySeconds);
        await RefreshAsync();
    }

    private async Task RefreshAsync()
    {
        // Yielding first keeps the revenue event out of the caller's own request.
        await Task.Yield();
        var ad = _created is { IsLoaded: true } && _created.Id == _wantedId ? _created.Advertisement : null;
        // Without a change nothing is drawn, so a repeated Show pays no second time.
        if (_isOnScreen == (ad is not null))
            return;

        _isOnScreen = ad is not null;
        if (ad is null)
        {
            mediation.Presenter?.HideBanner();
            return;
        }

        mediation.Presenter?.ShowBanner(() => Events.RaiseClicked(ad));
        Events.RaiseRevenuePaid(ad);
    }
}
