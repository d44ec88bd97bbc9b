/*
 * Drives the ad flows in a test game and pictures each stage, from banner to rewarded ad. Both
 * shots get their game from Start, which sets the save and provider settings and waits for ads
 * before handing it over. The steps within a shot build on one game, so their order matters.
 */
using Merrow.Harness;
using Merrow.Platform;
using Quenra.Advertisement;

namespace Merrow.Workshop.Gallery.Shots;

internal static class AdShots
{
    [Shot("ads")]
    public static void Ads(Studio studio)
    {
        using var game = Start(studio, EAdProvider.Default);
        game.Play(1);
        studio.Snap("banner");

        AdsManager.Instance.ShowAdUnit(() => { }, "gallery");
        game.Play(0.3f);
        studio.Snap("break");
        game.Play(1.4f);
        studio.Snap("interstitial");
        game.WatchAd();

        AdsManager.Instance.ShowRewardVideo(() => { }, "gallery");
        game.Play(2.2f);
        studio.Snap("rewarded");
        game.Play(3);
        studio.Snap("rewarded-earned");

        // Fill is cut while the rewarded ad is still up, so that the request made right after it
        // finds the unit empty.
        game.Services.Ads.Unit("house-rewarded").HasFill = false;
        game.WatchAd();
        AdsManager.Instance.ShowRewardVideo(() => { }, "gallery");
        game.Step();
        studio.Snap("not-ready");
    }

    [Shot("ads-visualiser")]
    public static void Visualiser(Studio studio)
    {
        // The fill is cut in the arrange callback, which is handed to the start itself, not
        // applied to a game already running.
        using var game = Start(studio, EAdProvider.BidFloor3Branch, launch =>
            launch.Services.Get<LocalServices>().Ads.Unit("house-rewarded-high").HasFill = false);
        game.Play(5);
        IAdVisualizer.Global!.Show();
        game.Step(3);
        studio.Snap();
    }

    /// <summary>
    /// One strategy goes to both provider settings, as the text of its enum number.
    /// </summary>
    private static TestGame Start(Studio studio, EAdProvider strategy, Action<Run>? arrange = null) => TestGame.Start(
        save => save.AtLevel(3).PastTutorials().PastPopups(),
        arrange,
        remote: [("interstitial_provider", $"{(int)strategy}"), ("rewarded_provider", $"{(int)strategy}")],
        screenSize: studio.Size).WaitForAds();
}
