/*
 * Checks how a profile from the server is merged into the local save by OverrideServerData, and
 * how launches are counted for attribution. The merge takes the better value field by field, and
 * its result tells whether progress or possessions grew. Tests that care about persistence restart
 * the run and read the values again, so they see what was written and not what was in memory.
 */
using Networking;
using Runtime.Definition;
using static Merrow.Game.Tests.Data.PlayerRun;

namespace Merrow.Game.Tests.Data;

public sealed class ProfileTests
{
    [Fact]
    public void ARicherProfileRaisesTheSaveAndNeverLowersIt()
    {
        using var run = new PlayerRun(save => save.AtLevel(5).WithCoins(100).WithBoosters(3));

        Assert.True(Player.OverrideServerData(new NetworkDataManager.UserData
        {
            Level = 9,
            CoinAmount = 250,
            BoosterDatas = [new(BoosterType.Sort, 5), new(BoosterType.Refresh, 1)],
            HasBuyRemoveAds = true,
        }));

        // Coins rise by 250 - 100 = 150. Boosters rise by 2, since Sort goes from 3 to 5 while the
        // server's single Refresh loses to the local 3.
        Assert.Equal([new(ResourceType.Coin, 150, true, false), new(ResourceType.Booster, 2, true, false)], run.Resources);
        Assert.Equal([GameActionType.RemoveAdsPackBought], run.Actions);
        run.RestartAt(0);
        Assert.Equal((9, 250, true), (Player.RealCurrentLevel, Player.CurrentCoins, Player.HasBoughtRemoveAds));
        Assert.Equal([5, 3, 3, 3], Enum.GetValues<BoosterType>().Select(Player.GetBoosters));
    }

    [Fact]
    public void FlagsAloneAreNoNewsButAreSaved()
    {
        using var run = new PlayerRun(save => save.AtLevel(5).WithCoins(100).PastTutorials().More.GiftCodeIdUsed = "C");
        // One second lets the save loop write what launching flagged, so what the restart finds
        // beyond that comes from the override.
        run.Play(1);

        Assert.False(Player.OverrideServerData(new NetworkDataManager.UserData
        {
            Level = 2,
            HasShowBusLocketOnce = true,
            WheelOfFortune_Currency = 70,
            GiftCodeUsed = "A|B",
        }));

        run.RestartAt(0);
        Assert.Equal((5, 100, true), (Player.RealCurrentLevel, Player.CurrentCoins, Player.HasShowBusLocketOnce));
        // Gift codes are united rather than replaced: "A|B" from the server joins the local "C".
        Assert.Equal((70, "A|B|C"), (Player.WheelOfFortune_MaxProgress, Player.GiftCodeIdUsed));
        Assert.True(Player.CheckHasReceivedBoosterTutorialReward(BoosterType.Sort));
    }

    /// <summary>
    /// An hour after the saved start has already passed on the test's clock, so it is taken; a day
    /// after it has not, so it is ignored like an earlier start.
    /// </summary>
    [Theory]
    [InlineData(-Day, 0)]
    [InlineData(Hour, Hour)]
    [InlineData(Day, 0)]
    [InlineData(long.MaxValue / 2, 0)]
    public void TheWheelTakesALaterStartUnlessItLiesInTheFuture(long serverIsLaterBy, long movesBy)
    {
        using var run = new PlayerRun();
        var start = Player.WheelOfFortune_StartTime;

        Player.OverrideServerData(new NetworkDataManager.UserData { WheelOfFortune_StartTime = start + serverIsLaterBy });

        Assert.Equal(start + movesBy, Player.WheelOfFortune_StartTime);
    }

    [Fact]
    public void LaunchesFifteenToTwentyAreReportedAndCountingStopsAtTwentyFive()
    {
        using var run = new PlayerRun();

        for (var launch = 0; launch < 30; launch++)
            Player.CheckUpdateNumberOfTimesAdjustSessions();

        var tokens = run.Journal("attribution", "event").Select(details => (string)details["token"]!).ToList();
        Assert.Equal(Enumerable.Range(15, 6).Select(launch => run.Run.Settings.Text($"launchToken{launch}")), tokens);
        // The comparison above would also hold if a setting and its report were both blank, so the
        // shape of the tokens is checked as well.
        Assert.All(tokens, token => Assert.Matches("^[a-z0-9]{6}$", token));
        Assert.Equal(25, Player.PlayerService.Player.BasicInfo.NumberOfTimesAdjustSessions);
    }
}
