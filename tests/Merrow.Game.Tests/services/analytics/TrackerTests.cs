/*
 * Checks what Tracker writes for a record and when it writes nothing at all. Events reach the
 * analytics service once Connect has passed the dependency check and tracking is not disabled, so
 * each test sets up these conditions before it logs.
 */
using Analytics;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Online;

public class TrackerTests
{
    [Fact]
    public void ARecordSendsWhatIsSetInDeclarationOrderAndThenTheLevel()
    {
        using var run = new OnlineRun(save => save.AtLevel(7));
        run.Connect();

        Tracker.LogEvent(new Feature_LEVEL_TRACK
        {
            action_name = Feature_LEVEL_TRACK.ACTION_NAME._start,
            action_type = Feature_LEVEL_TRACK.ACTION_TYPE._start,
            level = "5",
            mode = "NONE",
            step = "",
        });
        Tracker.LogEvent(new Feature_AUDIENCE_TRACK());

        // The order is that of the record's declaration, not of the initialiser above. A mode of
        // "NONE" counts as not set and is left out, while an empty step is sent. The numbers
        // nobody set go out as 0.
        Assert.Equal(
            ["step= action_type=_start level=5 action_name=_start total_bus_4=0 total_bus_6=0 total_bus_10=0 progression=0"],
            run.Events("level_track"));
        Assert.Equal(["audienceName=_blended"], run.Events("audience_track"));
        Assert.Equal("""{"name":"unlock_level","value":"7"}""", run.Journal("analytics", "userProperty")[0].ToJsonString());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void NothingIsSentWithTrackingOffOrAfterAFailedDependencyCheck(bool isTrackingOff, bool checkFails)
    {
        using var run = new OnlineRun();
        DataManager.Transitioned.IsTrackingDisabled = isTrackingOff;
        run.Services.Analytics.IsFailing = checkFails;
        var firebase = run.Connect();
        // The service works again before the event is logged, so what holds the event back is the
        // remembered result of the check.
        run.Services.Analytics.IsFailing = false;

        Tracker.LogEvent(new Feature_NOTIFICATION());

        Assert.False(File.Exists(run.Run.DataPath("logs/analytics.jsonl")));
        Assert.Equal(!checkFails, firebase.IsDataFetched);
        Assert.Equal(checkFails, run.Errors.Contains("[FIREBASE CORE] Could not resolve all Firebase dependencies: Unavailable"));
    }
}
