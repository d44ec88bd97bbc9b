/*
 * Describes one event of a side feature, with enums for the parts that have a fixed vocabulary and
 * free numbers and text for the rest. A record can be filled by hand or start from IconImpression,
 * which fixes the values for an entry by icon. What is left unset stays at zero, null or NONE.
 */
namespace Analytics;

/// <summary>Something happened in the quests, the subscriptions, the wheel or the race.</summary>
public record struct Feature_FEATURES_TRACK
{
    /// <summary>
    /// The sole member is the zero value, so IconImpression need not set eventName.
    /// </summary>
    public enum EVENT_NAME { feature_track }

    public enum ACTION_TYPE { NONE, _start, _action, _end }

    public enum ACTION_NAME { NONE, _impression, _task_completed, _claim_reward, _close, _spin, _out, _in, _joined, _finish }

    public enum FEATURE_NAME { NONE, _daily_quest, _weekly_quest, _subscription, _travel_wheel, _best_driver }

    public enum VIEW_FROM { NONE, _auto, _click_icon }

    public enum CURRENCY { NONE, _coin, _nitro, _ticket }

    public EVENT_NAME eventName { get; set; }
    public ACTION_TYPE action_type { get; set; }
    public ACTION_NAME action_name { get; set; }
    public FEATURE_NAME feature_name { get; set; }
    public VIEW_FROM view_from { get; set; }
    public int placement_id { get; set; }
    public int point { get; set; }
    public CURRENCY currency { get; set; }
    public string? placement { get; set; }

    /// <summary>The player has tapped their way to a feature.</summary>
    public static Feature_FEATURES_TRACK IconImpression(FEATURE_NAME feature) => new()
    {
        action_type = ACTION_TYPE._start,
        action_name = ACTION_NAME._impression,
        feature_name = feature,
        view_from = VIEW_FROM._click_icon,
    };
}
