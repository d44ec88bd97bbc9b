/*
 * Drives the ad providers through a simulated ad service whose fill, revenue and failures are set
 * per unit. A test picks a strategy and remote values first, then calls StartAds, because the
 * providers are built from those values during start-up. From there it plays frames, so loads and
 * retries happen in game time, and compares unit states, request counts and callbacks. The last
 * test does without a provider and drives one AdUnitInterstitial directly.
 */
using Quenra.Advertisement;

namespace Merrow.Game.Tests.Ads;

public sealed class AdProviderTests
{
    /// <summary>
    /// Given as the load delay of the rewarded floors. The cache test then sees retries after 2, 4
    /// and 8 s, which are powers of two with exponents 1 to 3.
    /// </summary>
    private const string Quick = """{ "MinAttempts": 1, "MaxAttempts": 3 }""";

    private static IAdService Ads => IAdService.Global!;

    private static IReadOnlyList<AdUnit> Interstitials => IAdUnitProvider.Global!.InterstitialIds;

    private static IReadOnlyList<AdUnit> Videos => IAdUnitProvider.Global!.RewardedVideoIds;

    [Theory]
    [InlineData(EAdProvider.Default)]
    [InlineData(EAdProvider.BidFloorDefault)]
    [InlineData(EAdProvider.BidFloor3Branch)]
    public void EveryStrategyLoadsShowsFailsAndRecovers(EAdProvider strategy)
    {
        // Failing is switched on before the library starts, so the very first loads fail and the
        // run begins with nothing to show.
        using var run = new TestRun().WithStrategy(strategy).StartAds(run => run.Services.Ads.IsFailing = true);
        var (closes, rewards) = (0, 0);
        void ShowInterstitial() => Ads.ShowInterstitial("test", () => closes++);
        void ShowVideo() => Ads.ShowRewardedVideo("test", () => rewards++);
        void Recover()
        {
            run.Services.Ads.IsFailing = false;
            run.PlayUntil(() => Ads.IsInterstitialReady && Ads.IsRewardedVideoReady, limitSeconds: 25);
        }

        // With nothing loaded, the interstitial still runs its close callback so that its caller
        // can go on, while the video withholds the reward: one close, no reward, no ad on screen.
        run.Play(6);
        ShowInterstitial();
        ShowVideo();
        Assert.Equal((1, 0, null), (closes, rewards, run.Ad));

        Recover();
        // Both ads are loaded by now, so this makes the display fail instead of the load. The
        // outcome for the caller must be the same.
        run.Services.Ads.IsFailing = true;
        ShowInterstitial();
        ShowVideo();
        run.Step();
        Assert.Equal((2, 0, null), (closes, rewards, run.Ad));

        Recover();
        ShowInterstitial();
        run.WatchAd();
        ShowVideo();
        run.WatchAd();
        Assert.Equal((3, 1), (closes, rewards));
        // The default strategy keeps a single video unit; both bid floor strategies keep four.
        Assert.Equal(strategy == EAdProvider.Default ? 1 : 4, Videos.Count);
        Recover();
    }

    [Fact]
    public void ASingleUnitBacksOffToAMinuteAndStartsAfreshAfterASuccess()
    {
        using var run = new TestRun().StartAds(run => run.Services.Ads.Unit("house-rewarded").HasFill = false);
        var unit = run.Services.Ads.Unit("house-rewarded");
        int SecondsToNextLoad()
        {
            // Measures the gap between two loads by waiting for the request count to rise. The
            // cast drops the fraction of a frame by which the wait overshoots, so 2.01 s counts as
            // 2.
            var (requests, start) = (unit.LoadRequests, Clock.Elapsed);
            run.PlayUntil(() => unit.LoadRequests > requests, limitSeconds: 70);
            return (int)(Clock.Elapsed - start);
        }

        Assert.Equal([2, 4, 8, 16], Enumerable.Range(0, 4).Select(_ => SecondsToNextLoad()).ToList());

        unit.HasFill = true;
        run.WaitForAds();
        Assert.EndsWith("ad_unit_name=house-rewarded request_attempts=5", run.Events("ad_track")[^1]);
        // Fill is taken away before the ad is watched, so the reload after it fails and a retry
        // can be timed. It comes after 2 s; without a reset by the success the doubling would have
        // gone on from 16 to 32.
        unit.HasFill = false;
        Ads.ShowRewardedVideo("test", null);
        run.WatchAd();
        Assert.Equal(2, SecondsToNextLoad());
    }

    [Fact]
    public void TheWaterfallStopsAtTheFirstFloorThatFills()
    {
        using var run = new TestRun().WithStrategy(EAdProvider.BidFloorDefault)
            .StartAds(run => run.Services.Ads.Unit("house-rewarded-high").HasFill = false);

        run.Play(3);

        // The main unit loads beside the floors. Of these, bf_3 has no fill, bf_2 answers, and
        // bf_1 stays at None because it is not asked once a higher floor has filled.
        Assert.Equal(
            ["rewarded_main Loaded", "rewarded_bf_3 LoadFailed", "rewarded_bf_2 Loaded", "rewarded_bf_1 None"],
            Videos.Select(unit => $"{unit.Identifier} {unit.State}"));
        Assert.Equal("true", run.Services.Ads.Unit("house-rewarded-backup").ExtraParameters["disable_auto_retries"]);
    }

    [Fact]
    public void ThreeBranchesShowWhatPaysMostAndOfEqualsTheFirst()
    {
        using var run = new TestRun().WithStrategy(EAdProvider.BidFloor3Branch)
            .StartAds(run => run.Services.Ads.Unit("house-interstitial-main").Revenue = 0.002);
        run.Play(6);

        Ads.ShowInterstitial("test", null);
        run.Step();

        // Main is arranged at 0.002 and loses to the 0.01 of the default unit. bf_0 and the
        // default unit keep their preset revenue, and bf_0 wins as the earlier in the list. Its
        // own revenue already reads 0 while it is showing.
        Assert.Equal(
            ["interstitial_main Loaded", "interstitial_bf_0 Showing", "interstitial_bf_1 None", "interstitial_default Loaded"],
            Interstitials.Select(unit => $"{unit.Identifier} {unit.State}"));
        Assert.Equal([0.002, 0, 0, 0.01], Interstitials.Select(unit => unit.Revenue));
    }

    [Fact]
    public void ALargerCacheKeepsTryingTheFloorsAboveTheOneItHolds()
    {
        using var run = new TestRun()
            .WithStrategy(
                EAdProvider.BidFloor3Branch, ("bidfloor_rewarded_ads_cache", "2"), ("bidfloor_rewarded_bf_load_delay", Quick))
            .StartAds(run => run.Services.Ads.Unit("house-rewarded-high").HasFill = false);
        var high = run.Services.Ads.Unit("house-rewarded-high");

        // At 3 s, then 2 s after the lower floor filled, then after 4 s and 8 s.
        run.Play(20);
        // The four requests fall near 3, 5, 9 and 17 s, all inside the 20 s played. The delay then
        // stays at 8 s, so the fifth is due near 25 s, within the next 8 s of play.
        Assert.Equal(4, high.LoadRequests);

        high.HasFill = true;
        run.Play(8);
        Assert.All(Videos, unit => Assert.True(unit.IsReady));
    }

    [Fact]
    public void AUnitRefusesASecondLoadAndAnswersEachCallerOnce()
    {
        using var run = new TestRun().StartAds();
        var unit = new AdUnitInterstitial();
        unit.SetId("spare");
        unit.Init();
        List<string> calls = [];

        unit.Load(() => calls.Add("loaded"), () => calls.Add("not loaded"));
        unit.Load(() => calls.Add("loaded twice"), () => calls.Add("busy"));
        run.Play(0.5f);
        unit.Load(() => calls.Add("ready"));
        run.Services.Ads.Unit("spare").FailsToDisplay = true;
        unit.Show(() => calls.Add("closed"), () => calls.Add("shown"), () => calls.Add("not shown"));
        calls.Add("asked");
        run.Step();

        // A load during a load is refused at once, hence "busy" before "loaded", and a load of a
        // ready unit succeeds at once without a new request. Show returns before its outcome is
        // known, so "asked" precedes the callbacks. A failed display runs the close callback as
        // well as the failure one, and leaves the unit empty.
        Assert.Equal(["busy", "loaded", "ready", "asked", "closed", "not shown"], calls);
        Assert.Equal((EAdUnitState.None, 1), (unit.State, run.Services.Ads.Unit("spare").LoadRequests));
    }
}
