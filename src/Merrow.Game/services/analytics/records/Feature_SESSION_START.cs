namespace Analytics;

/// <summary>The game was opened.</summary>
public record struct Feature_SESSION_START
{
    public enum EVENT_NAME { session_start }

    public EVENT_NAME eventName { get; set; }
}
