namespace Runtime.Definition;

/// <summary>The group of the player's data that has changed.</summary>
public enum DataUpdatedType
{
    None = -1,
    DailyQuest = 0,
    DailyQuestMilestone = 1,
    WeeklyQuest = 2,
    WeeklyQuestMilestone = 3,
    DailyLogin = 4,
    DailyFreeSubscription = 5,
    DailyCoinSubscription = 6,
    DailyBoosterSubscription = 7,
    DailyComboSubscription = 8,
    DailyFreeWatchAds = 9,
    DailyBusSupportKit = 10,
    WheelOfFortune = 11,
    BestDriver = 12,
}
