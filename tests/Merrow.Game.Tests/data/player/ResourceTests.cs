/*
 * Checks the player's counters: coins, boosters, levels, prompts, watched ads, gift codes and the
 * daily badge. A change is followed along up to three paths, namely the events collected in
 * run.Resources or run.Messages, the analytics journal read by Tracked, and the saved value after
 * RestartAt. The limits that depend on time are tested one second before and exactly at their end,
 * which fixes the boundary as exclusive.
 */
using Runtime.Common.Resource;
using Runtime.Definition;
using static Merrow.Game.Tests.Data.PlayerRun;

namespace Merrow.Game.Tests.Data;

public sealed class ResourceTests
{
    [Fact]
    public void CoinChangesAreAnnouncedReportedAndSavedAndMayOverdraw()
    {
        using var run = new PlayerRun();

        Player.AddCurrentCoins(100, "win", updateVisual: false);
        Assert.Equal((true, false), (Player.IsEnoughCoins(100), Player.IsEnoughCoins(101)));
        Player.AddCurrentCoins(0, "nothing");
        Player.DeductCurrentCoins(-5, "nothing");
        // Deducting does not check the balance, so 100 - 500 leaves -400; callers have to ask
        // IsEnoughCoins first. The zero and the negative amount above change nothing and are not
        // announced.
        Player.DeductCurrentCoins(500, "revive");

        Assert.Equal([new(ResourceType.Coin, 100, true, false), new(ResourceType.Coin, 500, false, true)], run.Resources);
        Assert.Equal(["_in 100 win", "_out 500 revive"], run.Tracked("hard_currency", "action_name", "value", "placement"));
        run.RestartAt(0);
        Assert.Equal(-400, Player.CurrentCoins);
    }

    [Fact]
    public void EachBoosterHasItsOwnCountAndABundleIsAnnouncedOnce()
    {
        using var run = new PlayerRun();
        var types = Enum.GetValues<BoosterType>();

        Player.AddBoosters([.. types.Select(type => new BoosterData(type, 10 * (int)type))], "pack");
        Player.DeductBoosters(BoosterType.VipClean, 1);

        // The bundle's 10 + 20 + 30 + 40 is announced as one sum of 100, while analytics gets one
        // event per type.
        Assert.Equal([new(ResourceType.Booster, 100, true, true), new(ResourceType.Booster, 1, false, true)], run.Resources);
        Assert.Equal(
            ["_in Sort pack", "_in Refresh pack", "_in VipClean pack", "_in NewVipClean pack", "_out VipClean"],
            run.Tracked("booster_track", "action_name", "booster_name", "placement"));
        run.RestartAt(0);
        Assert.Equal([10, 20, 29, 40], types.Select(Player.GetBoosters));
        // Zero is no booster type, so even an amount of zero is refused.
        Assert.False(Player.IsEnoughBoosters(0, 0));
    }

    /// <summary>
    /// Past the last level the layouts from 2 on repeat. With 150 levels the cycle is 149 long: 151
    /// gives 2, 299 gives 150 and 300 gives 2 again. A D7 player has 120 levels and a cycle of 119,
    /// so 121 and 240 both give 2.
    /// </summary>
    [Theory]
    [InlineData(false, 150, 150)]
    [InlineData(false, 151, 2)]
    [InlineData(false, 299, 150)]
    [InlineData(false, 300, 2)]
    [InlineData(false, 449, 2)]
    [InlineData(true, 121, 2)]
    [InlineData(true, 240, 2)]
    public void LevelsPastTheEndReuseLayoutsButNeverTheTutorial(bool isD7, int level, int layout)
    {
        using var run = new PlayerRun(save => (isD7 ? save.AsD7Player() : save).AtLevel(level));

        Assert.Equal((level, layout), (Player.RealCurrentLevel, Player.GetDataCurrentLevel()));
    }

    [Fact]
    public void TheRatePromptStopsAfterTwoBadAnswersAndTheUpdatePromptAfterOne()
    {
        using var run = new PlayerRun();

        Player.ApplyRateUsBad();
        Assert.True(Player.CanShowRateUs);
        Player.ApplyRateUsBad();
        Player.UpdateNumberOfTimesCloseSoftUpdate();
        Player.UpdateNumberOfTimesCloseSoftUpdate();

        Assert.Equal((false, 1), (Player.CanShowRateUs, Player.NumberOfTimesCloseSoftUpdate));
    }

    [Fact]
    public void RewardedAdsAreCountedForADayFromTheFirst()
    {
        using var run = new PlayerRun();
        Player.SetUpWatchAdBooster(BoosterType.Refresh);
        run.MoveTo(Hour);
        Player.SetUpWatchAdBooster(BoosterType.Refresh);
        Player.SetUpWatchAdCoin();

        // The day runs from the first ad of its kind, and the second Refresh ad does not extend
        // it. Boosters were first watched at 0 and coins at Hour, so the counts fall to zero at
        // Day and at Day + Hour.
        Assert.Equal((2, 1), CountsAt(Day - 1));
        Assert.Equal(0, Player.GetWatchAdsBooster(BoosterType.Sort));
        Assert.Equal((0, 1), CountsAt(Day));
        Assert.Equal((0, 0), CountsAt(Day + Hour));

        (int, int) CountsAt(long time)
        {
            run.RestartAt(time);
            Player.CheckResetWatchAdBooster();
            Player.CheckResetWatchAdCoin();
            return (Player.GetWatchAdsBooster(BoosterType.Refresh), Player.GetWatchAdsCoin());
        }
    }

    [Fact]
    public void GiftCodesAndBoosterTutorialsAreRememberedOneByOne()
    {
        using var run = new PlayerRun();

        Player.SetUpGiftCodeIDUsed("AB");
        Player.SetUpGiftCodeIDUsed("C");
        Player.SetShowedBoosterUnlockedTutorialBitmask(BoosterType.Refresh);
        run.RestartAt(0);

        // Codes are compared whole and by case: "A" is not found inside "AB", and "ab" is a
        // different code.
        Assert.Equal([true, true, false, false], new[] { "AB", "C", "A", "ab" }.Select(Player.CheckHasUsedGiftCodeID));
        // Refresh has the value 2, so its bit is 1 << 2 = 4. Having seen the tutorial does not
        // count as having received its reward.
        Assert.Equal(4, Player.ShowedBoosterUnlockedTutorialBitmask);
        Assert.Equal([BoosterType.Refresh], Enum.GetValues<BoosterType>().Where(Player.CheckHasShownBoosterUnlockedTutorial));
        Assert.False(Player.CheckHasReceivedBoosterTutorialReward(BoosterType.Refresh));
    }

    [Fact]
    public void ADailyBadgeIsClearedOnceADay()
    {
        using var run = new PlayerRun();

        foreach (var time in new[] { 0, Midnight - 1, Midnight })
        {
            run.MoveTo(time);
            Player.CheckSetCurrentFreeWatchAdsNotificationDay();
        }

        // The calendar day decides, not 24 hours: the call at 0 and the one at midnight announce,
        // the one a second before midnight does not.
        Assert.Equal([DataUpdatedType.DailyFreeWatchAds, DataUpdatedType.DailyFreeWatchAds], run.Messages);
    }
}
