/*
 * Gives callers one set of names for the keys by which modals are opened, each an alias of a value
 * in Constant. The display methods of ScreenNavigator pass them to LoadModal through
 * WindowOptions. LoadModal skips a push when the name of the top modal begins with the key, so a
 * key that is the beginning of another one is also taken as open while that other modal is on top.
 */
namespace Runtime.UI;

/// <summary>The template key of every modal, grouped by where the player meets it.</summary>
public static class ModalKeys
{
    public const string BoosterSort = Constant.MODAL_BOOSTER_SORT;
    public const string BoosterRefresh = Constant.MODAL_BOOSTER_REFRESH;
    public const string BoosterVipClean = Constant.MODAL_BOOSTER_VIP_CLEAN;
    public const string BoosterNewVipClean = Constant.MODAL_BOOSTER_NEW_VIP_CLEAN;
    public const string BoosterSortTutorial = Constant.MODAL_BOOSTER_SORT_TUTORIAL;
    public const string BoosterRefreshTutorial = Constant.MODAL_BOOSTER_REFRESH_TUTORIAL;
    public const string BoosterVipCleanTutorial = Constant.MODAL_BOOSTER_VIP_CLEAN_TUTORIAL;
    public const string BoosterNewVipCleanTutorial = Constant.MODAL_BOOSTER_NEW_VIP_CLEAN_TUTORIAL;
    public const string HiddenFeatureTutorial = Constant.MODAL_HIDDEN_FEATURE_TUTORIAL;
    public const string HiddenCarTutorial = Constant.MODAL_HIDDEN_CAR_TUTORIAL;
    public const string GarageFeatureTutorial = Constant.MODAL_GARAGE_FEATURE_TUTORIAL;
    public const string BonusCoinFeatureTutorial = Constant.MODAL_BONUS_COIN_FEATURE_TUTORIAL;
    public const string VipFeatureTutorial = Constant.MODAL_VIP_FEATURE_TUTORIAL;
    public const string Parking = Constant.MODAL_PARKING;

    public const string ResultWin = Constant.MODAL_RESULT_WIN;
    public const string Continue = Constant.MODAL_CONTINUE;
    public const string ContinueIap = Constant.MODAL_CONTINUE_IAP;
    public const string ContinueBonusCoinRemind = Constant.MODAL_CONTINUE_BONUS_COIN_REMIND;
    public const string ResultLose = Constant.MODAL_RESULT_LOSE;
    public const string Replay = Constant.MODAL_REPLAY;

    /// <summary>
    /// Shared by the announcements of different features and by the hint that follows the offer to
    /// remove ads. The NewFeatureUnlockedModalData passed along says which feature is meant.
    /// </summary>
    public const string NewFeatureUnlocked = Constant.MODAL_NEW_FEATURE_UNLOCKED;
    public const string FirstReward = Constant.MODAL_FIRST_REWARD;
    public const string Settings = Constant.MODAL_SETTINGS;
    public const string LeaveGame = Constant.MODAL_LEAVE_GAME;
    public const string MenuSettings = Constant.MODAL_MENU_SETTINGS;
    public const string GiftCodeReward = Constant.MODAL_GIFT_CODE_REWARD;
    /// <summary>
    /// Used when the current level equals Constant.RATE_US_LEVEL; on the later levels that ask
    /// again, RerateUs is opened instead.
    /// </summary>
    public const string RateUs = Constant.MODAL_RATE_US;
    public const string RerateUs = Constant.MODAL_RERATE_US;
    public const string Language = Constant.MODAL_LANGUAGE;

    public const string Shop = Constant.MODAL_SHOP;
    public const string PackSubscription = Constant.MODAL_PACK_SUBSCRIPTION;
    public const string PackSubscriptionReward = Constant.MODAL_PACK_SUBSCRIPTION_REWARD;
    public const string RemoveAds = Constant.MODAL_REMOVE_ADS;
    public const string StartedKit = Constant.MODAL_STARTED_KIT;
    public const string WeeklySale = Constant.MODAL_WEEKLY_SALE;
    /// <summary>
    /// The name differs from the constant: this is the modal for the extra slot sale, queued under
    /// SellPackType.Slot_Booster.
    /// </summary>
    public const string SlotBoostSale = Constant.MODAL_EXTRA_SLOT_SALE;
    /// <summary>
    /// The fast sale, its last offer and the mega fast sale have a modal each, and a reminder
    /// considers at most one of the three.
    /// </summary>
    public const string FastSale = Constant.MODAL_FAST_SALE;
    public const string MegaFastSale = Constant.MODAL_MEGA_FAST_SALE;
    public const string FastSaleLastOffer = Constant.MODAL_FAST_SALE_LAST_OFFER;

    /// <summary>
    /// Bound to the constant ending in OLD. The queued race popup uses neither this key nor
    /// BestDriverNew but reads Constant.MODAL_BEST_DRIVER directly.
    /// </summary>
    public const string BestDriver = Constant.MODAL_BEST_DRIVER_OLD;
    public const string BestDriverNew = Constant.MODAL_BEST_DRIVER_NEW;
    public const string BestDriverStart = Constant.MODAL_BEST_DRIVER_START;
    public const string BestDriverSale = Constant.MODAL_BEST_DRIVER_SALE;
    public const string BestDriverTutorial = Constant.MODAL_BEST_DRIVER_TUTORIAL;
    public const string WheelOfFortune = Constant.MODAL_WHEEL_OF_FORTUNE;
    public const string WheelOfFortuneSale = Constant.MODAL_WHEEL_OF_FORTUNE_SALE;
    public const string WheelOfFortuneTutorial = Constant.MODAL_WHEEL_OF_FORTUNE_TUTORIAL;
    public const string WheelOfFortuneMoreInfo = Constant.MODAL_WHEEL_OF_FORTUNE_MORE_INFO;
    public const string Quests = Constant.MODAL_QUESTS;
    public const string QuestsTutorial = Constant.MODAL_QUESTS_TUTORIAL;
    public const string TaskComplete = Constant.MODAL_TASK_COMPLETE;
    public const string DailyLogin = Constant.MODAL_DAILY_LOGIN;
    public const string BusSupportKit = Constant.MODAL_BUS_SUPPORT_KIT;
    /// <summary>
    /// Opened on three occasions, the introduction and two milestones, which differ only in the
    /// flag they mark.
    /// </summary>
    public const string BusLocket = Constant.MODAL_BUS_LOCKET;
}
