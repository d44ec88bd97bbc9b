/*
 * Checks at which player levels the features open, and what else can open or close them. The rules
 * are static functions over global player data and configuration, so a test first starts an
 * OnlineRun, which sets that state up, and then calls them. LevelsWhere does the scanning: it
 * writes one level after another into the local data and keeps those at which the rule holds.
 */
using Analytics;
using Merrow.Game.Tests.Online;
using Runtime.Definition;
using Runtime.Manager.Data;
using static Runtime.FeatureSystem.FeatureUnlockChecker;

namespace Merrow.Game.Tests.Gameplay;

public class FeatureUnlockTests
{
    /// <summary>
    /// The order matters, since the expected texts list the features in it.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Rules = new()
    {
        ["started kit"] = IsStartedKitUnlocked,
        ["daily login"] = IsDailyLoginUnlocked,
        ["weekly sale"] = IsWeeklySaleUnlocked,
        ["quests"] = IsQuestUnlocked,
        ["fast sale"] = IsFastSaleUnlocked,
        ["locket"] = IsBusLocketUnlocked,
        ["support kit"] = IsBusSupportKitUnlocked,
        ["subscription"] = IsPackSubscriptionUnlocked,
        ["wheel"] = IsWheelOfFortuneUnlocked,
        ["race"] = IsBestDriverUnlocked,
        ["double reward"] = IsX2WinRewardUnlocked,
    };

    [Fact]
    public void FeaturesOpenAtTheirShippedLevels()
    {
        using var run = new OnlineRun();
        run.Connect();
        run.Finish(DataManager.Config.InitializeAsync());

        Assert.Equal(
            "started kit 3, daily login 3, weekly sale 3, quests 4, fast sale 4, locket 5, support kit 7, subscription 9, "
            + "wheel 12, race 16, double reward 2",
            string.Join(", ", Rules.Select(rule => $"{rule.Key} {LevelsWhere(rule.Value)[0]}")));
        // The whole list is compared here, not its first entry, because the popup is due at a
        // single level and must be closed again at the next.
        Assert.Equal([12], LevelsWhere(IsWheelOfFortuneStreakComboTutorialPopupUnlocked));
        Assert.Equal([DataManager.Config.GetFeatureUnlockLevel("Garage")], LevelsWhere(IsGarageTutorialPopupUnlocked, last: 150));
    }

    [Fact]
    public void AFeatureThatWasShownStaysOpen()
    {
        using var run = new OnlineRun();

        DataManager.Local.SetUpHasShowBusLocketOnce();

        Assert.Equal(["locket", "double reward"], Rules.Where(rule => rule.Value()).Select(rule => rule.Key));
    }

    [Fact]
    public void AD7PlayerDoublesEveryFifthWinAndSeesInterstitialsFromTheTenthLevel()
    {
        using var run = new OnlineRun(save => save.AsD7Player());

        // After a win the current level has already moved on, so 6 stands for winning level 5. For
        // the same reason the interstitial after a win starts at 11 and the one after a loss at
        // 10.
        Assert.Equal([6, 11, 16], LevelsWhere(IsX2WinRewardUnlocked));
        Assert.Equal(11, LevelsWhere(() => IsAdInterUnlocked(isWin: true))[0]);
        Assert.Equal(10, LevelsWhere(() => IsAdInterUnlocked(isWin: false))[0]);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void OtherPlayersSeeInterstitialsFromTheirFifthReplay(int replays, bool expected)
    {
        using var run = new OnlineRun(save => save.With(records => records.Basic.NumberOfTimesLostLevel = replays));

        Assert.Equal(expected, IsAdInterUnlocked(isWin: true));
    }

    [Fact]
    public void TheFirstPairOfATypeHoldsAndAMissingTypeIsClosedOrOff()
    {
        using var run = new OnlineRun();
        // Type 5 is given twice, with 2 and then 9, and the first pair counts. The override has to
        // come before Connect, which reads it.
        run.OverrideRemoteValues((RemoteKey.Features, "5-2|5-9"));
        var firebase = run.Connect();

        Assert.Equal(2, firebase.GetFeatureUnlockedValue(FeatureType.Quest));
        // A type without a pair gets 10000, a level far above those the tests play.
        Assert.Equal(10000, firebase.GetFeatureUnlockedValue(FeatureType.BusLocket));
        Assert.False(IsNewPriceUnlock());
        Assert.Contains(run.Logged, entry =>
            entry.Message == "There is no data for this feature type: NewPrice, disable feature;");
    }

    /// <summary>
    /// Levels are tried in rising order, so the first entry is the lowest. The scan leaves the
    /// player at the last level tried, and a rule that holds nowhere gives an empty list, on which
    /// [0] throws.
    /// </summary>
    private static List<int> LevelsWhere(Func<bool> rule, int last = 20) =>
    [
        .. Enumerable.Range(1, last).Where(level =>
        {
            DataManager.Local.SetCurrentLevel(level);
            return rule();
        }),
    ];
}
