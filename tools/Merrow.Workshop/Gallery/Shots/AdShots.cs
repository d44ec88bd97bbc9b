using Analytics;
using Merrow.Harness;
using Quenra.Advertisement;
using Runtime.Composition;

namespace Merrow.Workshop.Gallery.Shots;

internal static class AdShots
{
    [Shot("ads")]
    public static void Ads(Studio studio)
    {
        using var run = Start(studio, EAdProvider.Default);
        studio.Snap("banner");

        AdsManager.Instance.ShowAdUnit(() => { }, "gallery");
        run.Play(0.3f);
        studio.Snap("break");
        run.Play(1.4f);
        studio.Snap("interstitial");
        run.WatchAd();

        AdsManager.Instance.ShowRewardVideo(() => { }, "gallery");
        run.Play(2.2f);
        studio.Snap("rewarded");
        run.Play(3);
        studio.Snap("rewarded-earned");

        run.Services.Ads.Unit("house-rewarded").HasFill = false;
        run.WatchAd();
        AdsManager.Instance.ShowRewardVideo(() => { }, "gallery");
        run.Step();
        studio.Snap("not-ready");
    }

    [Shot("ads-visualiser")]
    public static void Visualiser(Studio studio)
    {
        using var run = Start(studio, EAdProvider.BidFloor3Branch);
        run.Services.Ads.Unit("house-rewarded-high").HasFill = false;
        run.Play(5);
        IAdVisualizer.Global!.Show();
        run.Step(3);
        studio.Snap();
    }

    private static TestRun Start(Studio studio, EAdProvider strategy)
    {
        var run = new TestRun(screenSize: studio.Size);
        run.OverrideRemoteValues(("interstitial_provider", $"{(int)strategy}"), ("rewarded_provider", $"{(int)strategy}"));
        MerrowGame.Install(run.Run);
        new SceneObject("Ad Library").Add<QuenraAd>();
        run.Finish(FirebaseManager.Instance.InitializeAsync());
        run.WaitForAds().Play(0.5f);
        return run;
    }
}
