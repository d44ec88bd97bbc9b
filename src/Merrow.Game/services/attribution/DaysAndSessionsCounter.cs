using System.Globalization;

/// <summary>Counts, in the preferences, the days on which the game was opened and the times it was.</summary>
public sealed class DaysAndSessionsCounter : PersistentMonoSingleton<DaysAndSessionsCounter>
{
    private const string DaysKey = "days";
    private const string SessionsKey = "sessions";
    private const string TodaySessionKey = "todaySession";
    private const string LastDayKey = "last_Session_Day";

    /// <summary>Forgets the counts before this session is counted.</summary>
    public bool clearOnStart { get; init; }

    protected override void OnFirstFrame()
    {
        if (!IsInstance)
            return;

        if (clearOnStart)
            Array.ForEach([DaysKey, SessionsKey, TodaySessionKey, LastDayKey], Run.Current.Preferences.Remove);

        var today = Clock.LocalNow.Date.ToString(CultureInfo.CurrentCulture);
        if (Run.Current.Preferences.GetString(LastDayKey, "N/A") != today)
        {
            CountOne(DaysKey);
            Run.Current.Preferences.Set(LastDayKey, today);
            Run.Current.Preferences.Set(TodaySessionKey, 0);
        }

        CountOne(TodaySessionKey);
        CountOne(SessionsKey);
    }

    private static void CountOne(string key) => Run.Current.Preferences.Set(key, Run.Current.Preferences.GetInt(key, 0) + 1);
}
