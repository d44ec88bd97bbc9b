/*
 * Keeps the remote values in one dictionary and replaces them in stages. LoadCachedValues runs
 * first, then StartRemoteValuesAsync hands them to the service as defaults and fetches; only a
 * successful fetch reaches ReflectValues, which updates the dictionary, writes the cache, applies
 * the switches to the player and reads the gift codes. The segmentation code reuses TryFetchAsync
 * and is_bld_d7 for its own later fetches.
 */
using Merrow.Engine.Storage;
using Merrow.Platform;

namespace Analytics;

// The remote values: built in at first, then as the last run cached them, then as this run fetched them.
public sealed partial class FirebaseManager
{
    private const int NoUserType = -1;
    private const int DefaultAdsInterval = 20;
    private const string PlaceholderBiddingId = "0000000000000000/0000000000";

    // A value's type, int or string, says how its key is fetched and cached.
    private readonly OrderedDictionary<string, object> _values = new()
    {
        [RemoteKey.AdsInterval] = DefaultAdsInterval,
        [RemoteKey.NewBoosterTutorial] = 0,
        [RemoteKey.DisableBoosterTitle] = 0,
        [RemoteKey.PurchaseUserType] = 0,
        [RemoteKey.Features] = Constant.FEATURE_UNLOCKED_VALUES,
        [RemoteKey.D7Features] = Constant.IAP_SCENATIO_D7_FEATURE_UNLOCKED_VALUES,
        [RemoteKey.PurchaseFeatures] = Constant.IAP_SCENARIO_FEATURE_UNLOCKED_VALUES,
        [RemoteKey.Themes] = Constant.LEVEL_BACKGROUND_THEMES,
        [RemoteKey.LowestVersion] = AppInfo.Version,
        [RemoteKey.NewestVersion] = AppInfo.Version,
        [RemoteKey.DiscountUser] = 0,
        [RemoteKey.BiddingIds] = PlaceholderBiddingId,
        [RemoteKey.WinSwapAd] = 0,
        [RemoteKey.RemindPurchaseInMenu] = 0,
        [RemoteKey.NewPurchaseInPopup] = 0,
        [RemoteKey.NewSegmentSwitch] = 0,
        [RemoteKey.ImproveFirstImpression] = 0,
        [RemoteKey.NewBestDriverView] = 0,
        [RemoteKey.NewRemoveAdTrigger] = 0,
        [RemoteKey.RemindBooster] = 0,
        [RemoteKey.NewResourceCollection] = 0,
    };

    /// <summary>
    /// Comes from this run's fetch and is not cached, so until then no code is known.
    /// </summary>
    private Dictionary<string, GiftCodeReward> giftCodeRewards = [];

    public bool IsDataFetched { get; private set; }

    /// <summary>Seconds of real time after an interstitial before the next may show.</summary>
    public int ads_interval => (int)_values[RemoteKey.AdsInterval];

    public string LevelBackgroundThemes => Text(RemoteKey.Themes);

    public string GameLowestVersion => Text(RemoteKey.LowestVersion);

    public string GameNewestVersion => Text(RemoteKey.NewestVersion);

    /// <summary>
    /// Reads the value in force, so it also answers before the fetch. "a | b" gives "a" and "b"; an
    /// empty text gives no ids, where Split alone would give one empty id.
    /// </summary>
    public IReadOnlyList<string> IdsAdmobBidding =>
        Text(RemoteKey.BiddingIds) is { Length: > 0 } ids ? ids.Replace(" ", "").Split('|') : [];

    private int is_bld_d7
    {
        get => (int)_values[RemoteKey.PurchaseUserType];
        set => _values[RemoteKey.PurchaseUserType] = value;
    }

    private static Preferences Cache => Run.Current.Preferences;

    private static IRemoteValues Remote => Run.Current.Services.Get<IRemoteValues>();

    public string GetRemoteConfigData(string key, string defaultValue)
    {
        if (!IsDataFetched)
            return defaultValue;

        try
        {
            // Asks the service directly, so the key need not be in the dictionary.
            return Remote.GetText(key) is { Length: > 0 } text ? text : defaultValue;
        }
        catch (Exception failure)
        {
            Log.Error($"Error getting data: {failure.Message}");
            return defaultValue;
        }
    }

    /// <summary>What the code gives, or null for an unknown code. Case counts.</summary>
    public GiftCodeReward? GetGiftCodeReward(string giftCodeId) =>
        giftCodeRewards.TryGetValue(giftCodeId, out var reward) ? reward : null;

    /// <summary>
    /// The cast throws for a key whose value is an int; the types set in the dictionary's
    /// initializer decide.
    /// </summary>
    private string Text(string key) => (string)_values[key];

    /// <summary>
    /// 0 and negative numbers count as off.
    /// </summary>
    private bool IsOn(string key) => (int)_values[key] > 0;

    private void LoadCachedValues()
    {
        // The newest version is left out, so that it starts as the running version and not as one
        // an earlier run cached. ToList takes a copy, since the loop writes to the dictionary it
        // reads.
        foreach (var (key, value) in _values.Where(pair => pair.Key != RemoteKey.NewestVersion).ToList())
            _values[key] = value is int number ? Cache.GetInt(key, number) : Cache.GetString(key, (string)value);
    }

    private async Task StartRemoteValuesAsync()
    {
        await Remote.SetDefaultsAsync(_values);
        await TryFetchAsync(() =>
        {
            // Has to come before ReflectValues, whose ApplyToPlayer starts the segmentation step
            // only if this is true.
            IsDataFetched = true;
            ReflectValues();
        });
    }

    /// <summary>
    /// Runs apply only after both the fetch and the activation have succeeded. It runs inside the
    /// try, so its exceptions end here too and the caller is not told.
    /// </summary>
    private static async Task TryFetchAsync(Action apply)
    {
        try
        {
            await Remote.FetchAsync();
            await Remote.ActivateAsync();
            apply();
        }
        catch (Exception)
        {
            // Being offline is normal, and a bad value must not stop the game: the values in force stay.
        }
    }

    private void ReflectValues()
    {
        // All values are read before any is cached, so a read that throws leaves the cache as it
        // was. The present value's type picks the getter, which keeps each entry's type for the
        // casts elsewhere.
        foreach (var (key, value) in _values.ToList())
            _values[key] = value is int ? (int)Remote.GetNumber(key) : Remote.GetText(key);

        foreach (var (key, value) in _values)
        {
            if (value is int number)
                Cache.Set(key, number);
            else
                Cache.Set(key, (string)value);
        }

        ApplyToPlayer();
        giftCodeRewards = GiftCodes.Parse(Remote.GetText(RemoteKey.GiftCode));
    }

    private void ApplyToPlayer()
    {
        Player.SetUpIAPDiscountUserFromRemoteConfig(IsOn(RemoteKey.DiscountUser));
        InitializeFeatureUnlockedValueData();
        CheckFirebaseReflectedDataOnSegmentationCompleted();

        if (Player.IsInIAPScenario)
        {
            // -1 means that no type was given, and the player gets type 0; other values, such as
            // 1, are passed on as they are.
            if (is_bld_d7 == NoUserType)
                Player.SetUpIsIAPUserType(0);
            else
                Player.SetUpIsIAPUserTypeFromRemoteConfig(is_bld_d7);
        }

        Player.SetUpOfferNewBoosterTutorial(IsOn(RemoteKey.NewBoosterTutorial));
        Player.SetUpDisableInGameBoosterTitle(IsOn(RemoteKey.DisableBoosterTitle));
        Player.SetUpResultWinSwapAd(IsOn(RemoteKey.WinSwapAd));
        Player.SetUpRemindIAPInMainMenu(IsOn(RemoteKey.RemindPurchaseInMenu));
        Player.SetUpRemindBooster(IsOn(RemoteKey.RemindBooster));
        Player.SetUpIsUsingNewIAPInPopup(IsOn(RemoteKey.NewPurchaseInPopup));
        Player.SetUpIsUsingNewSwitchBLDtoIAALogic(IsOn(RemoteKey.NewSegmentSwitch));
        Player.SetUpImproveFirstImpressionLogic(IsOn(RemoteKey.ImproveFirstImpression));
        Player.SetUpUseNewBestDriverUI(IsOn(RemoteKey.NewBestDriverView));
        Player.SetUpUseNewRemoveAdTrigger(IsOn(RemoteKey.NewRemoveAdTrigger));
        Player.SetUpIsUsingNewResourceCollection(IsOn(RemoteKey.NewResourceCollection));
    }
}
