using Analytics;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.Manager.Time;
using Runtime.UI;
using Runtime.UI.TabNavigation;

namespace Merrow.Harness;

public sealed partial class TestGame
{
    private const string EveryFeature =
        "1-2|2-4|3-3|4-5|5-4|6-3|7-7|8-10|9-5|10-8|11-4|12-5|13-10000|"
        + "14-12|15-3|16-1|17-0|18-16|19-1|20-3|21-2|22-1|23-0|24-1|25-1|26-1";

    public HomeNavigationScrollSnapBehaviour Pager => Run.Scene.Find<HomeNavigationScrollSnapBehaviour>(includeInactive: true)!;

    /// <summary>The names of the icons on the home page.</summary>
    public IReadOnlyList<string> HomeIcons => [.. Run.Scene.All<HomeIcon>().Select(icon => icon.Name)];

    /// <summary>
    /// Launches into a menu in which every feature is open and every offer is running, on a Friday for the weekly sale.
    /// </summary>
    public static TestGame StartWithEveryIcon(
        Action<TestSave>? save = null, bool hasResourceBar = true, Vector2? screenSize = null)
    {
        var friday = DefaultStart.AddDays(2);
        var game = new TestGame(screenSize: screenSize);
        game.WallClock.SetUtcNow(friday);
        long now = TimeManager.NowInSeconds;
        game.ArrangeSave(arranged =>
        {
            arranged.AtLevel(21).AsPurchasePlayer().PastTutorials().PastPopups().WithDailyGift();
            arranged.WithCoins(2450).WithBoosters(3).WithDynamite(2);
            arranged.Basic.BusLocketStartTime = arranged.More.BusSupportKitStartTime = now;
            arranged.More.ShowingFastSaleStartTime = arranged.More.ExtraSlotPackStartTime = now;
            arranged.More.ShowingFastSaleType = FastSaleType.FastSale;
            arranged.Basic.CurrentReceivedLocketCoins = 540;
            arranged.More.NumberOfTimesLostLevel_ExtraSlot = 2;
            save?.Invoke(arranged);
        });
        game.OverrideRemoteValues(
            (RemoteKey.Features, EveryFeature),
            (RemoteKey.PurchaseFeatures, EveryFeature),
            (RemoteKey.NewResourceCollection, hasResourceBar ? 1 : 0));
        game.Launch(new LevelPlan().Car('A', 0, 0).ReplaceLevels);

        // A new week and a new event have just forgotten what was shown, and would announce themselves.
        game.PlayUntil(() => game.Run.Scene.Find<MenuScreen>() is not null);
        DataManager.Local.SetUpWheelOfFortuneDoubleCurrencySale();
        DataManager.Local.SetUpWheelOfFortuneHasShowIAPSale();
        DataManager.Local.SetUpBestDriverHasShowJoinRace();
        DataManager.Local.SetUpHasShownWeeklyPackThisWeekOnce();
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.WheelOfFortuneSalePackUpdated);
        return game.WaitForStartUp().WaitForMenu().DismissPopups();
    }

    /// <summary>Plays until the menu has shown its play button and takes taps.</summary>
    public TestGame WaitForMenu()
    {
        PlayUntil(() => CanTap("Play") || (Modals.Count > 0 && Run.Scene.All<MenuScreenHomePanel>().Any()));
        return this;
    }

    /// <summary>From the menu's home page, past any popups, into the current level.</summary>
    public TestGame StartLevel() => WaitForMenu().DismissPopups().Tap("Play").WaitForTransition().WaitForLevel();

    /// <summary>Taps a tab of the menu: "Shop", "Home" or "Leaderboard".</summary>
    public TestGame GoToPage(string tab) => Tap(tab).WaitForPager();

    public TestGame WaitForPager()
    {
        var pager = Pager;
        PlayUntil(() => !pager.IsLerping);
        return this;
    }
}
