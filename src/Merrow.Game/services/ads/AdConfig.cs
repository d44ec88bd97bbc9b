/*
 * Holds ad settings per platform and hands out those of the current device. ParseConfig writes
 * remote values into the chosen AdUnitConfig objects in place, so it must run before the providers
 * and the no-bidder list are made from them. A missing or unreadable remote value leaves the
 * setting as it was.
 */
using System.Globalization;
using System.Text.Json;
using Merrow.Platform;

namespace Quenra.Advertisement;

/// <summary>The ad settings. Remote values override them for the run; every platform but the iPhone reads Android's.</summary>
public sealed class AdConfig : ScriptableSetting<AdConfig>
{
    public AdUnitConfig interAndroid { get; init; } = new();

    public AdUnitConfig rewardedAndroid { get; init; } = new();

    public string bannerAndroid { get; init; } = "";

    public bool showBannerOnInitAndroid { get; init; } = true;

    public AdUnitConfig interIOS { get; init; } = new();

    public AdUnitConfig rewardedIOS { get; init; } = new();

    public string bannerIOS { get; init; } = "";

    public bool showBannerOnInitIos { get; init; } = true;

    /// <summary>For development: the bid-floor strategies fail some loads on purpose, as they would in the field.</summary>
    public bool toolingMode { get; init; }

    /// <summary>
    /// Returns the stored object and not a copy, which is why the remote overrides written through
    /// it last.
    /// </summary>
    public AdUnitConfig Interstitial => OnIPhone ? interIOS : interAndroid;

    public AdUnitConfig Rewarded => OnIPhone ? rewardedIOS : rewardedAndroid;

    public string Banner => OnIPhone ? bannerIOS : bannerAndroid;

    public bool ShowBannerOnInit => OnIPhone ? showBannerOnInitIos : showBannerOnInitAndroid;

    public bool IsTrackingAdTrack => true;

    /// <summary>
    /// Looked up at each read, so the run must have its IDevice service before a platform setting
    /// is read.
    /// </summary>
    private static bool OnIPhone => Run.Current.Services.Get<IDevice>().Platform == DevicePlatform.IPhone;

    /// <summary>
    /// Only the current platform's interstitial and rewarded units are overridden; DefaultId and
    /// the banner settings have no remote key here.
    /// </summary>
    public void ParseConfig(IRemoteConfig? remoteConfig)
    {
        AdDebugger.Log("Start Parsing Ads Remote Config");
        if (remoteConfig is null)
        {
            AdDebugger.LogError("ParseConfig: remoteConfig is null");
            return;
        }

        Override(Interstitial, "interstitial", remoteConfig);
        Override(Rewarded, "rewarded", remoteConfig);

        // Only rewarded units have a remote cache size; text that is not a whole number leaves it
        // unchanged.
        const string CacheKey = "bidfloor_rewarded_ads_cache";
        if (int.TryParse(remoteConfig.GetRemoteConfigData(CacheKey, ""), CultureInfo.InvariantCulture, out int cacheSize))
        {
            AdDebugger.Log($"ParseConfig: {CacheKey} = {cacheSize}");
            Rewarded.AdsCacheSize = cacheSize;
        }
    }

    private static void Override(AdUnitConfig units, string format, IRemoteConfig remoteConfig)
    {
        // The number is cast to the enum, so 1 selects BidFloorDefault. A number with no member
        // leaves the format without a provider, as the factories return null for it.
        Read($"{format}_provider", text =>
        {
            if (int.TryParse(text, CultureInfo.InvariantCulture, out int provider))
                units.AdProvider = (EAdProvider)provider;
        });
        Read($"bidfloor_{format}_main_id", id => units.MainId = id);
        Read($"bidfloor_{format}_main_load_delay", json => units.MainIdLoadInterval = Interval(json));
        // The whole list is replaced, in the order given. A null entry becomes an empty string, so
        // ["a", null] still yields two entries.
        Read($"bidfloor_{format}_bf_ids", json => units.BfIds = [.. FromJson<string?[]>(json).Select(id => id ?? "")]);
        Read($"bidfloor_{format}_bf_load_delay", json => units.BfIdsLoadInterval = Interval(json));
        Read($"bidfloor_{format}_backup_id", id => units.BackUpId = id);
        Read($"bidfloor_{format}_backup_load_delay", json => units.BackUpIdLoadInterval = Interval(json));

        void Read(string key, Action<string> apply)
        {
            string value = remoteConfig.GetRemoteConfigData(key, "");
            // An absent key comes back as the empty default, which means no override.
            if (string.IsNullOrEmpty(value))
                return;

            AdDebugger.Log($"ParseConfig: {key} = {value}");
            try
            {
                apply(value);
            }
            catch (JsonException error)
            {
                // One malformed value costs only its own key, since each Read has its own try
                // block.
                AdDebugger.LogError($"ParseConfig: {key} is ignored: {error.Message}");
            }
        }
    }

    /// <summary>
    /// A property left out of the JSON takes the record's own default, not the value being
    /// replaced: {"MaxAttempts":3} gives bounds 0 and 3.
    /// </summary>
    private static AdUnitLoadIntervalConfig Interval(string json) => FromJson<AdUnitLoadIntervalConfig>(json);

    /// <summary>
    /// The JSON literal null deserialises to null; throwing JsonException sends it down the same
    /// path as malformed text.
    /// </summary>
    private static T FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json) ?? throw new JsonException("It is null.");
}
