/*
 * Describes one moment of a level, from its start to a win or a loss, together with the boosters,
 * revivals and advertisements around it. A single record type serves these cases, so fields that
 * do not suit the moment keep NONE, null or zero.
 */
namespace Analytics;

/// <summary>A level started or ended, or something happened in it.</summary>
public record struct Feature_LEVEL_TRACK
{
    public enum EVENT_NAME { level_track }

    public enum RESULT { NONE, _win, _lose }

    public enum ACTION_TYPE { NONE, _start, _end, _action }

    public enum ACTION_NAME
    {
        NONE, _start, _end, _surrender, _revive, _ingame_use_booster, _ingame_ad_reward, _soft_block, _hard_block,
        _watch_ads_coin, _replay, _replay_manual, _breakpoint,
    }

    /// <summary>
    /// The names and the numbers behind them differ: _1 is 1, but _0 is 2, and 0 is NONE. Choose a
    /// member by name, as casting 0 gives NONE.
    /// </summary>
    public enum IS_VIEW_ADS { NONE, _1, _0 }

    public enum IS_USE_BOOSTER { NONE, _1, _0 }

    public enum BOOSTER_NAME { NONE, _sort, _shuffle, _vip_slot, _new_vip_slot }

    public EVENT_NAME eventName { get; set; }
    public string? step { get; set; }
    public string? revive_reason { get; set; }
    public string? mode { get; set; }
    public RESULT result { get; set; }
    public ACTION_TYPE action_type { get; set; }
    public string? level { get; set; }
    public string? booster_name { get; set; }
    public string? duration { get; set; }
    public ACTION_NAME action_name { get; set; }
    public string? revive_type { get; set; }
    public IS_VIEW_ADS is_view_ads { get; set; }
    public string? lose_reason { get; set; }
    public IS_USE_BOOSTER is_use_booster { get; set; }
    public int total_bus_4 { get; set; }
    public int total_bus_6 { get; set; }
    public int total_bus_10 { get; set; }
    public int progression { get; set; }
}
