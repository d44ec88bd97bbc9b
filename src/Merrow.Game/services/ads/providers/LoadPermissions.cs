namespace Quenra.Advertisement;

/// <summary>Where one is registered, interstitials load only while it allows them to.</summary>
public interface IAdInterstitialLoadPermission : IGlobalService<IAdInterstitialLoadPermission>
{
    bool CanLoad { get; }
}

/// <summary>Where one is registered, rewarded videos load only while it allows them to.</summary>
public interface IAdRewardedLoadPermission : IGlobalService<IAdRewardedLoadPermission>
{
    bool CanLoad { get; }
}

internal static class LoadPermissions
{
    public static bool IsRemoveAds => IRemoveAdsStatus.Exist && IRemoveAdsStatus.Global!.IsRemoveAds;

    public static bool Allow(EAdFormat format) => format == EAdFormat.Interstitial
        ? !IsRemoveAds && (!IAdInterstitialLoadPermission.Exist || IAdInterstitialLoadPermission.Global!.CanLoad)
        : !IAdRewardedLoadPermission.Exist || IAdRewardedLoadPermission.Global!.CanLoad;
}
