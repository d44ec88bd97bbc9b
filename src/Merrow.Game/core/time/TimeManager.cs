namespace Runtime.Manager.Time;

/// <summary>The clock of every timer: whole seconds since <see cref="Constant.JAN1St1970"/>, by the device's UTC time.</summary>
public static class TimeManager
{
    private const int DaysInWeek = 7;

    private static readonly RunLocal<DateTime> s_startUp = new(() => Clock.UtcNow);

    public static DateTime Now
    {
        get
        {
            // The first look at the clock is what counts as the start-up.
            _ = s_startUp.Value;
            return Clock.UtcNow;
        }
    }

    public static long NowInSeconds => ConverToSeconds(Now);

    /// <summary>The number of the week, which turns on Mondays at midnight UTC.</summary>
    public static long NowInWeeks => (long)Math.Floor((Now - Constant.JAN1St1970).TotalDays / DaysInWeek);

    public static DateTime StartUpTime
    {
        get => s_startUp.Value;
        set => s_startUp.Value = value;
    }

    public static double TotalElapsedTimeSinceStartUp => (Now - StartUpTime).TotalSeconds;

    public static DateTime ConverToDateTime(long secondsFromOriginTime) => Constant.JAN1St1970.AddSeconds(secondsFromOriginTime);

    public static long ConverToSeconds(DateTime dateTime) => (dateTime - Constant.JAN1St1970).Ticks / TimeSpan.TicksPerSecond;
}
