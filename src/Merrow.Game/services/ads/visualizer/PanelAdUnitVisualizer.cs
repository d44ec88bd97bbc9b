namespace Quenra.Advertisement;

/// <summary>The testers' list of ad units, with a button to show each format as the game would.</summary>
public sealed partial class PanelAdUnitVisualizer : Behaviour
{
    public const string Key = "CanvasAdVisualier";

    private const string Placement = "visualier";

    /// <summary>Every call opens another panel.</summary>
    public static void ShowVisualizer() => Run.Current.Assets.Instantiate(Key);

    protected override void OnFirstFrame()
    {
        _btnClose.Clicked += Object.Destroy;
        _btnShowInterstitial.Clicked += () =>
            IAdService.Global?.ShowInterstitial(Placement, () => Log.Info("Interstitial closed"));
        _btnShowRewarded.Clicked += () => IAdService.Global?.ShowRewardedVideo(Placement, () => Log.Info("Rewarded"));

        List(IAdUnitProvider.Global?.InterstitialIds ?? [], _interstitialContainer);
        List(IAdUnitProvider.Global?.RewardedVideoIds ?? [], _rewardedContainer);
    }

    private static void List(IReadOnlyList<AdUnit> units, Element container)
    {
        foreach (var unit in units)
            new Element(unit.AdId, container).Add<AdUnitVisualizer>().SetAdUnit(unit);
    }
}
