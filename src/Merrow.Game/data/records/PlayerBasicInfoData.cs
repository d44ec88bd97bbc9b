/*
 * Holds plain values that LocalDataManager reads and changes through its Basic property. Setting
 * one neither saves nor announces it, so the code that makes a change must do both. An initial
 * value here is what a new player gets, and also what remains when a loaded file lacks that key.
 * Neither reset is overridden, so a new day or week leaves the record as it is.
 */
using System.Text.Json.Serialization;

namespace Runtime.Manager.Data;

/// <summary>The heart of the save: level, coins, boosters, segment and the first features a player meets.</summary>
public sealed class PlayerBasicInfoData : PlayerBaseData
{
    /// <summary>After this many bad answers the rate-us prompt stays away.</summary>
    public const int MaxBadRatings = 2;

    // Level, coins and boosters. The level is at least 1, whatever a caller or a file says.
    [JsonPropertyName("1")] public int CurrentLevel { get; set => field = Math.Max(1, value); } = 1;
    /// <summary>
    /// Coins and booster counts are stored as given, without the lower bound that the level has.
    /// </summary>
    [JsonPropertyName("2")] public int CurrentCoins { get; set; }
    [JsonPropertyName("6")] public int NumberOfTimesLostLevel { get; set; }
    [JsonPropertyName("11")] public int CurrentSortBoosters { get; set; }
    [JsonPropertyName("12")] public int CurrentShuffleBoosters { get; set; }
    [JsonPropertyName("13")] public int CurrentVipCleanBoosters { get; set; }
    /// <summary>
    /// A count of its own under key 53, separate from CurrentVipCleanBoosters under key 13, so a
    /// change to one does not show in the other.
    /// </summary>
    [JsonPropertyName("53")] public int CurrentNewVipCleanBoosters { get; set; }

    // The rate-us prompt.
    [JsonPropertyName("4")] public bool HasRatedUs { get; set; }
    [JsonPropertyName("5")] public int NumberOfTimesRatedBad { get; set; }
    /// <summary>
    /// Worked out on each read and kept out of the file. Once HasRatedUs is true, one bad answer
    /// still allows the prompt and two stop it.
    /// </summary>
    [JsonIgnore] public bool CanShowRateUs => !HasRatedUs || NumberOfTimesRatedBad < MaxBadRatings;

    // Remove ads.
    [JsonPropertyName("9")] public bool HasBoughtRemoveAds { get; set; }
    [JsonPropertyName("10")] public bool ShouldShowRemoveAdsPopupOnFirstInterstitial { get; set; }
    [JsonPropertyName("26")] public bool HasShownRemoveAdsPopupOnFirstInterstitialOnce { get; set; }

    // The segment.
    [JsonPropertyName("16")] public bool HasSegmentedByAdjustOnce { get; set; }
    [JsonPropertyName("17")] public bool IsIAPUser { get; set; }
    /// <summary>
    /// Null until a campaign name is stored, so readers must allow for that.
    /// </summary>
    [JsonPropertyName("20")] public string? SegmentedCampaignName { get; set; }
    [JsonPropertyName("40")] public bool HasSetToIAAUserForever { get; set; }
    /// <summary>
    /// A file without this key gives Default, whose number is 0.
    /// </summary>
    [JsonPropertyName("51")] public AdjustSegmentationType AdjustSegmentationType { get; set; }
    [JsonPropertyName("64")] public bool IsIAPDiscountUser { get; set; }
    [JsonPropertyName("65")] public bool HasSetIAPDiscountUserOnce { get; set; }
    /// <summary>
    /// Starts at 1, the lowest level CurrentLevel can hold, and not at 0.
    /// </summary>
    [JsonPropertyName("66")] public int LatestPurchasedIAPMarkedLevel { get; set; } = 1;
    [JsonPropertyName("79")] public int IsIAPUserType { get; set; }
    [JsonPropertyName("81")] public bool HasSetIsIAPUserType { get; set; }

    // Launches.
    [JsonPropertyName("21")] public bool IsNewUser { get; set; } = true;
    [JsonPropertyName("68")] public int NumberOfTimesCloseSoftUpdate { get; set; }
    [JsonPropertyName("73")] public int NumberOfTimesAdjustSessions { get; set; }

    // Tutorials. A bitmask has the bit of each booster's number.
    [JsonPropertyName("22")] public int ShowedBoosterUnlockedTutorialBitmask { get; set; }
    /// <summary>
    /// Separate from the shown mask, so a tutorial can be seen with its reward still open. Shown 6
    /// and received 2 mean that boosters 1 and 2 were shown and just booster 1 was rewarded.
    /// </summary>
    [JsonPropertyName("23")] public int ReceivedBoosterTutorialRewardBitmask { get; set; }
    [JsonPropertyName("44")] public bool HasShownHiddenFeatureTutorialOnce { get; set; }
    [JsonPropertyName("45")] public bool HasShownVIPFeatureTutorialOnce { get; set; }
    [JsonPropertyName("52")] public bool HasShowQuestFeatureUnlockedOnce { get; set; }
    [JsonPropertyName("54")] public bool HasShownTutorialQuestOnce { get; set; }
    [JsonPropertyName("80")] public bool HasShownHiddenCarTutorialOnce { get; set; }

    // The starter kit.
    [JsonPropertyName("14")] public bool HasShownStartedKitPackOnce { get; set; }
    [JsonPropertyName("15")] public bool HasBoughtStartedKitPack { get; set; }

    // The Bus Locket.
    [JsonPropertyName("29")] public int CurrentReceivedLocketCoins { get; set; }
    [JsonPropertyName("30")] public long BusLocketStartTime { get; set; }
    [JsonPropertyName("31")] public bool HasBoughtBusLocket { get; set; }
    [JsonPropertyName("32")] public bool HasShowBusLocketOnce { get; set; }
    [JsonPropertyName("34")] public bool HasShowBusLocketFirstMilestoneOnce { get; set; }
    [JsonPropertyName("35")] public bool HasShowBusLocketSecondMilestoneOnce { get; set; }

    // The daily login.
    [JsonPropertyName("7")] public DateTime LastDailyLoginDate { get; set; } = Constant.JAN1St1970;
    [JsonPropertyName("60")] public int CurrentDailyLoginDay { get; set; }
    /// <summary>
    /// Counted in seconds from 0, whereas LastDailyLoginDate is a DateTime that starts at a
    /// constant, so the two cannot be compared directly.
    /// </summary>
    [JsonPropertyName("61")] public long DailyLoginStartTime { get; set; }
    [JsonPropertyName("62")] public bool HasShowDailyLoginFeatureUnlockedOnce { get; set; }
    /// <summary>
    /// Held apart from CurrentDailyLoginDay, so the day reached and the day claimed can differ.
    /// </summary>
    [JsonPropertyName("63")] public int ClaimedDailyLoginDay { get; set; }
}
