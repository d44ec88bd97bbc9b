namespace Runtime.Manager.Data;

/// <summary>The arithmetic of saved timers, in seconds on the game's clock. A saved time of 0 means "not yet".</summary>
internal static class Countdown
{
    public const long Day = Constant.TIME_OF_A_DAY_IN_SECONDS;
    public const long Week = Constant.TIME_OF_A_WEEK_IN_SECONDS;

    /// <summary>The last UTC midnight.</summary>
    public static long StartOfToday => TimeManager.NowInSeconds / Day * Day;

    /// <summary>What is left of a window: all of it before it starts, and a negative count once it is over.</summary>
    public static long Remaining(long start, long length) => start == 0 ? length : start + length - TimeManager.NowInSeconds;

    public static bool IsRunning(long start, long length) => start != 0 && Remaining(start, length) > 0;

    public static bool IsOver(long start, long length) => start != 0 && Remaining(start, length) <= 0;

    public static bool IsDue(long time) => IsOver(time, 0);

    /// <summary>Whole periods of 24 hours, not calendar days.</summary>
    public static long DaysSince(long time) => (TimeManager.NowInSeconds - time) / Day;

    public static long InDays(int days) => TimeManager.NowInSeconds + days * Day;

    /// <summary>The start that leaves a window with the given seconds to run.</summary>
    public static long StartLeaving(long seconds, long length) => TimeManager.NowInSeconds + seconds - length;
}
