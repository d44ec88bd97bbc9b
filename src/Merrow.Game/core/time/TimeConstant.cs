namespace Runtime.Manager.Time;

/// <summary>Seconds in the larger units of time.</summary>
public static class TimeConstant
{
    public const int SECOND_OF_MINUTE = 60;
    public const int SECOND_OF_HOUR = 60 * SECOND_OF_MINUTE;
    public const int SECOND_OF_DAY = 24 * SECOND_OF_HOUR;
}
