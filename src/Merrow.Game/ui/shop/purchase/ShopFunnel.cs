/*
 * Builds the purchase events and hands them to Tracker. Opening and closing are sent straight from
 * here with only a placement, plus the time spent on closing. A tap goes through Step, and
 * PackPurchase copies that event for the store's answer, so the fields Step fills in are the same
 * in the click, success and error reports.
 */
using Analytics;
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Reports how far players get with an offer: shown, tapped, bought, closed.</summary>
public static class ShopFunnel
{
    public static void LogShown(PLACEMENT placement) => Tracker.LogEvent(new Feature_IAP_TRACK
    {
        action_name = ACTION_NAME._show,
        action_type = ACTION_TYPE._start,
        placement = placement,
    });

    /// <param name="startTime">The game time at which the offer was opened.</param>
    public static void LogClosed(PLACEMENT placement, float startTime) => Tracker.LogEvent(new Feature_IAP_TRACK
    {
        action_name = ACTION_NAME._end,
        action_type = ACTION_TYPE._end,
        placement = placement,
        duration = $"{Clock.Elapsed - startTime}",
    });

    public static void LogAdClick(PLACEMENT placement) =>
        Tracker.LogEvent(Step(ACTION_NAME._click_button_ad_reward, TYPE_SHOP._coin, placement));

    /// <summary>
    /// Only builds the event, so the caller must log it. An ad click leaves productId null, since
    /// no store product is involved.
    /// </summary>
    internal static Feature_IAP_TRACK Step(
        ACTION_NAME name, TYPE_SHOP shopType, PLACEMENT placement, string? productId = null) => new()
        {
            action_name = name,
            action_type = ACTION_TYPE._action,
            product_id = productId,
            placement = placement,
            type_shop = shopType.ToString(),
        };
}
