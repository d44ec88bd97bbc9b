using Analytics;
using Quenra.Advertisement;
using Runtime.Composition;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Ads;

/// <summary>A run with the ad library, its facade and the services they report to, but none of the screens.</summary>
internal static class AdsRun
{
    /// <summary>Plays up to the frame in which the mediation has started and the providers exist.</summary>
    public static TestRun StartAds(this TestRun run, Action<TestRun>? arrange = null)
    {
        MerrowGame.Install(run.Run);
        arrange?.Invoke(run);
        new SceneObject("Ad Library").Add<QuenraAd>();
        new SceneObject("Ads").Add<AdsManager>();
        run.Finish(FirebaseManager.Instance.InitializeAsync());
        run.PlayUntil(() => DataManager.Transitioned.MaxInitialized);
        return run;
    }

    public static TestRun WithRemote(this TestRun run, params (string Key, object Value)[] values)
    {
        run.OverrideRemoteValues(values);
        return run;
    }

    public static TestRun WithStrategy(this TestRun run, EAdProvider strategy, params (string Key, object Value)[] values) =>
        run.WithRemote([("interstitial_provider", $"{(int)strategy}"), ("rewarded_provider", $"{(int)strategy}"), .. values]);
}
