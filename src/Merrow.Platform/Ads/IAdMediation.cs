namespace Merrow.Platform;

/// <summary>The service that finds and shows advertisements. It answers on the main thread, never inside a request.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    IFullScreenAds Interstitials { get; }

    IFullScreenAds RewardedVideos { get; }

    IBannerAds Banners { get; }

    void SetExtraParameter(string key, string value);

    void Initialize();
}

/// <summary>The ad units of one format, each known by its id.</summary>
public interface IAdFormat
{
    AdEvents Events { get; }

    void SetExtraParameter(string unitId, string key, string value);
}

public interface IFullScreenAds : IAdFormat
{
    bool IsReady(string unitId);

    /// <summary>Ends in <see cref="AdEvents.Loaded"/> or <see cref="AdEvents.LoadFailed"/>.</summary>
    void Load(string unitId);

    /// <summary>Uses up the ad. Ends in <see cref="AdEvents.Hidden"/> or <see cref="AdEvents.DisplayFailed"/>.</summary>
    void Show(string unitId);
}

/// <summary>Banners stand at the bottom centre of the screen, and load by themselves once created.</summary>
public interface IBannerAds : IAdFormat
{
    void Create(string unitId);

    void Show(string unitId);

    void Hide(string unitId);

    void Destroy(string unitId);
}
