namespace Merrow.Platform;

/// <summary>The service that knows which campaign brought a player, and is told what that player is worth.</summary>
public interface IAttribution
{
    void Start(string appToken, AttributionEnvironment environment, AttributionLogLevel logLevel);

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AdRevenue revenue);

    /// <summary>Asks where this install came from. The answer is null when the service does not know.</summary>
    void GetAttribution(Action<InstallAttribution?> answer);
}

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    Info,
    Error,
}

/// <summary>Where an install came from; the campaign is empty for a player who came unasked.</summary>
public sealed record InstallAttribution(string? Campaign);

/// <summary>What one advertisement earned.</summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string? Network, string? Unit, string? Placement);
