namespace Quenra.Advertisement;

public interface IAdShowFailNotReadyTracking : IGlobalService<IAdShowFailNotReadyTracking>
{
    void Track(string position, EAdFormat adFormat);
}

/// <summary>Lets the game report a show that found no advertisement ready.</summary>
public sealed class AdShowFailNotReadyTracking : IAdShowFailNotReadyTracking
{
    public void Track(string position, EAdFormat adFormat) => AdTrackTracking.TrackEventShowedFailAdsNotReady(position, adFormat);
}
