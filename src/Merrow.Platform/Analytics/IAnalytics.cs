namespace Merrow.Platform;

/// <summary>The service that collects what players do.</summary>
public interface IAnalytics
{
    /// <summary>Tells whether analytics, remote values and crash reports can be used on this device.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    Task<string> GetInstallationIdAsync();

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>One parameter of an analytics event. Its value is a text or a number.</summary>
public readonly record struct EventParameter(string Name, object? Value);
