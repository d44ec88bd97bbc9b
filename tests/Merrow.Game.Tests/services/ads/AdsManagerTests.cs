/*
 * Tests AdsManager as the game sees it: when the callback runs, whether time and input are held,
 * and what is tracked. Most tests start the ad services without the game's screens, wait for
 * loaded ads, request one with Done as the callback, and then watch it, close it or let it fail.
 * The last one launches the whole game to check that music, banner and attribution survive a scene
 * reload.
 */
using Merrow.Engine.Audio;
using Merrow.Engine.Ui;
using Runtime.Ads;
using Runtime.Composition;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Ads;

public sealed class AdsManagerTests
{
    /// <summary>
    /// Counts the callbacks of one test. xUnit creates a new instance of the class for every test,
    /// so it starts at zero each time.
    /// </summary>
    private int _done;

    private static AdsManager Ads => AdsManager.Instance;

    [Fact]
    public void AnInterstitialComesAfterABreakAndHoldsTheGameUntilItIsClosed()
    {
        using var run = new TestRun().StartAds().WaitForAds();
        // Stands in for the game's own interface: a tap that gets through the break or the ad
        // would raise the count.
        var gameButton = Canvas.Create("Game", order: 0).Add<HitArea>().Element.Add<Button>();
        var taps = 0;
        gameButton.Clicked += () => taps++;
        void TapTheGame() => run.TapAt(new Vector2(20, 900));
        // A scale other than 1 shows that the ad puts back the value it found. It also doubles the
        // break: half a second of game time takes 1 s of play, so there is no ad at 0.9 s and
        // there is one at 1.1 s.
        Clock.Scale = 0.5f;

        Ads.ShowAdUnit(Done, "test");
        TapTheGame();
        run.Play(0.9f);
        Assert.Null(run.Ad);
        run.Play(0.2f);
        var heldAt = Clock.Elapsed;
        // An interstitial offers no early close, so the attempt times out. Clock.Elapsed must
        // still equal heldAt afterwards, which shows that the game's time stands still.
        Assert.Throws<TimeoutException>(() => run.CloseAdEarly());
        TapTheGame();
        Assert.Equal((0, 0, heldAt, true), (_done, taps, Clock.Elapsed, Ads.IsAdsShowing));

        run.WatchAd();
        TapTheGame();
        Assert.Equal((1, 1, 0.5f, false), (_done, taps, Clock.Scale, Ads.IsAdsShowing));
        Assert.True(DataManager.Local.ShouldShowRemoveAdsPopupOnFirstInterstitial);
    }

    [Fact]
    public void TheIntervalHoldsTheNextInterstitialBackUnlessItIsIgnored()
    {
        using var run = new TestRun().WithRemote(("ads_interval", 10)).StartAds().WaitForAds();
        Ads.ShowAdUnit(Done, "test");
        run.WatchAd().Play(6);

        // Six seconds after the first ad the interval is still running, so Done is called at once
        // and no ad appears. One second later an ad is allowed, so part of the 10 s had already
        // passed when WatchAd returned.
        Ads.ShowAdUnit(Done, "test");
        Assert.Equal(2, _done);

        run.Play(1);
        Ads.ShowAdUnit(Done, "test");
        run.WatchAd().Play(1);
        Ads.ShowAdUnit(Done, "test", ignore_ads_interval: true);
        run.WatchAd();
        Assert.Equal(4, _done);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndGivesTheReward()
    {
        using var run = new TestRun().StartAds(run => run.Services.Ads.Unit("house-rewarded").Revenue = 0.25).WaitForAds();

        Ads.ShowRewardVideo(Done, "test");
        run.Play(4.7f);
        run.CloseAdEarly();
        Assert.Equal((0, false), (_done, Ads.IsAdsShowing));

        // The first video paid 0.25 and was closed early, without a reward. FirstAdsECPM keeps
        // that value, so the 0.5 of the second video must not replace it.
        run.Services.Ads.Unit("house-rewarded").Revenue = 0.5;
        run.WaitForAds();
        Ads.ShowRewardVideo(Done, "test");
        run.WatchAd();
        Assert.Equal((1, 0.25), (_done, DataManager.Transitioned.FirstAdsECPM));
        Assert.False(DataManager.Local.ShouldShowRemoveAdsPopupOnFirstInterstitial);
    }

    [Fact]
    public void AFailedDisplayLetsTheGameGoOn()
    {
        using var run = new TestRun().StartAds().WaitForAds();
        // Set after the ads have loaded, so they count as ready and fail at the moment of display.
        run.Services.Ads.IsFailing = true;

        Ads.ShowRewardVideo(Done, "test");
        run.Step();
        Assert.Equal((0, false), (_done, Ads.IsAdsShowing));

        Ads.ShowAdUnit(Done, "test");
        // Long enough for the half second of break before an interstitial. The failed display then
        // runs Done, unlike the failed video above, which must not give a reward.
        run.Play(0.6f);
        Assert.Equal((1, false), (_done, Ads.IsAdsShowing));
        // Nothing may be left over the middle of the screen to swallow the player's taps.
        Assert.Null(PointerRay.First(run.Run.Display.Size / 2));
        Assert.Equal(2, run.Events("ad_track").Count(line => line.Contains("mediation_error_info")));
    }

    [Fact]
    public void WithNothingReadyTheGameGoesOnAndThePlayerIsTold()
    {
        using var run = new TestRun().StartAds(run => run.Services.Ads.IsFailing = true);

        Ads.ShowAdUnit(Done, "FA_Replay");
        Ads.ShowRewardVideo(Done, "_shop");

        // The one call comes from the interstitial, and without a frame being played: there is no
        // break when no ad is ready. The video gives no reward and shows a message instead.
        Assert.Equal(1, _done);
        Assert.Contains(run.Run.Scene.All<Label>(), label => label.Text == "Failed to load Reward Ad!");
        Assert.Collection(
            run.Events("ad_track"),
            line => Assert.Matches("show_fail ad_format=inter .* placement=FA_Replay .*=ad_not_ready$", line),
            line => Assert.Matches("show_fail ad_format=reward_ads .* placement=_shop .*=ad_not_ready$", line));
    }

    [Fact]
    public void RemovingAdsLeavesOnlyTheRewardedVideos()
    {
        using var run = new TestRun();
        // The purchase is put into the save before the ads start, so that no interstitial is ever
        // requested and no banner is created.
        run.ArrangeSave(save => save.WithRemoveAds());
        run.StartAds().WaitForAds().Step();

        Ads.ShowAdUnit(Done, "test");
        Assert.Equal((1, 0), (_done, run.Services.Ads.Unit("house-interstitial").LoadRequests));
        Assert.Null(run.Run.Scene.Find<HouseBanner>());

        Ads.ShowRewardVideo(Done, "test");
        run.WatchAd();
        Assert.Equal(2, _done);
    }

    [Fact]
    public void TheLaunchedGameHasMusicAndAdsAndKeepsThemThroughASceneReload()
    {
        using var game = TestGame.Start(save => save.AtLevel(3).PastTutorials().PastPopups()).WaitForAds();
        Assert.Single(Voice.Playing, voice => voice is { Loops: true, Gain: > 0 });

        game.Run.Scene.Load(GameScene.Key);
        game.WaitForStartUp();
        Ads.ShowRewardVideo(Done, "test");
        game.WatchAd();

        Assert.Equal(1, _done);
        // One audible looping voice means that the music neither stopped nor started a second time
        // with the reload.
        Assert.Single(Voice.Playing, voice => voice is { Loops: true, Gain: > 0 });
        Assert.Single(game.Run.Scene.All<HouseBanner>());
        Assert.Single(game.Journal("attribution", "start"));
        Assert.DoesNotContain(game.Logged, line => line.Severity == LogSeverity.Error);
    }

    private void Done() => _done++;
}
