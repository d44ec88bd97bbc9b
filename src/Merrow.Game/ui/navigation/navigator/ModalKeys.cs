namespace Runtime.UI;

/// <summary>The template key of every modal.</summary>
public static class ModalKeys
{
    public const string BoosterSort = "prefab_modal_booster_sort";
    public const string BoosterRefresh = "prefab_modal_booster_refresh";
    public const string BoosterVipClean = "prefab_modal_booster_vip_clean";
    public const string BoosterNewVipClean = "prefab_modal_booster_new_vip_clean";
    public const string BoosterSortTutorial = "prefab_modal_booster_sort_tutorial";
    public const string BoosterRefreshTutorial = "prefab_modal_booster_refresh_tutorial";
    public const string BoosterVipCleanTutorial = "prefab_modal_booster_vip_clean_tutorial";
    public const string BoosterNewVipCleanTutorial = "prefab_modal_booster_new_vip_clean_tutorial";
    public const string HiddenFeatureTutorial = "prefab_modal_hidden_feature_tutorial";
    public const string HiddenCarTutorial = "prefab_modal_hidden_car_tutorial";
    public const string GarageFeatureTutorial = "prefab_modal_garage_feature_tutorial";
    public const string BonusCoinFeatureTutorial = "prefab_modal_bonus_coin_feature_tutorial";
    public const string VipFeatureTutorial = "prefab_modal_vip_feature_tutorial";
    public const string Parking = "prefab_modal_parking";

    public const string ResultWin = "prefab_modal_result_win";
    public const string Continue = "prefab_modal_continue";
    public const string ContinueIap = "prefab_modal_continue_iap";
    public const string ContinueBonusCoinRemind = "prefab_modal_continue_bonus_coin_remind";
    public const string ResultLose = "prefab_modal_result_lose";
    public const string Replay = "prefab_modal_replay";

    public const string NewFeatureUnlocked = "prefab_modal_new_feature_unlocked";
    public const string FirstReward = "prefab_modal_first_reward";
    public const string Settings = "prefab_modal_settings";
    public const string LeaveGame = "prefab_modal_leave_game";
    public const string MenuSettings = "prefab_modal_menu_settings";
    public const string GiftCodeReward = "prefab_modal_gift_code_reward";
    public const string RateUs = "prefab_modal_rate_us";
    public const string RerateUs = "prefab_modal_rerate_us";
    public const string Language = "prefab_modal_language";

    public const string Shop = "prefab_modal_shop";
    public const string PackSubscription = "prefab_modal_pack_subscription";
    public const string PackSubscriptionReward = "prefab_modal_pack_subscription_reward";
    public const string RemoveAds = "prefab_modal_remove_ads";
    public const string StartedKit = "prefab_modal_started_kit";
    public const string WeeklySale = "prefab_modal_weekly_sale";
    public const string SlotBoostSale = "prefab_modal_slot_boost_sale";
    public const string FastSale = "prefab_modal_fast_sale";
    public const string MegaFastSale = "prefab_modal_mega_fast_sale";
    public const string FastSaleLastOffer = "prefab_modal_fast_sale_last_offer";

    public const string BestDriver = "prefab_modal_best_driver";
    public const string BestDriverNew = "prefab_modal_best_driver_NEW";
    public const string BestDriverStart = "prefab_modal_best_driver_start";
    public const string BestDriverSale = "prefab_modal_best_driver_sale";
    public const string BestDriverTutorial = "prefab_modal_best_driver_tutorial";
    public const string WheelOfFortune = "prefab_modal_wheel_of_fortune";
    public const string WheelOfFortuneSale = "prefab_modal_wheel_of_fortune_sale";
    public const string WheelOfFortuneTutorial = "prefab_modal_wheel_of_fortune_tutorial";
    public const string WheelOfFortuneMoreInfo = "prefab_modal_wheel_of_fortune_more_info";
    public const string Quests = "prefab_modal_quests";
    public const string QuestsTutorial = "prefab_modal_quests_tutorial";
    public const string TaskComplete = "prefab_modal_task_complete";
    public const string DailyLogin = "prefab_modal_daily_login";
    public const string BusSupportKit = "prefab_modal_bus_support_kit";
    public const string BusLocket = "prefab_modal_bus_locket";
}
