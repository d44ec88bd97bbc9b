namespace Merrow.Platform;

/// <summary>The service that collects the exceptions nobody caught.</summary>
public interface ICrashReports
{
    /// <summary>From now on, reports every uncaught exception as non-fatal.</summary>
    void Start();
}
