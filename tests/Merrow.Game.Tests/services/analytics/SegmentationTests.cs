/*
 * Follows a player from the campaign name reported by attribution to a segment, a user property
 * and, for blended campaigns, the purchase scenario. FromCampaign prepares a launch with a given
 * campaign; RunSetUpUserSegmentation then works in the background while frames are played. The
 * result is stored with the player, so later launches do not choose again.
 */
using Analytics;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Online;

public class SegmentationTests
{
    /// <summary>
    /// The blended marks win over "easy", as Easy_bld shows. A name without any mark gets the
    /// default segment but is still reported as excluded, whereas an empty name sends no property
    /// and sets neither scenario flag.
    /// </summary>
    [Theory]
    [InlineData("spring_blended", AdjustSegmentationType.BLD, "blended")]
    [InlineData("Easy_bld", AdjustSegmentationType.BLD, "blended")]
    [InlineData("easy_going", AdjustSegmentationType.D28, "blended_excluded")]
    [InlineData("posters", AdjustSegmentationType.Default, "blended_excluded")]
    [InlineData("", AdjustSegmentationType.Default, null)]
    public void TheCampaignChoosesTheSegment(string campaign, AdjustSegmentationType segment, string? userProperty)
    {
        using var run = FromCampaign(campaign);

        run.Connect().RunSetUpUserSegmentation();
        run.Play(1);

        var player = DataManager.Local;
        Assert.True(player.HasSegmentedByAdjustOnce);
        Assert.Equal(segment, player.AdjustSegmentationType);
        Assert.Equal(userProperty == "blended", player.HasSetIsInIAPScenarioOnce);
        Assert.Equal(userProperty == "blended_excluded", player.HasSetIsInIAAScenarioOnce);
        var sent = run.Journal("analytics", "userProperty").Find(property => $"{property["name"]}" == "adjust_campaign");
        Assert.Equal(userProperty, sent?["value"]?.ToString());
    }

    [Fact]
    public void ThePollGoesOnUntilOneFetchConfirmsTheScenario()
    {
        using var run = FromCampaign("bld");
        run.OverrideRemoteValues((RemoteKey.PurchaseUserType, 1));
        var actions = new List<GameActionType>();
        GameDirector.EventDispatcher.GameActionProceeded += actions.Add;
        var firebase = run.Connect();
        // Connect has already fetched the user type, yet the scenario stays open while fetches
        // fail. It is confirmed by a fetch that the poll itself makes, and the trigger is raised
        // once, not on every round.
        run.Services.RemoteValues.IsFailing = true;

        firebase.RunSetUpUserSegmentation();
        run.Play(10);
        Assert.False(DataManager.Local.HasSetIsInIAPScenarioOnce);
        run.Services.RemoteValues.IsFailing = false;
        run.Play(10);

        Assert.True(DataManager.Local.IsInIAPScenarioD7);
        Assert.Equal(4, firebase.GetFeatureUnlockedValue(FeatureType.SortBooster));
        Assert.Single(actions, GameActionType.IAPScenarioTriggered);
    }

    [Fact]
    public void APlayerIsSegmentedByTheFirstAnswerOnly()
    {
        using var run = FromCampaign("easy");
        // A failed answer must leave the player unsegmented, so that the next launch asks again.
        // That launch gets "easy" and stores D28, and the later change to "bld" has no effect.
        run.Services.Attribution.IsFailing = true;
        Segment();
        Assert.False(DataManager.Local.HasSegmentedByAdjustOnce);

        run.Restart();
        Segment();
        run.OverrideSettings(("campaign", "bld"));
        run.Restart();
        Segment();

        Assert.Equal(AdjustSegmentationType.D28, DataManager.Local.AdjustSegmentationType);

        void Segment()
        {
            run.Connect().RunSetUpUserSegmentation();
            run.Play(1);
        }
    }

    private static OnlineRun FromCampaign(string campaign)
    {
        var run = new OnlineRun();
        run.OverrideSettings(("campaign", campaign));
        // The campaign setting takes effect with a new launch, so the run is restarted before it
        // is handed out.
        run.Restart();
        return run;
    }
}
