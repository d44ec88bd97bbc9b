/*
 * Gathers the keys under which on-screen texts are looked up, and picks the key for each kind of
 * quest. LocalizationUtils takes such a key together with a table name. If the table has no text
 * for it, the key itself is shown and a warning is logged, so a value changed here must be changed
 * in the tables too.
 */
namespace Runtime.Localization;

/// <summary>The keys of the texts that rules, as opposed to layouts, put on screen.</summary>
public static class LocalizeKeys
{
    public const string LEVEL = "Level";
    public const string PARKING_FULL_SLOTS = "Parking Full Slots";
    public const string PURCHASE_RESTORED = "Purchase Restored";
    public const string PURCHASE_IN_PROGRESS = "Purchase In Progress";
    public const string FAIL_TO_PURCHASE = "Fail To Purchase";
    public const string NOT_ENOUGH_COINS = "Not Enough Coins";
    public const string NO_CARS_TO_SORT = "No Cars To Sort";
    /// <summary>
    /// The value, not the constant's name, is what gets looked up, and the two can differ in
    /// wording, as here.
    /// </summary>
    public const string WAIT_FOR_PASSENGERS_COMPLETED_ACTION = "Wait For Bus Stop Completed Operation";
    public const string ADD_COINS = "Add Coins";
    public const string SELECT_CAR_TO_VIP_SLOT = "Select Car to Vip Slots";
    public const string COMING_SOON = "Coming Soon";
    public const string BOOSTER_SORT = "Sort";
    public const string BOOSTER_SHUFFLE = "Shuffle";
    public const string BOOSTER_VIP_SLOT = "Vip Slot";
    public const string BOOSTER_NEW_VIP_SLOT = "New Vip Slot";
    public const string CLAIM = "Claim";
    public const string SALE = "Sale";
    public const string COINS = "Coins";
    public const string UNLOCK_AT_LEVEL = "Unlock at level";
    public const string UNLOCKED = "Unlocked!";
    public const string DAY = "Day";
    public const string DAILY = "Daily";
    public const string DAILY_LOGIN = "Daily Login";
    /// <summary>
    /// The value is the entry that holds the wheel's name, so searching the tables for "Spin Wheel"
    /// will not lead to it.
    /// </summary>
    public const string SPIN_WHEEL = "Wheel Of Fortune Name";
    public const string BEST_DRIVER = "Best Driver";
    public const string QUEST = "Quest";
    public const string BUS_LOCKET_LOCKED_DESCRIPTION = "Bus Locket Locked Description";
    public const string SUBSCRIPTION_GET_REWARD_INFO = "Subscription Get Reward Info";
    public const string SUBSCRIPTION_PREVILEGES_INFO = "30 Days Privileges";
    public const string YOU_WILL_LOSE_X_COINS = "You Will Lose X Coins";
    public const string DYNAMITE = "Dynamites";
    public const string NOT_ENOUGH_DYNAMITE = "Not Enough Dynamites";
    public const string X_TIER_RERWARD = "X Tier Reward";
    public const string TURN = "Turn";
    public const string FOR_X_MIN = "For x min";
    public const string DATA_SAVED = "Data Saved";
    public const string GIFT_CODE_ERROR = "Gift Code Error";
    public const string GIFT_CODE_USED = "Gift Code Used";
    public const string REMOVE_ADS = "Remove Ads";

    /// <summary>
    /// The cast checks no range: a number that matches no quest kind reaches the default case below
    /// and gives an empty key.
    /// </summary>
    public static string GetQuestKey(int questType) => GetQuestKey((QuestActionType)questType);

    /// <summary>
    /// The {0} is part of the key. For a PassLevels quest that requires 5, QuestConfigItem passes
    /// "Pass {0} levels" as the key and 5 as the argument; were the text missing, the player would
    /// see the key with its {0} unfilled. An unlisted kind gives an empty key, which ToLocalized
    /// turns into an empty text without logging.
    /// </summary>
    public static string GetQuestKey(QuestActionType questType) => questType switch
    {
        QuestActionType.SortPassengers => "Sort {0} passengers",
        QuestActionType.UnlockSlots => "Unlock {0} slots",
        QuestActionType.PassLevels => "Pass {0} levels",
        QuestActionType.UseShuffle => "Use Shuffle {0} times",
        QuestActionType.UseSort => "Use Sort {0} times",
        QuestActionType.UseVIP => "Use VIP {0} times",
        QuestActionType.UseNewVIP => "Use New VIP {0} times",
        QuestActionType.UseRevival => "Use Revival {0} times",
        _ => "",
    };
}
