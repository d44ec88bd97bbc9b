namespace Analytics;

/// <summary>The player was put into a segment, or moved to another.</summary>
public record struct Feature_AUDIENCE_TRACK
{
    public enum EVENT_NAME { audience_track }

    public enum ACTION_NAME { NONE, _start, _switch }

    public enum AUDIENCE_NAME { _blended, _ads_ads, _ads_d28, _blended_ads, _blended_purchaser, _ads_purchaser }

    public EVENT_NAME eventName { get; set; }
    public ACTION_NAME action_name { get; set; }
    public AUDIENCE_NAME audienceName { get; set; }
    public string? campaignName { get; set; }
}
