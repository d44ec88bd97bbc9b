/*
 * Describes one booster gain or use in plain values, where an action enum that nobody sets stays
 * at NONE, its zero value, and text stays null.
 */
namespace Analytics;

/// <summary>Boosters gained or used.</summary>
public record struct Feature_BOOSTER_TRACK
{
    public enum EVENT_NAME { booster_track }

    public enum ACTION_NAME { NONE, _in, _out }

    public enum ACTION_TYPE { NONE, _action }

    public EVENT_NAME eventName { get; set; }
    public string? placement { get; set; }
    public ACTION_TYPE action_type { get; set; }
    public string? value { get; set; }
    public ACTION_NAME action_name { get; set; }
    public string? booster_name { get; set; }
}
