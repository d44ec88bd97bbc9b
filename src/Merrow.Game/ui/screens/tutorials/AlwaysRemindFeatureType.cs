namespace Runtime.UI;

/// <summary>The explainers that come back with their level.</summary>
public enum AlwaysRemindFeatureType
{
    Garage = 1,
    BonusCoin = 2,
    LunarNewYearStreakCombo = 3,
}
