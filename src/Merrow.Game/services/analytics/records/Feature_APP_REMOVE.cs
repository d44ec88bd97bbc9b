namespace Analytics;

/// <summary>The game was uninstalled.</summary>
public record struct Feature_APP_REMOVE
{
    public enum EVENT_NAME { app_remove }

    public EVENT_NAME eventName { get; set; }
}
