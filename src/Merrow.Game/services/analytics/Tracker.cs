namespace Analytics;

/// <summary>Where the game hands in its analytics records. Silent while a tester has switched tracking off.</summary>
public static class Tracker
{
    private static bool IsOff => DataManager.Transitioned.IsTrackingDisabled;

    public static void LogEvent(object record)
    {
        if (IsOff)
            return;

        FirebaseManager.Instance.LogEvent(record);
        SetUserProperties(new USER_PROPERTIES(USER_PROPERTIES_TYPE.unlock_level, $"{DataManager.Local.RealCurrentLevel}"));
    }

    public static void SetUserProperties(USER_PROPERTIES record)
    {
        if (!IsOff)
            FirebaseManager.Instance.SetUserProperties(record);
    }

    public static void LogEventML(ML_EVENT_TYPE milestone)
    {
        if (!IsOff)
            FirebaseManager.Instance.LogEventML(milestone.ToString());
    }
}
