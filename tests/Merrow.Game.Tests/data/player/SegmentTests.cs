/*
 * Checks how a player is sorted into the buying audience (IAP) or the ads audience (IAA), and when
 * a buyer is moved over. The campaign sets the first audience, the remote variant may refine it
 * once, and the Recheck methods move players who do not buy. A move is permanent and saved, so
 * tests look at IsInIAPScenario together with HasSetToIAAUserForever. Losses and the first ad's
 * value are read from DataManager.Transitioned and must be set before the recheck.
 */
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using static Merrow.Game.Tests.Data.PlayerRun;

namespace Merrow.Game.Tests.Data;

public sealed class SegmentTests
{
    [Theory]
    [InlineData(AdjustSegmentationType.Default, false, "_ads_ads")]
    [InlineData(AdjustSegmentationType.D28, false, "_ads_d28")]
    [InlineData(AdjustSegmentationType.BLD, true, "_blended")]
    [InlineData(AdjustSegmentationType.BLD_D7, true, "_blended")]
    public void TheCampaignSetsTheAudienceBeforeTheScreensHearOfIt(AdjustSegmentationType segment, bool buys, string audience)
    {
        using var run = new PlayerRun();
        var seen = new List<bool>();
        // Records what a listener sees at the moment of the event. The audience must be set before
        // the announcement, or screens would redraw for the old one.
        GameDirector.EventDispatcher.GameActionProceeded += _ => seen.Add(Player.IsInIAPScenario);

        Player.SetUpAdjustSegmentationType(segment, "spring");

        Assert.Equal(buys ? [true] : [], seen);
        Assert.Equal([$"_start {audience} spring"], run.Tracked("audience_track", "action_name", "audienceName", "campaignName"));
        run.RestartAt(0);
        Assert.Equal(segment, Player.AdjustSegmentationType);
        Assert.Equal((buys, !buys), (Player.IsInIAPScenario, Player.HasSetToIAAUserForever));
    }

    /// <summary>
    /// The old rule allows five levels past the purchase: 6 - 1 stays, 7 - 1 goes, 7 - 2 stays.
    /// Under the new rule a first ad of 0.0087 moves a player two levels past it, while 0.009 or 0
    /// does not; the low 0.005 is let pass at one level and at eight. With -1 the level decides: 3
    /// - 1 stays, 4 - 1 goes.
    /// </summary>
    [Theory]
    [InlineData(false, 6, 1, -1, true)]
    [InlineData(false, 7, 1, -1, false)]
    [InlineData(false, 7, 2, -1, true)]
    [InlineData(true, 3, 1, 0.0087, false)]
    [InlineData(true, 3, 1, 0.009, true)]
    [InlineData(true, 3, 1, 0, true)]
    [InlineData(true, 3, 2, 0.005, true)]
    [InlineData(true, 3, 1, -1, true)]
    [InlineData(true, 4, 1, -1, false)]
    [InlineData(true, 9, 1, 0.005, true)]
    public void APlayerWhoDoesNotBuyIsMovedToAdsForGood(bool isNewRule, int level, int purchaseLevel, double firstAd, bool stays)
    {
        using var run = new PlayerRun(save => save.AsPurchasePlayer().AtLevel(purchaseLevel));
        Player.SetUpIsUsingNewSwitchBLDtoIAALogic(isNewRule);
        Player.SetCurrentLevel(level);
        DataManager.Transitioned.FirstAdsECPM = firstAd;

        Player.RecheckUserSegmentation();

        Assert.Equal((stays, !stays), (Player.IsInIAPScenario, Player.HasSetToIAAUserForever));
        Assert.Equal(stays ? [] : [GameActionType.IAPUserSwitched], run.Actions);
    }

    [Fact]
    public void AStuckD7PlayerMovesToAdsButKeepsTheLevelSetUntilTheNextLevel()
    {
        using var run = new PlayerRun(save => save.AsD7Player().AtLevel(12));

        DataManager.Transitioned.NumberOfTimesLost = 2;
        Player.RecheckBLDD7UserSegmentation();
        Player.RecheckUserSegmentation();
        Assert.True(Player.IsInIAPScenarioD7);

        DataManager.Transitioned.NumberOfTimesLost = 3;
        Player.RecheckBLDD7UserSegmentation();
        // The third loss moves the player to ads at once, but the set of 120 levels stays, and
        // quests stay hidden, until RecheckUserSegmentation switches to 150.
        Assert.Equal((false, 120), (Player.IsInIAPScenario, DataManager.Config.GetMaxLevelCount()));
        Assert.False(Player.CanShowQuest);

        Player.RecheckUserSegmentation();
        Assert.Equal(150, DataManager.Config.GetMaxLevelCount());
        Assert.True(Player.CanShowQuest);
    }

    [Theory]
    [InlineData(SellPackType.RemoveAdsPack_D7, 1)]
    [InlineData(SellPackType.CoinPack_1, 12)]
    public void EveryPurchaseButRemoveAdsCountsForAD7Player(SellPackType pack, int markedLevel)
    {
        using var run = new PlayerRun(save => save.AsD7Player().AtLevel(12));

        Player.UpdateLatestIAPPurchasedDate(IAPControl.GetStoreConfigItem(pack).GetProductId());

        // Buying the removal of ads leaves the mark at 1, while a coin pack moves it to the
        // current level 12.
        Assert.Equal(markedLevel, Player.LatestPurchasedIAPMarkedLevel);
    }

    [Fact]
    public void TheRemoteVariantIsAppliedOnlyOnce()
    {
        using var run = new PlayerRun();
        Player.SetUpAdjustSegmentationType(AdjustSegmentationType.BLD, "spring");

        Player.SetUpIsIAPUserTypeFromRemoteConfig(1);
        run.RestartAt(0);
        // The first variant was saved, so a different answer after a restart is ignored.
        Player.SetUpIsIAPUserTypeFromRemoteConfig(0);

        Assert.True(Player.IsInIAPScenarioD7);
    }
}
