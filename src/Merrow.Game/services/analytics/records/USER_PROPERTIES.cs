namespace Analytics;

/// <summary>A fact about the player that the analytics service attaches to their events.</summary>
public record struct USER_PROPERTIES(USER_PROPERTIES_TYPE user_properties, string value);

public enum USER_PROPERTIES_TYPE
{
    unlock_level,
    time_play,
    status_remove_ads,
    adjust_campaign,
    user_segment_layout,
}
