/*
 * Runs the ad library, its reports and the purchase attribution on a TestRun with chosen remote
 * values, platform and network. Settings have to be in place before StartAds, or in the action
 * passed to it, because the library reads them as it starts. The tests then play some time, show
 * or tap ads, and compare the logged events, the journal and what is on the screen with what is
 * expected.
 */
using Merrow.Engine.Ui;
using Merrow.Platform;
using Quenra.Adjust;
using Quenra.Advertisement;
using Runtime.Ads;
using Runtime.Composition;

namespace Merrow.Game.Tests.Ads;

public sealed class AdLibraryTests
{
    /// <summary>
    /// Looked up at each use, since a test's run sets up its own service.
    /// </summary>
    private static IAdService Ads => IAdService.Global!;

    /// <summary>
    /// The list names the main unit, the bid-floor units and the backup, interstitials before
    /// rewarded ads. In the last row no rewarded main id is sent, so the built-in one is used, and
    /// the empty list of bid-floor ids adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(2, 0, "a,b,c,house-interstitial-backup")]
    [InlineData(1, 2, "a,b,c,house-interstitial-backup,house-rewarded-main,house-rewarded-backup")]
    public void RemoteValuesChooseTheUnitsThatTheMediationLeavesAlone(int interstitial, int rewarded, string expected)
    {
        using var run = new TestRun().WithRemote(
            ("interstitial_provider", $"{interstitial}"),
            ("rewarded_provider", $"{rewarded}"),
            ("bidfloor_interstitial_main_id", "a"),
            ("bidfloor_interstitial_bf_ids", """["b", "c"]"""),
            ("bidfloor_rewarded_bf_ids", "[]")).StartAds();

        Assert.Equal(expected, run.Services.Ads.ExtraParameters["disable_b2b_ad_unit_ids"]);
    }

    /// <summary>
    /// The three rows are JSON that is cut short, a null, and a word where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("bidfloor_rewarded_bf_ids", "[\"cut short")]
    [InlineData("bidfloor_rewarded_bf_ids", "null")]
    [InlineData("bidfloor_rewarded_backup_load_delay", "{ \"MinAttempts\": \"soon\" }")]
    public void AMalformedRemoteValueIsNamedAndTheRestStillApply(string key, string value)
    {
        // A good value travels with the bad one, to show that one failure does not stop the
        // others.
        using var run = new TestRun()
            .WithStrategy(EAdProvider.BidFloor3Branch, (key, value), ("bidfloor_rewarded_ads_cache", "3"));

        run.StartAds().WaitForAds();

        Assert.Contains(run.Logged, line => line.Severity == LogSeverity.Error && line.Message.Contains(key));
        // The two bid-floor ids are the built-in ones, kept in spite of the bad value; the cache
        // size of 3 is the good remote value.
        Assert.Equal((2, 3), (AdConfig.Instance!.Rewarded.BfIds.Length, AdConfig.Instance.Rewarded.AdsCacheSize));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void UnsetIdsOrAnUnknownStrategyLeaveAStartedLibraryWithNothingToShow(int strategy)
    {
        // The new AdConfig has no ids filled in, and is put in place before the library starts.
        using var run = new TestRun().WithStrategy((EAdProvider)strategy)
            .StartAds(run => run.Run.Assets.Add(nameof(AdConfig), () => new AdConfig()));
        run.Play(6);
        var closes = 0;

        Ads.ShowInterstitial("test", () => closes++);

        // The close callback runs once although no ad was shown, so a caller that waits for it can
        // go on.
        Assert.Equal((1, false), (closes, Ads.IsRewardedVideoReady));
    }

    [Fact]
    public void WithoutRemoteValuesTheLibraryStartsAfterTwentySeconds()
    {
        using var run = new TestRun().StartAds(run => run.Services.RemoteValues.IsFailing = true);

        // Twenty seconds of waiting for remote values plus the rest of the start, measured on the
        // real clock.
        Assert.InRange(Clock.RealElapsed, 21, 22.5f);
        Assert.Contains(run.Logged, line => line.Message == "[Ads] Time out");
        // The time-out does not end the matter: ads must still load afterwards.
        run.WaitForAds();
    }

    [Fact]
    public void AShowIsReportedWithItsOwnPlacement()
    {
        using var run = new TestRun().StartAds().WaitForAds();

        Ads.ShowInterstitial("FA_WinLevel", null);
        run.WatchAd();
        Ads.ShowRewardedVideo("_x2_reward", null);
        run.Step();
        // The flag has to be read before WatchAd, which sees the ad through to its close.
        Assert.True(IAdFullScreenShowingState.Global!.IsShowing);
        // The device goes offline between the show and the tap, so the click reports
        // status_internet=0 while both shows report 1.
        run.Services.Device.IsFailing = true;
        run.TapAt(run.Run.Display.Size / 2);
        run.WatchAd();

        Assert.False(IAdFullScreenShowingState.Global.IsShowing);
        const string House = "ad_platform=AppLovin ad_source=House";
        const string Online = "status_internet=1 ad_unit_name=house";
        // Load events are filtered out, because their number depends on loading and not on these
        // shows.
        Assert.Equal(
            [
                $"action_name=show ad_format=inter {House} placement=FA_WinLevel {Online}-interstitial",
                $"action_name=show ad_format=reward_ads {House} placement=_x2_reward {Online}-rewarded",
                $"action_name=click ad_format=reward_ads {House} status_internet=0 ad_unit_name=house-rewarded",
            ],
            run.Events("ad_track").Where(line => !line.StartsWith("action_name=load")));
        const string Paid = "ad_platform=APPLOVIN currency=usd value=0.01 ad_unit_name=house";
        // The banner comes first although the test did not ask for it, as it appears with the
        // start of the ads.
        Assert.Equal(
            [
                $"{Paid}-banner ad_network=House ad_format=Banner placement=BottomCenter",
                $"{Paid}-interstitial ad_network=House ad_format=Interstitial placement=FA_WinLevel",
                $"{Paid}-rewarded ad_network=House ad_format=Rewarded_Video placement=_x2_reward",
            ],
            run.Events("paid_ad_impression"));
        // One revenue record each for the banner, the interstitial and the rewarded ad.
        Assert.Equal(3, run.Journal("attribution", "adRevenue").Count);
    }

    /// <summary>
    /// House counts without a list. For AdMob the unit must be listed: names are split at the bar,
    /// trimmed and compared without regard to case, so HOUSE-Banner matches house-banner. The empty
    /// name after the bar in the second row matches nothing.
    /// </summary>
    [Theory]
    [InlineData("House", "", 1)]
    [InlineData("AdMob", "other|", 0)]
    [InlineData("AdMob", "other | HOUSE-Banner", 1)]
    public void TheBiddingNetworkCountsAnImpressionOnlyForListedPlacements(string network, string biddingIds, int impressions)
    {
        using var run = new TestRun().WithRemote((AdmobBiddingIdsProvider.KEY_ADMOB_BIDDING_IDS, biddingIds))
            .StartAds(run => run.Services.Ads.Unit("house-banner").NetworkName = network);

        run.Play(0.5f);

        // The paid impression is reported in every row; the list decides only about the second
        // event.
        Assert.Equal((1, impressions), (run.Events("paid_ad_impression").Count, run.Events("ad_impression").Count));
    }

    [Fact]
    public void TheBannerComesAndGoesAsAsked()
    {
        using var run = new TestRun().StartAds();
        bool IsOnScreenAfter(Action request)
        {
            request();
            run.Play(0.3f);
            return run.Run.Scene.Find<HouseBanner>() is not null;
        }

        // The requests run in this order on one banner, so each result depends on those before.
        // The first does nothing and shows the banner up from the start; the last shows that a
        // destroyed banner does not return.
        Action[] requests = [() => { }, Ads.HideBanner, Ads.ShowBanner, Ads.DestroyBanner, Ads.ShowBanner];

        Assert.Equal([true, false, true, false, false], requests.Select(IsOnScreenAfter).ToList());
    }

    [Fact]
    public void ATapOnARowOfTheVisualiserLoadsItsUnitAndThenShowsIt()
    {
        using var run = new TestRun().WithStrategy(EAdProvider.BidFloor3Branch).StartAds();
        IAdVisualizer.Global!.Show();
        run.Step(2);
        var rows = run.Run.Scene.All<AdUnitVisualizer>().ToList();
        // The third row is the first bid-floor interstitial, as its text below confirms.
        var row = rows[2];
        string Text() => string.Join('|', row.Object.AllInChildren<Label>().Select(label => label.Text));

        run.TapAt(row.Element.ScreenPosition);
        run.Step();
        // The text is the unit's name and id, its price and its state. The price is empty until
        // the ad has loaded.
        Assert.Equal("interstitial_bf_1\nhouse-interstitial-low||Loading", Text());
        run.Play(0.3f);
        Assert.EndsWith("|0.01000|Loaded", Text());
        run.TapAt(row.Element.ScreenPosition);
        run.WatchAd();

        // The price is gone again once the ad is being shown.
        Assert.EndsWith("||Showing", Text());
        Assert.Equal(8, rows.Count);
    }

    /// <summary>
    /// Android sends the purchase token, which the journal holds masked, and iOS the order number.
    /// Linux has no app token and sends neither.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "android", null, "***")]
    [InlineData(DevicePlatform.IPhone, "ios", "order-1", null)]
    [InlineData(DevicePlatform.Linux, "", null, null)]
    public void APurchaseIsAttributedNetWithItsPlatformsProof(DevicePlatform platform, string token, string? order, string? proof)
    {
        using var run = new TestRun();
        MerrowGame.Install(run.Run);
        run.Services.Device.Platform = platform;
        // The tokens and the platform are set before the attribution component is added, so that
        // it starts with them.
        AdjustConfig.Instance!.Parse(new AdjustConfig { iapTokenAndroid = "android", iapTokenIos = "ios" }.ToJson());
        new SceneObject("Attribution").Add<QuenraAdjust>();
        // The receipt is JSON inside JSON inside JSON: Payload is a string that holds a json
        // string, and the purchase token lies in that one.
        const string Receipt = """{"Payload":"{\"json\":\"{\\\"purchaseToken\\\":\\\"secret\\\"}\"}"}""";
        var product = new StoreProduct("coins", 1.99m, "EUR", "€1.99");

        IAdjustTracking.Global!.TrackEventIap(new Purchase(product, "order-1", Receipt));

        Assert.Single(run.Journal("attribution", "start"));
        var sent = Assert.Single(run.Journal("attribution", "event"));
        string? Sent(string field) => (string?)sent[field];
        Assert.Equal((token, order, proof), (Sent("token"), Sent("transactionId"), Sent("purchaseToken")));
        // The net revenue is 1.99 × 0.65 = 1.2935, and the factor goes along as tax_amount.
        Assert.Equal(1.2935, (double)sent["revenue"]!, precision: 6);
        Assert.Equal("0.65", (string?)sent["callbackParameters"]!["tax_amount"]);
    }
}
