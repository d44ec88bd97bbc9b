/*
 * Photographs the modals that open over the menu, from feature announcements to settings and gift
 * codes. Apart from FirstReward, which needs a save of its own, the shots start through InMenu,
 * open a modal by its key and snap it, playing on where the modal has to move first. Several
 * pictures in one shot follow one another in the same game, so the order of taps and waits
 * matters.
 */
using Merrow.Harness;
using Runtime.Common.Resource;
using Runtime.Definition;
using Runtime.UI;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The menu's announcements and requests, and its settings with the modals behind them.</summary>
internal static class PopupShots
{
    [Shot(ModalKeys.NewFeatureUnlocked)]
    public static void Announcements(Studio studio)
    {
        using var game = InMenu(studio);
        FeatureType[] features = [FeatureType.Quest, FeatureType.DailyLogin, FeatureType.SpinWheel, FeatureType.BestDriver];
        foreach (var feature in features)
        {
            // Gives null when the navigator holds no button for the feature; the RemoveAd
            // announcement below passes null outright.
            var button = ScreenNavigator.Instance.FeatureButtons.GetValueOrDefault(feature);
            game.Open(ModalKeys.NewFeatureUnlocked, new NewFeatureUnlockedModalData(feature, button)).Play(1);
            studio.Snap(feature == FeatureType.Quest ? null : $"{feature}");
            // Nothing is tapped: the announcement goes away as time passes, and waiting for an
            // empty modal list keeps the next one from opening on top of it.
            game.PlayUntil(() => game.Modals.Count == 0);
        }

        game.Open(ModalKeys.NewFeatureUnlocked, new NewFeatureUnlockedModalData(FeatureType.RemoveAd, null)).Play(1);
        studio.Snap("RemoveAd");
        // Brings the second picture to 2.5 seconds after opening, with the same modal left to run.
        game.Play(1.5f);
        studio.Snap("arrived");
    }

    [Shot(ModalKeys.FirstReward)]
    public static void FirstReward(Studio studio)
    {
        using var game = TestGame.Start(save => save.AsD7Player().AtLevel(2).PastPopups(), screenSize: studio.Size);
        game.Open(ModalKeys.FirstReward).Play(2.9f);
        studio.Snap();
    }

    [Shot(ModalKeys.RateUs)]
    public static void RateUs(Studio studio)
    {
        using var game = InMenu(studio).Open(ModalKeys.RateUs);
        studio.Snap();
        game.Tap("Submit").Play(0.6f);
        studio.Snap("thanks");
    }

    [Shot(ModalKeys.RerateUs)]
    public static void RerateUs(Studio studio)
    {
        using var game = InMenu(studio).Open(ModalKeys.RerateUs).Tap("Star 3");
        studio.Snap();
    }

    [Shot(ModalKeys.MenuSettings)]
    public static void MenuSettings(Studio studio)
    {
        using var game = InMenu(studio).Open(ModalKeys.MenuSettings);
        studio.Snap();
        game.Tap("Support").Play(0.3f);
        studio.Snap("support");
        // The text goes to the run's input rather than to a named field, so the tap on Gift Code
        // has to come first.
        game.Tap("Gift Code").Run.Input.Type("ALLABOARD");
        game.Play(0.3f);
        studio.Snap("gift-code");
    }

    [Shot(ModalKeys.GiftCodeReward)]
    public static void GiftCodeReward(Studio studio)
    {
        BoosterData[] boosters =
        [
            new(BoosterType.Sort, 2), new(BoosterType.Refresh, 3), new(BoosterType.VipClean, 1), new(BoosterType.NewVipClean, 1),
        ];
        using var game = InMenu(studio).Open(ModalKeys.GiftCodeReward, new GiftCodeRewardModalData("ALL", 500, true, boosters));
        game.Play(3.6f);
        studio.Snap();
        game.Tap("Claim").Play(0.7f);
        studio.Snap("claimed");
        // Leaves time for the claimed reward to play out before the same modal is opened again
        // with other data.
        game.Play(4);
        game.Open(ModalKeys.GiftCodeReward, new GiftCodeRewardModalData("COINS", 200, false, [])).Play(0.6f);
        studio.Snap("coins");
    }

    [Shot(ModalKeys.Language)]
    public static void Language(Studio studio)
    {
        using var game = InMenu(studio).Open(ModalKeys.Language);
        studio.Snap();
    }

    private static TestGame InMenu(Studio studio) => TestGame.StartWithEveryIcon(screenSize: studio.Size);
}
