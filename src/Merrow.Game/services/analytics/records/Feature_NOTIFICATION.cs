namespace Analytics;

/// <summary>A reminder was allowed, arrived or was tapped. Reports rely on the spelling of the event name.</summary>
public record struct Feature_NOTIFICATION
{
    public enum EVENT_NAME { notfication }

    public enum ACTION_TYPE { NONE, _action }

    public enum ACTION_NAME { NONE, _impression, _click, _send_noti, _accept_notification }

    public enum TYPE { NONE, _push }

    public EVENT_NAME eventName { get; set; }
    public ACTION_TYPE action_type { get; set; }
    public ACTION_NAME action_name { get; set; }
    public TYPE type { get; set; }
    public string? topic { get; set; }
    public string? content { get; set; }
}
