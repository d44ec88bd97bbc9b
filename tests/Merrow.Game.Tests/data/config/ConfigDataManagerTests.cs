/*
 * Exercises the config manager from loading to lookup. The first tests call its loading directly
 * and watch the flag that says the data is in. Most of the others start a configured run, with a
 * save and remote values arranged beforehand, then ask the manager what applies to a level,
 * segment or setting. Some replace a loaded table after the start, so that the expected answer
 * does not hang on the shipped data.
 */
using Analytics;
using Runtime.Config;
using Runtime.Definition;
using Runtime.Manager.Data;
using static Runtime.Config.BackgroundThemeType;

namespace Merrow.Game.Tests.Data.Config;

public class ConfigDataManagerTests
{
    private static ConfigDataManager Config => DataManager.Config;

    [Fact]
    public void ABadTableEndsTheLoadingAndIsNamed()
    {
        using var run = new TestRun();
        // A string stands where a theme object is expected, so the cast fails during loading, and
        // the message has to carry the key for the bad table to be found.
        run.Run.Assets.Add("Runtime.Data.MenuJapanTheme", () => "not a theme");

        var error = Assert.Throws<InvalidCastException>(() => run.Finish(Config.InitializeAsync(CancellationToken.None)));

        Assert.Contains("Runtime.Data.MenuJapanTheme", error.Message);
        Assert.False(DataManager.Transitioned.IsDataLoaded);
    }

    [Fact]
    public void CancelledLoadingDoesNotCountAsDone()
    {
        using var run = new TestRun();
        using var cancellation = new CancellationTokenSource();
        // Loading has begun before the token is cancelled, so the cancellation reaches a load
        // under way.
        var loading = Config.InitializeAsync(cancellation.Token);

        cancellation.Cancel();

        Assert.ThrowsAny<OperationCanceledException>(() => run.Finish(loading));
        Assert.False(DataManager.Transitioned.IsDataLoaded);
        // A second attempt with a fresh token must succeed, so a cancelled load may leave nothing
        // behind that blocks the next.
        run.Finish(Config.InitializeAsync(CancellationToken.None));
        Assert.True(DataManager.Transitioned.IsDataLoaded);
    }

    /// <summary>
    /// Rows are parted by | and read as first level, last level and theme number, both ends
    /// included. The first row is also the fallback: 5-8-3 gives its theme at level 100 too, and
    /// does not count as a first theme level even at 5. Among the later rows the earlier match
    /// wins, so level 25, in both 10-30 and 20-40, gets theme 1. An empty row keeps the one behind
    /// it from being used, and unreadable text gives the default theme.
    /// </summary>
    [Theory]
    [InlineData("1-150-0|10-20-4", 9, DefaultTheme, false)]
    [InlineData("1-150-0|10-20-4", 10, HalloweenTheme, true)]
    [InlineData("1-150-0|10-20-4", 20, HalloweenTheme, false)]
    [InlineData("1-150-0|10-30-1|20-40-2", 25, StadiumTheme, false)]
    [InlineData("5-8-3", 100, AirportTheme, false)]
    [InlineData("5-8-3", 5, AirportTheme, false)]
    [InlineData("1-150-0|2-3-20-9", 3, VietNamTheme, false)]
    [InlineData("1-150-1||2-3-4", 2, StadiumTheme, false)]
    [InlineData("spring", 1, DefaultTheme, false)]
    public void RemoteRangesChooseTheTheme(string ranges, int level, BackgroundThemeType theme, bool isFirstLevel)
    {
        using var run = ConfiguredRun.Start(remoteValues: (RemoteKey.Themes, ranges));

        Assert.Equal(theme, Config.GetCurrentBackgroundThemeData(level).backgroundThemeType);
        Assert.Equal(isFirstLevel, Config.IsFirstThemeLevel(level));
    }

    [Fact]
    public void DecorModulesComeRoundInBothDirections()
    {
        var theme = new MenuThemeScriptableObject("gate", ["a", "b", "c"], "sky", "cloud", "snow");

        // The position starts at "a" and moves before it is read: four steps forward give b, c, a,
        // b, and two back give a, c.
        Assert.Equal("bcabac", string.Concat(new[] { 1, 1, 1, 1, -1, -1 }.Select(theme.GetModuleAssetAdressableName)));
    }

    [Fact]
    public void AnUnknownThemeLooksLikeTheDefault()
    {
        using var run = ConfiguredRun.Start();

        Assert.Equal(Config.GetThemePrefabId(nameof(DefaultTheme), true, 1), Config.GetThemePrefabId("MoonTheme", true, 1));
    }

    [Fact]
    public void TheColourBlindSettingSwitchesThePalette()
    {
        using var run = ConfiguredRun.Start(save => save.Setting.IsColorBlindEnabled = true);
        var adapted = Config.GetCarEntityColorItemData(EntityColorType.G, isHidden: false);

        DataManager.Local.ChangeColorBlindStatus(false);
        // The palette is chosen again here, so the setting has to be changed first.
        Config.UpdateEntityColorInfo();

        Assert.Contains(adapted, Config.ColorBlindEntityColorsInfo.carEntityColorData.colorsData);
        var normal = Config.NormalEntityColorsInfo.carEntityColorData;
        Assert.Contains(Config.GetCarEntityColorItemData(EntityColorType.G, isHidden: false), normal.colorsData);
        Assert.Equal(normal.hiddenColorData, Config.GetCarEntityColorItemData(EntityColorType.G, isHidden: true));
    }

    [Theory]
    [InlineData(false, false, 150, "BaseLevel48", 11)]
    [InlineData(true, false, 120, "BLDD7Level48", 12)]
    [InlineData(false, true, 120, "BLDD7Level48", 11)]
    public void TheSegmentOrTheOverrideChoosesTheLevelSet(bool isD7, bool isOverridden, int count, string context, int hiddenCars)
    {
        // The override switches the level set without changing the segment. That is why the last
        // row gets 120 levels like a D7 player but keeps the hidden car at level 11.
        using var run = ConfiguredRun.Start(save => (isD7 ? save.AsD7Player() : save).More.OverrideUseBLDD7Level = isOverridden);
        // Each set is cut down to one named row, so the name that comes back tells which set was
        // read.
        Config.VehicleParkingAreaLevelsManualBaseInfo = new([new("BaseLevel48", [], [], [])]);
        Config.VehicleParkingAreaLevelsManualBLDD7Info = new([new("BLDD7Level48", [], [], [])]);

        Assert.Equal(count, Config.GetMaxLevelCount());
        Assert.Equal(context, Config.GetVehicleParkingAreaLevelManualData(1).contextLevelId);
        Assert.Equal(context, Constant.GetContextLevelId(48));
        // Neither table has a row for level 49, and the name then has the Base form for D7 players
        // as well.
        Assert.Equal("BaseLevel49", Constant.GetContextLevelId(49));
        Assert.Equal(hiddenCars, Config.GetFeatureUnlockLevel("Hidden Car"));
    }

    /// <summary>
    /// The rows put in below cover levels 3 to 5 and 5 to 6, since the unlock level itself is left
    /// out. Level 5 lies in both and gets the later row, and level 7 in neither. With 26-0 the
    /// feature is off and no row is given.
    /// </summary>
    [Theory]
    [InlineData("26-1", 2, null)]
    [InlineData("26-1", 3, "Garage")]
    [InlineData("26-1", 5, "Rotator")]
    [InlineData("26-1", 7, null)]
    [InlineData("26-0", 3, null)]
    public void TheComingFeatureIsTheLastRowThatCoversTheLevel(string features, int level, string? name)
    {
        using var run = ConfiguredRun.Start(save => save.AsAdsPlayer(), (RemoteKey.Features, features));
        Config.featureUnlockScriptableData = new([new("Garage", "", 3, 6), new("Rotator", "", 5, 7)], []);

        Assert.Equal(name, Config.GetFeatureUnlockData(level)?.featureName);
        // The name differs in case from the row and finds no level, which yields 100000 instead of
        // an exception.
        Assert.Equal(100000, Config.GetFeatureUnlockLevel("garage"));
    }

    /// <summary>
    /// The price counts as affordable when the dynamite just equals it: after nine spins 300 is
    /// enough and 299 is not.
    /// </summary>
    [Theory]
    [InlineData(0, 50, true)]
    [InlineData(1, 99, false)]
    [InlineData(9, 299, false)]
    [InlineData(9, 300, true)]
    public void ASpinCostsItsTurnsPriceAndTheLastTurnRepeats(int spins, int dynamite, bool canSpin)
    {
        using var run = ConfiguredRun.Start(save => save.WithDynamite(dynamite).Wheel.SpinCount = spins);

        Assert.Equal(canSpin, Config.CanWheelOfFortuneSpin());
    }
}
