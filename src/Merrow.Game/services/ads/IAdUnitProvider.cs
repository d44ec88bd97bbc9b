namespace Quenra.Advertisement;

/// <summary>The ad units in use; none until the mediation has started.</summary>
public interface IAdUnitProvider : IGlobalService<IAdUnitProvider>
{
    IReadOnlyList<AdUnit> InterstitialIds { get; }

    IReadOnlyList<AdUnit> RewardedVideoIds { get; }
}
