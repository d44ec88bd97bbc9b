/*
 * Checks which source a remote value comes from: the values built into the code, those cached by
 * an earlier fetch, or the shipped file with a local override on top. A test arranges overrides
 * and failures first and then calls Connect, which does the fetch. Restart begins a new launch on
 * the same stored data, and that is how the cache is put to the test. Gift codes are parsed on
 * their own, without a connection.
 */
using Analytics;
using Merrow.Engine.Storage;
using Merrow.Platform;
using Runtime.Definition;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Online;

public class RemoteValuesTests
{
    [Fact]
    public void TheShippedFileHasEveryKeyAndOpensTheWholeGame()
    {
        using var run = new OnlineRun();

        var firebase = run.Connect();

        // Compared in both directions: a key without a shipped value fails, and so does a shipped
        // value without a key. Sorting makes the order in the file irrelevant.
        Assert.Equal(
            typeof(RemoteKey).GetFields().Select(key => $"{key.GetValue(null)}").Order(),
            Settings.Load("remote-config.json").Keys.Order());
        Assert.Equal(12, firebase.GetFeatureUnlockedValue(FeatureType.SpinWheel));
        Assert.Equal(16, firebase.GetFeatureUnlockedValue(FeatureType.BestDriver));
        Assert.Equal([AppInfo.Version, AppInfo.Version], [firebase.GameLowestVersion, firebase.GameNewestVersion]);
        Assert.True(DataManager.Local is { NewBestDriverUI: true, UseNewResourceCollection: true, RemindBooster: false });
        Assert.NotNull(firebase.GetGiftCodeReward("ALLABOARD"));
    }

    [Fact]
    public void TheVeryFirstLaunchHasItsThemesBeforeTheTablesAreRead()
    {
        using var run = new OnlineRun();

        run.Finish(StartUp());

        // Level 141 opens the last range of the shipped themes, 141-150-14. The built-in text
        // 1-150-0 has a single range, starting at 1, so this fails if the tables are read before
        // the fetch has finished.
        Assert.True(DataManager.Config.IsFirstThemeLevel(141));

        static async Task StartUp()
        {
            await FirebaseManager.Instance.InitializeAsync();
            await DataManager.Config.InitializeAsync();
        }
    }

    [Fact]
    public void OfflineTheBuiltInValuesHoldAndAfterOneFetchTheCachedOnes()
    {
        using var run = new OnlineRun();
        // The values also probe the conversions: 45.9 is cut to 45, and the list is split at each
        // bar and trimmed, with its empty entry kept. The key "extra" is unknown to the game, so
        // without a fetch the caller's default is returned.
        run.OverrideRemoteValues(
            (RemoteKey.AdsInterval, 45.9), (RemoteKey.NewestVersion, "9.0.0"),
            (RemoteKey.BiddingIds, "a | b||c"), ("extra", "x"));
        run.Services.RemoteValues.IsFailing = true;

        var firebase = run.Connect();
        Assert.Equal((20, "1-150-0", "none"), (firebase.ads_interval, firebase.LevelBackgroundThemes, Extra()));

        run.Restart();
        firebase = run.Connect();
        Assert.Equal((45, "9.0.0", "x"), (firebase.ads_interval, firebase.GameNewestVersion, Extra()));

        // Offline again, but now after a successful fetch. The interval and the bidding ids come
        // from the cache, while the newest version, the unknown key and the gift codes are not
        // kept.
        run.Restart();
        run.Services.RemoteValues.IsFailing = true;
        firebase = run.Connect();
        Assert.Equal((45, AppInfo.Version, "none"), (firebase.ads_interval, firebase.GameNewestVersion, Extra()));
        Assert.Equal(["a", "b", "", "c"], firebase.IdsAdmobBidding);
        Assert.Null(firebase.GetGiftCodeReward("ALLABOARD"));

        string Extra() => firebase.GetRemoteConfigData("extra", "none");
    }

    [Theory]
    [InlineData("""{"ads_interval": 5, "gift_co""")]
    [InlineData("""{"ads_interval": "soon", "level_background_themes_20250428": [1]}""")]
    public void ADamagedOverrideIsNamedAndTheShippedValuesHold(string json)
    {
        using var run = new OnlineRun();
        File.WriteAllText(run.Run.DataPath("remote-config.json"), json);

        var firebase = run.Connect();

        // One override is cut off in the middle, the other holds values of the wrong type. The
        // interval is 20 in the built-in values too, so it is the ending of the themes that shows
        // the shipped file in use.
        Assert.Contains(run.Logged, entry => entry.Message.Contains("remote-config.json"));
        Assert.Equal(20, firebase.ads_interval);
        Assert.EndsWith("|141-150-14", firebase.LevelBackgroundThemes);
    }

    [Fact]
    public void AMalformedFeatureTextSpoilsNeitherTheOtherValuesNorTheNextLaunch()
    {
        using var run = new OnlineRun();
        // "two" is not a number, so the feature text is rejected and the booster keeps level 3.
        // The 1 beside it still reads as true, and the offline launch below shows that the bad
        // text does no harm later.
        run.OverrideRemoteValues((RemoteKey.Features, "1-99|two-4"), (RemoteKey.RemindBooster, 1));

        var firebase = run.Connect();
        Assert.Contains(run.Logged, entry => entry.Message.Contains("1-99|two-4"));
        Assert.Equal(3, firebase.GetFeatureUnlockedValue(FeatureType.SortBooster));
        Assert.True(DataManager.Local.RemindBooster);
        Assert.NotNull(firebase.GetGiftCodeReward("ALLABOARD"));

        run.Restart();
        run.Services.RemoteValues.IsFailing = true;
        Assert.Equal(3, run.Connect().GetFeatureUnlockedValue(FeatureType.SortBooster));
    }

    /// <summary>
    /// Codes are separated by #, fields by semicolons and boosters by bars. A code without a single
    /// plain ID is dropped, and so is a booster with three parts, a lower-case name or an undefined
    /// number, while 3 is read as VipClean. If an ID or a field is repeated, the last one counts.
    /// An unreadable coin amount ends the reading: A before it is kept, C after it is lost.
    /// </summary>
    [Theory]
    [InlineData("ID[A];Coin[500];RemoveAds[1];Boosters[Sort,2|Refresh,1]#ID[B];Coin[100]",
        "A 500 True Sort2 Refresh1, B 100 False")]
    [InlineData("Coin[5]#Boosters[Sort,2,3|sort,1|99,1];Boosters[];Boosters[3,4];Other[1];ID[A]", "A 0 False VipClean4")]
    [InlineData("ID[A];Coin[1]#ID[A];Coin[2];Coin[3]", "A 3 False")]
    [InlineData("ID[A|B];Coin[1]#ID[C];Coin[2]", "C 2 False")]
    [InlineData("ID[A];Coin[1]#ID[B];Coin[lots]#ID[C];Coin[3]", "A 1 False")]
    [InlineData("", "")]
    public void GiftCodesAreReadFromTheirTable(string table, string expected)
    {
        using var run = new TestRun();

        var codes = GiftCodes.Parse(table).Select(code => $"{code.Key} {code.Value.Coins} {code.Value.RemoveAds}"
            + string.Concat(code.Value.Boosters.Select(booster => $" {booster.boosterType}{booster.amount}")));

        Assert.Equal(expected, string.Join(", ", codes));
    }
}
