namespace Quenra;

/// <summary>Tells the ad library whether the player has paid to see no advertisements.</summary>
public interface IRemoveAdsStatus : IGlobalService<IRemoveAdsStatus>
{
    bool IsRemoveAds { get; }
}
