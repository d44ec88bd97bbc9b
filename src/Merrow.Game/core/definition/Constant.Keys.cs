/*
 * Holds the text keys and numeric ids under which tables, the scene, containers, modals and
 * templates are known. Fixed keys are constants, while the Get methods give the keys of templates
 * and only return them, loading nothing. Vehicles and passengers have numbers instead of text. A
 * switch that meets an unlisted value falls back, to -1 for a vehicle and to a general key for a
 * streak, rather than throwing. The compiler cannot notice a misspelt key, so change the text only
 * together with the thing it names.
 */
namespace Runtime.Definition;

public static partial class Constant
{
    // Tables.
    public const string ADDRESSABLE_ENTITY_COLOR_DATA = "Runtime.Data.EntityColorData";
    public const string ADDRESSABLE_COLOR_BLIND_ENTITY_COLOR_DATA = "Runtime.Data.ColorBlindEntityColorData";
    /// <summary>
    /// The key spells Area where the constant says ARENA. The constant may be renamed freely, but
    /// the text has to match the table.
    /// </summary>
    public const string ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BASE_DATA =
        "Runtime.Data.VehicleParkingAreaLevelManualBaseData";
    public const string ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BLD_D7_DATA =
        "Runtime.Data.VehicleParkingAreaLevelManualBLDD7Data";
    public const string ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BASE_DATA = "Runtime.Data.LevelDifficultyManualBaseData";
    public const string ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BLD_D7_DATA = "Runtime.Data.LevelDifficultyManualBLDD7Data";
    public const string ADDRESSABLE_DAILY_QUEST_DATA = "Runtime.Data.DailyQuestData";
    public const string ADDRESSABLE_WEEKLY_QUEST_DATA = "Runtime.Data.WeeklyQuestData";
    /// <summary>
    /// This key and the next begin with Runtime.Config, not Runtime.Data, so a table's key cannot
    /// be built from one common prefix.
    /// </summary>
    public const string ADDRESSABLE_WHEEL_OF_FORTUNE_DATA = "Runtime.Config.WheelOfFortuneConfig";
    public const string ADDRESSABLE_BEST_DRIVER_DATA = "Runtime.Config.BestDriverConfig";
    public const string ADDRESSABLE_BUS_SUPPORT_KIT_DATA = "Runtime.Data.BusSupportKitData";
    /// <summary>
    /// Needs string.Format before use: an argument of 0 gives "Runtime.Data.Menu0". Unformatted, it
    /// still contains the braces.
    /// </summary>
    public const string ADDRESSABLE_MENU_THEME_FORMAT = "Runtime.Data.Menu{0}";
    public const string ADDRESSABLE_UNLOCK_FEATURE_UNLOCK_DATA = "Runtime.Data.FeatureUnlock";

    // Scene and containers.
    public const string SCENE_GAME = "GameScene";
    public const string SCREEN_CONTAINER_LAYER_NAME = "ScreensContainer";
    public const string MODAL_CONTAINER_LAYER_NAME = "ModalsContainer";
    public const string SPRITE_ATLAS_RESOURCE_ICON = "SpriteAtlasResourceIcon";

    // Modals.
    public const string MODAL_BOOSTER_REFRESH = "prefab_modal_booster_refresh";
    public const string MODAL_BOOSTER_REFRESH_TUTORIAL = "prefab_modal_booster_refresh_tutorial";
    public const string MODAL_BOOSTER_SORT = "prefab_modal_booster_sort";
    public const string MODAL_BOOSTER_SORT_TUTORIAL = "prefab_modal_booster_sort_tutorial";
    /// <summary>
    /// VIP_CLEAN is the turbo and NEW_VIP_CLEAN the helicopter, as in BoosterType. They are two
    /// boosters, not two versions of one modal.
    /// </summary>
    public const string MODAL_BOOSTER_VIP_CLEAN = "prefab_modal_booster_vip_clean";
    public const string MODAL_BOOSTER_VIP_CLEAN_TUTORIAL = "prefab_modal_booster_vip_clean_tutorial";
    public const string MODAL_BOOSTER_NEW_VIP_CLEAN = "prefab_modal_booster_new_vip_clean";
    public const string MODAL_BOOSTER_NEW_VIP_CLEAN_TUTORIAL = "prefab_modal_booster_new_vip_clean_tutorial";
    public const string MODAL_RESULT_WIN = "prefab_modal_result_win";
    public const string MODAL_RESULT_LOSE = "prefab_modal_result_lose";
    public const string MODAL_CONTINUE = "prefab_modal_continue";
    public const string MODAL_PARKING = "prefab_modal_parking";
    public const string MODAL_SETTINGS = "prefab_modal_settings";
    public const string MODAL_MENU_SETTINGS = "prefab_modal_menu_settings";
    public const string MODAL_REPLAY = "prefab_modal_replay";
    public const string MODAL_RATE_US = "prefab_modal_rate_us";
    public const string MODAL_RERATE_US = "prefab_modal_rerate_us";
    public const string MODAL_SHOP = "prefab_modal_shop";
    public const string MODAL_REMOVE_ADS = "prefab_modal_remove_ads";
    public const string MODAL_LANGUAGE = "prefab_modal_language";
    public const string MODAL_LEAVE_GAME = "prefab_modal_leave_game";
    public const string MODAL_STARTED_KIT = "prefab_modal_started_kit";
    public const string MODAL_CONTINUE_IAP = "prefab_modal_continue_iap";
    public const string MODAL_BUS_LOCKET = "prefab_modal_bus_locket";
    public const string MODAL_BUS_SUPPORT_KIT = "prefab_modal_bus_support_kit";
    public const string MODAL_FAST_SALE = "prefab_modal_fast_sale";
    public const string MODAL_MEGA_FAST_SALE = "prefab_modal_mega_fast_sale";
    public const string MODAL_FAST_SALE_LAST_OFFER = "prefab_modal_fast_sale_last_offer";
    public const string MODAL_HIDDEN_FEATURE_TUTORIAL = "prefab_modal_hidden_feature_tutorial";
    public const string MODAL_HIDDEN_CAR_TUTORIAL = "prefab_modal_hidden_car_tutorial";
    public const string MODAL_VIP_FEATURE_TUTORIAL = "prefab_modal_vip_feature_tutorial";
    public const string MODAL_GARAGE_FEATURE_TUTORIAL = "prefab_modal_garage_feature_tutorial";
    public const string MODAL_QUESTS = "prefab_modal_quests";
    public const string MODAL_QUESTS_TUTORIAL = "prefab_modal_quests_tutorial";
    public const string MODAL_TASK_COMPLETE = "prefab_modal_task_complete";
    public const string MODAL_DAILY_LOGIN = "prefab_modal_daily_login";
    public const string MODAL_NEW_FEATURE_UNLOCKED = "prefab_modal_new_feature_unlocked";
    public const string MODAL_PACK_SUBSCRIPTION = "prefab_modal_pack_subscription";
    public const string MODAL_PACK_SUBSCRIPTION_REWARD = "prefab_modal_pack_subscription_reward";
    public const string MODAL_WEEKLY_SALE = "prefab_modal_weekly_sale";
    public const string MODAL_CONTINUE_BONUS_COIN_REMIND = "prefab_modal_continue_bonus_coin_remind";
    public const string MODAL_BONUS_COIN_FEATURE_TUTORIAL = "prefab_modal_bonus_coin_feature_tutorial";
    public const string MODAL_WHEEL_OF_FORTUNE = "prefab_modal_wheel_of_fortune";
    public const string MODAL_WHEEL_OF_FORTUNE_SALE = "prefab_modal_wheel_of_fortune_sale";
    public const string MODAL_WHEEL_OF_FORTUNE_MORE_INFO = "prefab_modal_wheel_of_fortune_more_info";
    public const string MODAL_WHEEL_OF_FORTUNE_TUTORIAL = "prefab_modal_wheel_of_fortune_tutorial";
    public const string MODAL_BEST_DRIVER_SALE = "prefab_modal_best_driver_sale";
    public const string MODAL_BEST_DRIVER_START = "prefab_modal_best_driver_start";
    public const string MODAL_BEST_DRIVER_TUTORIAL = "prefab_modal_best_driver_tutorial";
    /// <summary>
    /// The text says slot_boost where the constant says EXTRA_SLOT, so searching for one does not
    /// find the other.
    /// </summary>
    public const string MODAL_EXTRA_SLOT_SALE = "prefab_modal_slot_boost_sale";
    public const string MODAL_FIRST_REWARD = "prefab_modal_first_reward";
    public const string MODAL_GIFT_CODE_REWARD = "prefab_modal_gift_code_reward";
    /// <summary>
    /// MODAL_BEST_DRIVER chooses between this key and the next by the player's NewBestDriverUI
    /// flag. Using either one directly skips that choice.
    /// </summary>
    public const string MODAL_BEST_DRIVER_OLD = "prefab_modal_best_driver";
    /// <summary>
    /// Ends in capitals, unlike the other modal keys. Ordinary string comparison in C# heeds case,
    /// so keep them.
    /// </summary>
    public const string MODAL_BEST_DRIVER_NEW = "prefab_modal_best_driver_NEW";

    /// <summary>
    /// GetPassengerEmojiKey draws from this array when isInQueue is true and from the next one
    /// otherwise, so a new face needs only an entry in the right array.
    /// </summary>
    private static readonly string[] s_queueEmojiKeys = ["CharacterEmojiAngry", "CharacterEmojiYawn", "CharacterEmojiSleep"];
    private static readonly string[] s_seatEmojiKeys = ["CharacterEmojiLaugh", "CharacterEmojiLove", "CharacterEmojiStar"];

    /// <summary>The id of a vehicle, which is also the key of its template and its pool.</summary>
    public static int GetVehicleEntityId(VehicleType vehicleType) => vehicleType switch
    {
        VehicleType.FourSeat => 10014,
        VehicleType.SixSeat => 10016,
        VehicleType.TenSeat => 100110,
        VehicleType.VIP => 100199,
        _ => -1,
    };

    /// <summary>
    /// Differs from the four vehicle ids and from the -1 of an unknown vehicle, so an id tells a
    /// passenger from a vehicle.
    /// </summary>
    public static int GetPassengerEntityId() => 2001;

    /// <summary>
    /// Any type but QuestComplete shares the plain text toast, so a new type with a look of its own
    /// needs a case here.
    /// </summary>
    public static string GetToastKey(ToastVisualType toastVisualType) =>
        toastVisualType == ToastVisualType.QuestComplete ? "toast_quest_completed" : "toast_text";

    public static string GetVehicleRammedEffectKey() => "vehicle_rammed_effect";

    /// <summary>
    /// The text says vip_clean, yet the helicopter belongs to the NewVipClean booster; VipClean is
    /// the turbo.
    /// </summary>
    public static string GetHelicopterKey() => "vip_clean_helicopter";

    /// <summary>
    /// Takes no argument, so there is one key for garages, whichever of the ids in
    /// VEHICLE_HANDLING_GARAGE_GUIDS a vehicle names. Belts and rotators work the same way.
    /// </summary>
    public static string GetGarageKey() => "VehicleHandlingGarage";

    public static string GetConveyorBeltKey() => "VehicleHandlingConveyorBelt";

    public static string GetRotatorKey() => "VehicleHandlingRotator";

    public static string GetPassengerHiddenEffectObjectKey() => "PassengerHiddenObject";

    public static string GetPassengerVIPEffectObjectKey() => "PassengerVIPObject";

    public static string GetPassengerBonusCoinKey() => "PassengerBonusCoin";

    /// <summary>
    /// Begins with the whole text of GetPassengerBonusCoinKey, so compare complete keys; a prefix
    /// test for the coin would also accept this effect.
    /// </summary>
    public static string GetPassengerBonusCoinClaimEffectKey() => "PassengerBonusCoinClaimEffect";

    /// <summary>A bored face for a passenger in the queue, a happy one for a passenger with a seat.</summary>
    public static string GetPassengerEmojiKey(bool isInQueue) =>
        (isInQueue ? s_queueEmojiKeys : s_seatEmojiKeys).GetRandomFromList();

    /// <summary>
    /// An unlisted type gets the GoodJob key instead of an exception, so a new StreakComboType
    /// without an arm here shows up only as the wrong key.
    /// </summary>
    public static string GetStreakComboKey(StreakComboType streakComboType) => streakComboType switch
    {
        StreakComboType.Nice => "StreakComboNice",
        StreakComboType.Good => "StreakComboGood",
        StreakComboType.Fantastic => "StreakComboFantastic",
        _ => "StreakComboGoodJob",
    };
}
