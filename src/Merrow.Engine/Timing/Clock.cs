namespace Merrow.Engine.Timing;

/// <summary>The current run's time: game time follows <see cref="Scale"/>, real time does not.</summary>
public static class Clock
{
    /// <summary>How fast game time runs; 0 holds it still.</summary>
    public static float Scale
    {
        get => Run.Current.Time.Scale;
        set => Run.Current.Time.Scale = value;
    }

    /// <summary>Game seconds that this frame took.</summary>
    public static float Delta => Run.Current.Time.Delta;

    public static float RealDelta => Run.Current.Time.RealDelta;

    /// <summary>Game seconds since the launch.</summary>
    public static float Elapsed => (float)Run.Current.Time.Elapsed;

    public static float RealElapsed => (float)Run.Current.Time.RealElapsed;

    public static long Frame => Run.Current.Time.Frame;

    public static DateTime UtcNow => Run.Current.Options.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Run.Current.Options.WallClock.GetLocalNow().DateTime;
}
