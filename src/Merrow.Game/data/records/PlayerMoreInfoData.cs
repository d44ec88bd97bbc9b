/*
 * Remembers offers, tutorials, ad counts and switches between launches as plain values without
 * logic. PlayerDataService loads the record when it is made, or creates a new one, and its
 * repeated pass writes the record only if it was flagged and its JSON has changed; setting a
 * property flags nothing by itself. The numbers in the attributes are the names in the save file,
 * so a property can be renamed freely but its number cannot. Changing a property's JSON type can
 * make an existing file fail to parse, and DeviceLoadService then moves the whole file aside and
 * the player gets a new record.
 */
using System.Text.Json.Serialization;

namespace Runtime.Manager.Data;

/// <summary>Subscriptions, sales, later tutorials and the last known remote switches.</summary>
public sealed class PlayerMoreInfoData : PlayerBaseData
{
    /// <summary>
    /// Days of the month run from 1 to 31, so -1 equals none of them and a badge that was never
    /// cleared cannot pass for one cleared today.
    /// </summary>
    private const int NoDay = -1;

    // Subscriptions. Key 1 is an unused twin of key 11.
    [JsonPropertyName("1")] public bool HasShownPackSubscriptionFeatureUnlockedOnce { get; set; }
    /// <summary>
    /// Like the other times here without an initializer, this is 0 in a new record, so a reader has
    /// to tell "not set" from a real moment.
    /// </summary>
    [JsonPropertyName("2")] public long CoinPackSubscriptionStartTime { get; set; }
    [JsonPropertyName("3")] public long CoinPackSubscriptionClaimedTime { get; set; }
    [JsonPropertyName("4")] public long BoosterPackSubscriptionStartTime { get; set; }
    [JsonPropertyName("5")] public long BoosterPackSubscriptionClaimedTime { get; set; }
    [JsonPropertyName("6")] public int BoosterPackSubscriptionLastRewardClaimedBoosterIndex { get; set; }
    [JsonPropertyName("7")] public long ComboPackSubscriptionStartTime { get; set; }
    [JsonPropertyName("8")] public long ComboPackSubscriptionClaimedTime { get; set; }
    [JsonPropertyName("9")] public int ComboPackSubscriptionLastRewardClaimedBoosterIndex { get; set; }
    [JsonPropertyName("10")] public long FreePackSubscriptionClaimedTime { get; set; }
    /// <summary>
    /// The name differs from its twin's by one letter, and the compiler accepts either. Both are
    /// saved, each under its own key, so a mark set on the twin is not seen here.
    /// </summary>
    [JsonPropertyName("11")] public bool HasShowPackSubscriptionFeatureUnlockedOnce { get; set; }

    // The day of the month on which each daily badge was last cleared.
    [JsonPropertyName("12")] public int CurrentFreeWatchAdsNotificationDay { get; set; } = NoDay;
    [JsonPropertyName("13")] public int CurrentBusSupportKitNotificationDay { get; set; } = NoDay;

    // Weekend packs.
    [JsonPropertyName("22")] public bool HasBoughtWeeklyFunPackThisWeek { get; set; }
    [JsonPropertyName("23")] public bool HasBoughtWeeklyUltimatePackThisWeek { get; set; }
    [JsonPropertyName("24")] public bool HasShownWeeklyPackThisWeekOnce { get; set; }
    /// <summary>
    /// Nothing in the record clears the three weekend marks above when this time changes. The code
    /// that starts a new week has to reset them itself.
    /// </summary>
    [JsonPropertyName("25")] public long WeeklyPackResetStartTime { get; set; }

    // Tutorials and announcements. "Lunar New Year" is the wheel of fortune.
    [JsonPropertyName("28")] public int ShowedBuyBoosterUnlockedAnimationsBitmask { get; set; }
    [JsonPropertyName("29")] public bool HasShownGarageFeatureTutorialOnce { get; set; }
    [JsonPropertyName("30")] public bool HasTickedGarageFeatureDontShowAgain { get; set; }
    [JsonPropertyName("31")] public bool HasShownBonusCoinFeatureTutorialOnce { get; set; }
    [JsonPropertyName("32")] public bool HasTickedBonusCoinFeatureDontShowAgain { get; set; }
    [JsonPropertyName("37")] public bool HasShownLunarNewYearStreakComboFeatureTutorialOnce { get; set; }
    [JsonPropertyName("38")] public bool HasTickedLunarNewYearStreakComboFeatureDontShowAgain { get; set; }
    [JsonPropertyName("39")] public bool HasShownLunarNewYearFeatureUnlockedOnce { get; set; }
    [JsonPropertyName("79")] public bool HasShownBestDriverFeatureUnlockedOnce { get; set; }

    // The bus support kit. Its packs are counted from 1.
    [JsonPropertyName("33")] public int CurrentSupportKitPassedPackIndex { get; set; } = 1;
    /// <summary>
    /// Stays 0 in a new record, although the pack index above already starts at 1, so that index
    /// does not show whether the kit has begun.
    /// </summary>
    [JsonPropertyName("34")] public long BusSupportKitStartTime { get; set; }
    [JsonPropertyName("35")] public bool HasShowBusSupportKitOnce { get; set; }
    [JsonPropertyName("36")] public bool HasCompletedBusSupportKit { get; set; }

    // The fast sale.
    [JsonPropertyName("40")] public long FastSaleResetTime { get; set; }
    /// <summary>
    /// Unless the enumeration brings its own converter, the serializer writes the member's number
    /// and not its name. Reordering the members would then turn a saved sale into another one.
    /// </summary>
    [JsonPropertyName("41")] public FastSaleType ShowingFastSaleType { get; set; }
    [JsonPropertyName("42")] public long ShowingFastSaleStartTime { get; set; }
    [JsonPropertyName("43")] public bool HasShownFastSalePackOnce { get; set; }
    [JsonPropertyName("44")] public bool HasBoughtMegaFastSalePack { get; set; }
    [JsonPropertyName("45")] public bool HasBoughtFastSalePack { get; set; }
    [JsonPropertyName("46")] public bool HasShownFastSaleLastOfferPackOnce { get; set; }
    [JsonPropertyName("47")] public int FastSaleResetCount { get; set; }

    // The discount-coin offer.
    [JsonPropertyName("52")] public long DicountCoinResetTime { get; set; }
    /// <summary>
    /// The spelling of these two names does not reach the save file, which knows them only as "52"
    /// and "53".
    /// </summary>
    [JsonPropertyName("53")] public int DicountCoinResetCount { get; set; }
    [JsonPropertyName("54")] public bool HasBoughtDiscountCoin { get; set; }
    [JsonPropertyName("55")] public long ShowingDiscountCoinStartTime { get; set; }

    // The extra slot. Its "end time" is the seconds of bought time left, not a moment.
    [JsonPropertyName("60")] public long ExtraSlotEndTime { get; set; }
    /// <summary>
    /// Stored apart from the seconds left in key 60, so using those up does not change this mark.
    /// </summary>
    [JsonPropertyName("61")] public bool HasBoughtExtraSlotPack { get; set; }
    [JsonPropertyName("62")] public long ExtraSlotPackStartTime { get; set; }
    [JsonPropertyName("63")] public long ExtraSlotPackResetTime { get; set; }
    [JsonPropertyName("64")] public bool HasShownExtraSlotPackOnce { get; set; }
    [JsonPropertyName("66")] public int NumberOfTimesLostLevel_ExtraSlot { get; set; }

    // Rewarded ads watched in the current 24 hours.
    [JsonPropertyName("68")] public int WatchAdBoosterCount_Sort { get; set; }
    [JsonPropertyName("69")] public int WatchAdBoosterCount_Refresh { get; set; }
    [JsonPropertyName("70")] public int WatchAdBoosterCount_VipClean { get; set; }
    [JsonPropertyName("71")] public int WatchAdBoosterCount_NewVipClean { get; set; }
    /// <summary>
    /// One start time serves the four booster counts above, while coins have their own below.
    /// Whoever begins a new window must zero all four counts as well, or yesterday's ads would
    /// count against today.
    /// </summary>
    [JsonPropertyName("72")] public long WatchAdBoosterDailyStartTime { get; set; }
    [JsonPropertyName("73")] public int WatchAdCoinCount { get; set; }
    [JsonPropertyName("74")] public long WatchAdCoinDailyStartTime { get; set; }

    // Marks of the segmentation.
    [JsonPropertyName("78")] public bool HasSetAdScriptOnce { get; set; }
    /// <summary>
    /// Each mark is false in a new record and also when an older save lacks its key, so code that
    /// tests it must be able to run once for an existing player too.
    /// </summary>
    [JsonPropertyName("81")] public bool HasSetIsInIAAScenarioOnce { get; set; }
    [JsonPropertyName("82")] public bool HasSetIsInIAPScenarioOnce { get; set; }
    [JsonPropertyName("83")] public bool HasSetNewBoosterTutorialOnce { get; set; }
    [JsonPropertyName("85")] public bool HasFirstTimeCantRevive { get; set; }
    [JsonPropertyName("86")] public bool OverrideUseBLDD7Level { get; set; }

    // Remote switches, kept for runs without a fetch.
    [JsonPropertyName("84")] public bool IsUsingNewBoosterTutorial { get; set; }
    /// <summary>
    /// These hold false until something stores a fetched value, so a first run without a fetch sees
    /// every switch in this group off.
    /// </summary>
    [JsonPropertyName("87")] public bool IsUsingResultWinSwapAd { get; set; }
    [JsonPropertyName("88")] public bool DisableInGameBoosterTitle { get; set; }
    [JsonPropertyName("89")] public bool RemindIAPInMainMenu { get; set; }
    [JsonPropertyName("91")] public bool IsUsingNewIAPInPopup { get; set; }
    [JsonPropertyName("92")] public bool RemindBooster { get; set; }
    [JsonPropertyName("93")] public bool IsUsingNewSwitchBLDtoIAALogic { get; set; }
    [JsonPropertyName("94")] public bool ImproveFirstImpressionLogic { get; set; }
    [JsonPropertyName("95")] public bool NewBestDriverUI { get; set; }
    [JsonPropertyName("96")] public bool UseNewRemoveAdTrigger { get; set; }
    [JsonPropertyName("97")] public bool UseNewResourceCollection { get; set; }

    /// <summary>
    /// Keys need not be in order, but each must be unique within the record. A duplicate makes the
    /// serializer throw InvalidOperationException, which DeviceLoadService treats like a damaged
    /// file. The highest key in use is 97.
    /// </summary>
    [JsonPropertyName("59")] public int NumberOfTimesPlayLevel { get; set; }
    [JsonPropertyName("65")] public bool HasBoughtBoostingBundlePack { get; set; }

    /// <summary>The ids of the redeemed gift codes, joined by vertical bars.</summary>
    [JsonPropertyName("90")] public string GiftCodeIdUsed { get; set; } = "";
}
