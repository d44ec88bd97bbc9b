/*
 * Weekly flags are reached through ThisWeek, which first lets CheckResetWeeklyPacks clear those of
 * an earlier weekend, so even a read can change the record and ask for a save. The setters take
 * the same route, so a purchase lands in the current week, and then raise an event.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The two packs on sale from Friday to Sunday, UTC.
public sealed partial class LocalDataManager
{
    public bool HasShownWeeklyPackThisWeekOnce => ThisWeek.HasShownWeeklyPackThisWeekOnce;
    public bool HasBoughtWeeklyFunPackThisWeek => ThisWeek.HasBoughtWeeklyFunPackThisWeek;
    public bool HasBoughtWeeklyUltimatePackThisWeek => ThisWeek.HasBoughtWeeklyUltimatePackThisWeek;

    /// <summary>
    /// The bought flags come last, so the turnover runs here just when the sale is unlocked and it
    /// is the weekend.
    /// </summary>
    public bool CanShowWeeklyPacks =>
        FeatureUnlockChecker.IsWeeklySaleUnlocked()
        && DaysSinceFriday is not null
        && !(HasBoughtWeeklyFunPackThisWeek && HasBoughtWeeklyUltimatePackThisWeek);

    /// <summary>Null outside the weekend.</summary>
    private static int? DaysSinceFriday => TimeManager.Now.DayOfWeek switch
    {
        DayOfWeek.Friday => 0,
        DayOfWeek.Saturday => 1,
        DayOfWeek.Sunday => 2,
        _ => null,
    };

    /// <summary>The record with the week turned over if it is due, since a run can last into Friday.</summary>
    private PlayerMoreInfoData ThisWeek
    {
        get
        {
            CheckResetWeeklyPacks();
            return More;
        }
    }

    /// <summary>
    /// Not held at 0: it turns negative once the duration has passed.
    /// </summary>
    public long GetWeeklySaleRemainingTime() => ThisWeek.WeeklyPackResetStartTime + Constant.WEEKLY_SALE_EXPIRED_DURATION - Now;

    public void CheckResetWeeklyPacks()
    {
        // Reads More directly, since ThisWeek calls this method and would recurse without end.
        if (DaysSinceFriday is not { } days || Countdown.IsRunning(More.WeeklyPackResetStartTime, Countdown.Week))
            return;

        // Counts back to Friday: on Sunday days is 2, so two days come off. A week started on
        // Sunday itself would still be running next Friday.
        More.WeeklyPackResetStartTime = Countdown.StartOfToday - days * Countdown.Day;
        More.HasShownWeeklyPackThisWeekOnce = false;
        More.HasBoughtWeeklyFunPackThisWeek = false;
        More.HasBoughtWeeklyUltimatePackThisWeek = false;
        Save();
    }

    public void SetUpHasShownWeeklyPackThisWeekOnce()
    {
        ThisWeek.HasShownWeeklyPackThisWeekOnce = true;
        RaiseAndSave(GameActionType.WeeklyPackTriggered);
    }

    public void SetUpHasBoughtWeeklyFunPack()
    {
        ThisWeek.HasBoughtWeeklyFunPackThisWeek = true;
        RaiseAndSave(GameActionType.WeeklyPackUpdated);
    }

    public void SetUpHasBoughtWeeklyUltimatePack()
    {
        ThisWeek.HasBoughtWeeklyUltimatePackThisWeek = true;
        RaiseAndSave(GameActionType.WeeklyPackUpdated);
    }
}
