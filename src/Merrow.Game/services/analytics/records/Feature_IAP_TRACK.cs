/*
 * Describes one step of an offer: what happened, at which placement and for which product. The
 * action and placement vocabularies start at NONE, so one left unset does not pass for a real
 * action or place. A caller sets the fields that suit the step, and the others stay null or zero.
 */
namespace Analytics;

/// <summary>An offer was shown, tapped, bought or closed.</summary>
public record struct Feature_IAP_TRACK
{
    public enum EVENT_NAME { iap_track }

    public enum ACTION_NAME
    {
        NONE, _end, _click_button_iap, _click_button_ad_reward, _purchase_error, _purchase_success, _watch_ads_success, _show,
        _click_more,
    }

    public enum ACTION_TYPE { NONE, _end, _action, _start }

    public enum PLACEMENT
    {
        NONE, _home, _shop, _remove_ads_popup, _started_kit_popup, _bus_support_kit_popup, _bus_locket_popup,
        _fast_sale_popup, _gameplay, _continue, _continue_iap, _first_interstitial, _x2_reward, _x2_reward_quest_completed,
        _x2_reward_daily_login_claimed, _subscription_popup, _weekly_sale_popup, _travel_wheel_sale_popup, _booster_popup,
        _unlock_slot, _best_driver_sale_popup, _extra_slot_sale_popup, _replay,
    }

    public enum TYPE_SHOP
    {
        NONE, _coin, _remove_ads, _started_kit, _x2_reward, _bus_support_kit, _bus_locket, _fast_sale, _subscription,
        _weekly_sale, _travel_wheel, _best_driver, _coin_discount, _extra_slot, _boosting_bundle, _bus_bundle,
    }

    public EVENT_NAME eventName { get; set; }
    public ACTION_NAME action_name { get; set; }
    public ACTION_TYPE action_type { get; set; }
    public string? product_id { get; set; }
    public PLACEMENT placement { get; set; }
    /// <summary>
    /// Plain text, so the compiler does not hold it to TYPE_SHOP; a name taken from there has to be
    /// converted first, as with ToString().
    /// </summary>
    public string? type_shop { get; set; }
    public string? error_message { get; set; }
    public string? duration { get; set; }
    public int reset_count { get; set; }
}
