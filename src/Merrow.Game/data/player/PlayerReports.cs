/*
 * Turns changes of the saved state into tracking events. Coins, boosters and audiences build their
 * own event, while dynamite and tickets share LogEventGain. The class holds no state and does not
 * touch the save, so the code that makes a change also has to report it. Launches take another
 * way, to the attribution service.
 */
using Analytics;
using Merrow.Platform;
using Audience = Analytics.Feature_AUDIENCE_TRACK;
using Boosters = Analytics.Feature_BOOSTER_TRACK;
using Coins = Analytics.Feature_HARD_CURRENCY;
using Features = Analytics.Feature_FEATURES_TRACK;

namespace Runtime.Manager.Data;

/// <summary>What analytics and attribution are told about changes to the saved state.</summary>
internal static class PlayerReports
{
    /// <summary>
    /// The direction is in action_name, and the amount goes out as text just as passed: 50 coins
    /// spent are sent as _out with a value of 50, not -50.
    /// </summary>
    public static void LogCoins(int amount, bool isAdded, string placement) => Tracker.LogEvent(new Coins
    {
        currency = "coin",
        action_name = isAdded ? Coins.ACTION_NAME._in : Coins.ACTION_NAME._out,
        action_type = Coins.ACTION_TYPE._action,
        value = $"{amount}",
        placement = placement,
    });

    /// <summary>
    /// The booster is reported by its enum name, so renaming a BoosterType member changes what
    /// analytics receives.
    /// </summary>
    public static void LogBoosters(BoosterType type, int amount, bool isAdded, string? placement) => Tracker.LogEvent(new Boosters
    {
        action_name = isAdded ? Boosters.ACTION_NAME._in : Boosters.ACTION_NAME._out,
        action_type = Boosters.ACTION_TYPE._action,
        booster_name = $"{type}",
        value = $"{amount}",
        placement = placement,
    });

    public static void LogDynamite(int amount, string placement) =>
        LogEventGain(Features.FEATURE_NAME._travel_wheel, Features.CURRENCY._nitro, amount, placement);

    public static void LogTickets(int amount, string placement) =>
        LogEventGain(Features.FEATURE_NAME._best_driver, Features.CURRENCY._ticket, amount, placement);

    /// <summary>
    /// D28 has an audience of its own and both BLD segments share one. Default, or a number the
    /// enum does not name, falls to _ads_ads instead of throwing.
    /// </summary>
    public static void LogAudienceStart(AdjustSegmentationType segment, string? campaignName) => Tracker.LogEvent(new Audience
    {
        action_name = Audience.ACTION_NAME._start,
        audienceName = segment switch
        {
            AdjustSegmentationType.D28 => Audience.AUDIENCE_NAME._ads_d28,
            AdjustSegmentationType.BLD or AdjustSegmentationType.BLD_D7 => Audience.AUDIENCE_NAME._blended,
            _ => Audience.AUDIENCE_NAME._ads_ads,
        },
        campaignName = campaignName,
    });

    public static void LogAudienceSwitch(bool isIAPUser, string? campaignName) => Tracker.LogEvent(new Audience
    {
        action_name = Audience.ACTION_NAME._switch,
        audienceName = isIAPUser ? Audience.AUDIENCE_NAME._blended_purchaser : Audience.AUDIENCE_NAME._blended_ads,
        campaignName = campaignName,
    });

    public static void LogLaunch(int launch)
    {
        // The key is built from the number, so launch 3 reads launchToken3. The range is not
        // checked here: the caller must pass a launch that has a setting.
        var token = Run.Current.Settings.Text($"launchToken{launch}");
        Run.Current.Services.Get<IAttribution>().TrackEvent(new AttributionEvent(token));
    }

    /// <summary>
    /// Fits gains alone, as action_name is fixed to _in. The amount goes out as a number in point,
    /// not as text.
    /// </summary>
    private static void LogEventGain(Features.FEATURE_NAME feature, Features.CURRENCY currency, int amount, string placement) =>
        Tracker.LogEvent(new Features
        {
            action_type = Features.ACTION_TYPE._action,
            action_name = Features.ACTION_NAME._in,
            feature_name = feature,
            currency = currency,
            point = amount,
            placement = placement,
        });
}
