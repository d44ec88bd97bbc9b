using Merrow.Engine.Ui;
using Quenra.Advertisement;
using Runtime.Ads;

namespace Merrow.Harness;

/// <summary>What a player does about advertisements.</summary>
public static class AdSteps
{
    private const float PatienceSeconds = 3;

    extension<T>(T run)
        where T : TestRun
    {
        /// <summary>The full-screen advertisement that covers the game, if one does.</summary>
        public HouseAdScreen? Ad => run.Run.Scene.Find<HouseAdScreen>();

        /// <summary>Plays until a rewarded video is ready, which after a launch takes a little over a second.</summary>
        public T WaitForAds()
        {
            run.PlayUntil(() => IAdService.Global!.IsRewardedVideoReady);
            return run;
        }

        /// <summary>Waits for the advertisement that has been asked for, watches it to its end and closes it.</summary>
        public T WatchAd()
        {
            var ad = AwaitAd(run);
            run.PlayUntil(() => ad.HasEnded);
            Close(run, ad);
            return run;
        }

        /// <summary>Waits for the rewarded video that has been asked for, and closes it before its reward.</summary>
        public T CloseAdEarly()
        {
            Close(run, AwaitAd(run));
            return run;
        }
    }

    private static HouseAdScreen AwaitAd(TestRun run)
    {
        run.PlayUntil(() => run.Ad is not null, PatienceSeconds, "an advertisement");
        run.Step();
        return run.Ad!;
    }

    private static void Close(TestRun run, HouseAdScreen ad)
    {
        run.TapAt(ad.Object.Find("Close")!.AsElement().ScreenPosition);
        run.PlayUntil(() => !run.Services.Ads.IsShowing, limitSeconds: 0.5f, "the advertisement to close");
    }
}
