namespace Runtime.Definition;

/// <summary>The fixed values of the game, with a file for each topic.</summary>
public static partial class Constant
{
    // Achievements and streaks.
    public const int FIRST_RIDE_REQUIRED_LEVEL = 1;
    public const int LEVEL_EXPLORER_REQUIRED_LEVEL = 5;
    public const int CITY_CHAUFFEUR_REQUIRED_LEVEL = 20;
    public const int URBAN_TRAFFIC_MASTER_REQUIRED_LEVEL = 50;
    public const int MASTER_DISPATCHER_REQUIRED_LEVEL = 150;
    public const int LOGIN_STREAK_DAYS_7 = 7;
    public const int LOGIN_STREAK_DAYS_30 = 30;
    public const int LOGIN_STREAK_DAYS_60 = 60;
    public const int LOGIN_STREAK_DAYS_100 = 100;

    // Saved data.
    public const string PLAYER_AUTHENTICATION_COLLECTION = "player_authentication";
    public const string PLAYER_BASIC_INFO_COLLECTION = "player_basic_info";
    public const string PLAYER_MORE_INFO_COLLECTION = "player_more_info";
    public const string PLAYER_SETTING_COLLECTION = "player_setting";
    public const string PLAYER_QUEST_COLLECTION = "player_quest";
    public const string PLAYER_LIVEOPS_COLLECTION = "player_live_ops";
    public const string DATA_SAVED_FOLDER = "/Save/";
    public const string DATA_SAVE_PATH_FORMAT = DATA_SAVED_FOLDER + "{0}.bo";
    public const int TIME_SAVE_DATA = 500;
    public const int TIME_SAVE_DATA_IN_MILLISECONDS = TIME_SAVE_DATA;

    // Live events and offers. Durations are in seconds unless the name says otherwise.
    public const int BUS_SUPPORT_KIT_EXPIRED_DURATION = 5 * TIME_OF_A_DAY_IN_SECONDS;
    public const int BUS_LOCKET_EXPIRED_DURATION = TIME_OF_A_WEEK_IN_SECONDS;
    public const int FAST_SALE_EXPIRED_DURATION = 2 * TIME_OF_A_DAY_IN_SECONDS;
    public const int FAST_SALE_LAST_OFFER_EXPIRED_DURATION = 1800;
    public const int DISCOUNT_COIN_EXPIRED_DURATION = 3 * TIME_OF_A_DAY_IN_SECONDS;
    public const int WEEKLY_SALE_EXPIRED_DURATION = 3 * TIME_OF_A_DAY_IN_SECONDS;
    public const int EXTRA_SLOT_EXPIRED_DURATION = 1800;
    public const int EXTRA_SLOT_UNLOCK_DURATION_MIN = 30;
    public const int PACK_SUBSCRIPTION_EXISTING_DAYS = 30;
    public const int BUS_LOCKET_WIN_ADDED_LOCKET_COINS = 90;
    public const int WHEEL_OF_FORTUNE_DYNAMITE_WATCH_AD = 300;
    public const int TIME_OF_A_DAY_IN_SECONDS = 86400;
    public const int TIME_OF_A_WEEK_IN_SECONDS = 604800;
    public const float BOOSTED_GAME_SPEED_DURATION = 60f;

    // Segmentation, prompts and flow.
    public const float USER_SEGMENTATION_ADJUST_CHECK_DURATION = 60f;
    public const float USER_SEGMENTATION_ADJUST_CHECK_DELAY = 3f;
    public const float FIREBASE_SEGMENTATION_REMOTE_CONFIG_CHECK_DURATION = 300f;
    public const float FIREBASE_SEGMENTATION_REMOTE_CONFIG_CHECK_DELAY = 1f;
    public const int USER_RESEGMENT_LEVELS_COUNT = 5;
    public const int CLAIMED_NUMBER_OF_TIMES_ADJUST_SESSIONS = 25;
    public const int MAX_IAP_D7_WATCH_ADS_REVIVE = 1;
    public const int TUTORIAL_LEVEL = 1;
    public const int CLAIMED_NUMBER_OF_TIMES_CLOSE_SOFT_UPDATE = 1;
    public const int RATE_US_LEVEL = 4;
    public const int RATE_US_REPEAT_RATE = 5;
    public const int RATE_GOOD_MARK_THRESHOLD = 4;
    public const float AUTO_PLAY_FORCE_CLOSE_MODALS_DELAY = 5f;
    public const float DISPLAY_RESOURCE_TOAST_BETWEEN_DELAY = 1f;

    // Screen height over width, and how far the background moves for that shape.
    public const float TABLET_PHONE_RATIO = 1.7f;
    public const float TABLET_PHONE_BACKGROUND_RESOLUTION_OFFSET_Y = 50f;
    public const float TABLET_RATIO_1 = 1.6f;
    public const float TABLET_BACKGROUND_RESOLUTION_OFFSET_Y_1 = 100f;
    public const float TABLET_RATIO_2 = 1.3f;
    public const float TABLET_BACKGROUND_RESOLUTION_OFFSET_Y_2 = 400f;

    // The built-in unlock levels of each segment, as "feature-level" pairs. A huge level keeps a feature locked.
    public const string FEATURE_UNLOCKED_VALUES =
        "1-3|2-4|3-6|4-5|5-4|6-3|7-5|8-7|9-4|10-9|11-3|12-1|13-10000|"
        + "14-10000|15-3|16-1|17-0|18-10000|19-1|20-3|21-2|22-1|23-0|24-1|25-1|26-0";

    public const string IAP_SCENARIO_FEATURE_UNLOCKED_VALUES =
        "1-2|2-4|3-3|4-5|5-10000|6-10000|7-7|8-10|9-5|10-8|11-4|12-5|13-10000|"
        + "14-10000|15-3|16-1|17-0|18-10000|19-1|20-3|21-2|22-1|23-0|24-1|25-1|26-0";

    public const string IAP_SCENATIO_D7_FEATURE_UNLOCKED_VALUES =
        "1-4|2-2|3-6|4-10000|5-100000|6-100000|7-100000|8-100000|9-4100000|10-100000|11-4|12-5|13-10000|"
        + "14-10000|15-3|16-1|17-0|18-100000|19-1|20-3|21-100000|22-1|23-0|24-1|25-1|26-0";

    /// <summary>The built-in scenery ranges, as "first level-last level-theme".</summary>
    public const string LEVEL_BACKGROUND_THEMES = "1-150-0";

    /// <summary>
    /// The epoch of every saved time. In spite of its name it is Monday 5 January, so that weeks start on Mondays;
    /// saves depend on it.
    /// </summary>
    public static readonly DateTime JAN1St1970 = new(1970, 1, 5, 0, 0, 0, DateTimeKind.Utc);
}
