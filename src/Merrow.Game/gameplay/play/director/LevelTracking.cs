/*
 * Builds and sends one analytics record for each step of a level. Record fills in type, name and
 * saved level, TimedAction adds the duration, and WithHelp and WithVehicles return copies with
 * session figures added. All figures are read at the moment of the call, so callers must log
 * before they change the saved level or the session counters.
 */
using System.Globalization;
using Analytics;
using static Analytics.Feature_LEVEL_TRACK;

namespace Runtime.Gameplay.Manager;

/// <summary>The analytics records of a level being played.</summary>
public static class LevelTracking
{
    private const int FullProgress = 100;

    private static TransitionedData Session => DataManager.Transitioned;

    /// <summary>
    /// The cast drops the fraction: 66.9 is sent as 66.
    /// </summary>
    private static int Progress => (int)Session.LevelProgressPercent;

    public static void Started() => Tracker.LogEvent(Record(ACTION_TYPE._start, ACTION_NAME._start));

    /// <summary>New colours have come into the queue.</summary>
    public static void Breakpoint() => Tracker.LogEvent(TimedAction(ACTION_NAME._breakpoint));

    public static void BoosterUsed(BoosterType boosterType) => Tracker.LogEvent(
        TimedAction(ACTION_NAME._ingame_use_booster) with { booster_name = boosterType.ToString(), progression = Progress });

    public static void Revived(string reviveType) => Tracker.LogEvent(
        TimedAction(ACTION_NAME._revive).WithVehicles() with { revive_type = reviveType, progression = Progress });

    public static void Replayed(bool isManual) =>
        Tracker.LogEvent(TimedAction(isManual ? ACTION_NAME._replay_manual : ACTION_NAME._replay).WithHelp().WithVehicles());

    /// <summary>The player has asked for a rewarded ad, whether or not one is ready.</summary>
    public static void AdRequested(bool isTimed)
    {
        const ACTION_NAME name = ACTION_NAME._ingame_ad_reward;
        Tracker.LogEvent((isTimed ? TimedAction(name) : Record(ACTION_TYPE._action, name)) with { progression = Progress });
    }

    /// <summary>
    /// Sends 100 outright, without reading the session's progress.
    /// </summary>
    public static void Won() => Ended(RESULT._win, FullProgress);

    /// <summary>
    /// OnGameEnded sends no end record for a loss, which may still be revived; this call sends it.
    /// </summary>
    public static void GaveUp() => Ended(RESULT._lose, Progress);

    /// <summary>
    /// The action type set by TimedAction is replaced here by _end.
    /// </summary>
    private static void Ended(RESULT result, int progress) => Tracker.LogEvent(
        TimedAction(ACTION_NAME._end)
            .WithHelp() with
        { result = result, action_type = ACTION_TYPE._end, progression = progress });

    private static Feature_LEVEL_TRACK Record(ACTION_TYPE type, ACTION_NAME name) => new()
    {
        action_type = type,
        action_name = name,
        level = DataManager.Local.RealCurrentLevel.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Started at 12.5 and logged at 40, a level sends "27.5". The invariant culture keeps the
    /// decimal point whatever the player's locale. LevelStartTime must already belong to this
    /// level.
    /// </summary>
    private static Feature_LEVEL_TRACK TimedAction(ACTION_NAME name) => Record(ACTION_TYPE._action, name) with
    {
        duration = (Clock.Elapsed - GameDirector.LevelStartTime).ToString(CultureInfo.InvariantCulture),
    };

    private static Feature_LEVEL_TRACK WithHelp(this Feature_LEVEL_TRACK record) => record with
    {
        is_view_ads = Session.HasWatchedRewardAdsBetweenStartEndLevel ? IS_VIEW_ADS._1 : IS_VIEW_ADS._0,
        is_use_booster = Session.HasUsedBoosterBetweenStartEndLevel ? IS_USE_BOOSTER._1 : IS_USE_BOOSTER._0,
    };

    private static Feature_LEVEL_TRACK WithVehicles(this Feature_LEVEL_TRACK record) => record with
    {
        total_bus_4 = Session.CompletedFourSeatCarsBetweenStartEndLevel,
        total_bus_6 = Session.CompletedSixSeatCarsBetweenStartEndLevel,
        total_bus_10 = Session.CompletedTenSeatCarsBetweenStartEndLevel,
    };
}
