/*
 * Numbers the features that unlock by level; because texts refer to these numbers, a new member
 * needs an unused value and an existing one must keep its own.
 */
namespace Runtime.Definition;

/// <summary>What unlocks by level. The feature-unlock texts name these by number.</summary>
public enum FeatureType
{
    /// <summary>
    /// Lies below None, so a test for values above zero leaves it out.
    /// </summary>
    RemoveAd = -1,
    None = 0,
    SortBooster = 1,
    ShuffleBooster = 2,
    VipBooster = 3,
    TurboBooster = 4,
    Quest = 5,
    DailyLogin = 6,
    BusLocket = 7,
    BusSupportKit = 8,
    FastSale = 9,
    Subscription = 10,
    StartedKit = 11,
    X2WinReward = 12,
    BonusCoin = 13,
    SpinWheel = 14,
    FastSaleReopen = 15,
    IapInPopup = 16,
    ShuffleColorAfterEachPlay = 17,
    BestDriver = 18,
    DiscountCoin = 19,
    DiscountCoinReopen = 20,
    ExtraSlotSale = 21,
    ExtraSlotSaleReopen = 22,
    IAPDiscountUnlocked = 23,
    NewPrice = 24,
    NewIconLogic = 25,
    UnlockFeature = 26,
}
