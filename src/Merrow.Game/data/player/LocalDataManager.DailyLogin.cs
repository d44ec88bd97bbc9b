/*
 * Tracks how many login days the player has reached, how many are claimed, and the week they
 * belong to. SetCurrentDailyLoginDate advances the reached day, SetClaimedDailyLoginDay records
 * the claim, and ResetDailyLogin empties both for the next week.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The seven-day login calendar.
public sealed partial class LocalDataManager
{
    private const int DailyLoginDays = 7;

    public bool CanShowDailyLogin => FeatureUnlockChecker.IsDailyLoginUnlocked();
    public bool HasShowDailyLoginFeatureUnlockedOnce => Basic.HasShowDailyLoginFeatureUnlockedOnce;
    public int CurrentDailyLoginDay => Basic.CurrentDailyLoginDay;
    public int ClaimedDailyLoginDay => Basic.ClaimedDailyLoginDay;
    public long DailyLoginStartTime => Basic.DailyLoginStartTime;
    public DateTime LastDailyLoginDate => Basic.LastDailyLoginDate;

    public long GetDailyLoginRemainingTime() => Countdown.Remaining(DailyLoginStartTime, Countdown.Week);

    public void SetDailyLoginRemainingTime(long secondsBeforeReset)
    {
        // Works the start out backwards: with 3600 seconds to leave, it lies a week less an hour
        // ago, and GetDailyLoginRemainingTime then returns 3600.
        Basic.DailyLoginStartTime = Countdown.StartLeaving(secondsBeforeReset, Countdown.Week);
        Save();
    }

    public void SetCurrentDailyLoginDate()
    {
        Basic.LastDailyLoginDate = TimeManager.Now.Date;
        // The date is noted even while the calendar is locked, but the day moves only once it is
        // unlocked, and stops at 7. The last date is not compared here, so a second call on one
        // day counts another day.
        if (CanShowDailyLogin)
            Basic.CurrentDailyLoginDay = Math.Min(CurrentDailyLoginDay + 1, DailyLoginDays);
        Save();
    }

    public void SetClaimedDailyLoginDay(int claimedDailyLoginDay)
    {
        Basic.ClaimedDailyLoginDay = claimedDailyLoginDay;
        SaveAndPublish(DataUpdatedType.DailyLogin);
    }

    /// <summary>Starts a new week, with today as its first day.</summary>
    public void ResetDailyLogin()
    {
        Basic.CurrentDailyLoginDay = 0;
        Basic.ClaimedDailyLoginDay = 0;
        Basic.DailyLoginStartTime = Now;
        Basic.LastDailyLoginDate = Constant.JAN1St1970;
        GameDirector.DailyLoginManager.InitUserDailyLoginData();
        Save();
    }

    public void SetUpHasShownDailyLoginFeatureUnlockedOnce()
    {
        Basic.HasShowDailyLoginFeatureUnlockedOnce = true;
        Basic.DailyLoginStartTime = Now;
        RaiseAndSave(GameActionType.DailyLoginPopupFirstTriggered);
    }
}
