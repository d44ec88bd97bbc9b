/*
 * Names the texts that the service, the cache and the dictionary in FirebaseManager share.
 * Changing one asks the service for another key and leaves the cached value behind.
 */
namespace Analytics;

/// <summary>The keys of the game's remote values, which are also the keys of their cache in the preferences.</summary>
public static class RemoteKey
{
    public const string AdsInterval = "ads_interval";
    public const string NewBoosterTutorial = "new_booster_tutorial_20250428";
    public const string DisableBoosterTitle = "disable_ingame_booster_title";
    /// <summary>
    /// Read again by the segmentation poll, besides the general fetch.
    /// </summary>
    public const string PurchaseUserType = "is_bld_d7_20250424";
    /// <summary>
    /// One of this key and the next two is read, by the player's scenario; this one serves players
    /// in neither purchase scenario.
    /// </summary>
    public const string Features = "feature_unlocked_values_20250415";
    public const string D7Features = "bld_d7_feature_unlocked_values_20250415";
    public const string PurchaseFeatures = "bld_new_test_feature_unlocked_values_20250415";
    public const string Themes = "level_background_themes_20250428";
    public const string LowestVersion = "game_lowest_version";
    /// <summary>
    /// Written to the cache but not read back from it.
    /// </summary>
    public const string NewestVersion = "game_newest_version";
    public const string DiscountUser = "is_iap_discount_user";
    public const string BiddingIds = "ID_Admob_Bidding";
    public const string WinSwapAd = "result_win_swap_ad";
    public const string RemindPurchaseInMenu = "remind_IAP_in_main_menu";
    public const string NewPurchaseInPopup = "is_new_IAP_in_popup";
    public const string NewSegmentSwitch = "is_new_switch_BLD_to_IAA_logic";
    public const string ImproveFirstImpression = "improve_first_impression_logic";
    public const string NewBestDriverView = "use_new_best_driver_ui";
    public const string NewRemoveAdTrigger = "is_new_remove_ad_trigger";
    public const string RemindBooster = "remind_booster";
    public const string NewResourceCollection = "is_new_resoure_collection";
    /// <summary>
    /// Has no entry in the dictionary, so it has no built-in text and is not cached.
    /// </summary>
    public const string GiftCode = "gift_code";
}
