using Runtime.FeatureSystem;
using static Runtime.Config.FeatureUnlockScriptableObject;

namespace Runtime.Manager.Data;

public sealed partial class ConfigDataManager
{
    public const int BaseLevelCount = 150;
    public const int BLDD7LevelCount = 120;

    private const int NeverUnlocked = 100000;

    /// <summary>Whether the player is on the second level set. It can change during a run.</summary>
    internal static bool UsesBLDD7Levels => DataManager.Local.IsInIAPScenarioD7 || DataManager.Local.OverrideUseBLDD7Level;

    public int GetMaxLevelCount() => UsesBLDD7Levels ? BLDD7LevelCount : BaseLevelCount;

    /// <param name="level">From 1 to <see cref="GetMaxLevelCount"/>.</param>
    public VehicleParkingAreaLevelManualData GetVehicleParkingAreaLevelManualData(int level) =>
        (UsesBLDD7Levels ? VehicleParkingAreaLevelsManualBLDD7Info : VehicleParkingAreaLevelsManualBaseInfo).levels[level - 1];

    /// <inheritdoc cref="GetVehicleParkingAreaLevelManualData"/>
    public LevelDifficultyConfigItem GetVehicleLevelDifficultyInfoData(int level) =>
        (UsesBLDD7Levels ? LevelsDifficultyManualBLDD7Info : LevelsDifficultyManualBaseInfo).items[level - 1];

    /// <summary>The rows of the player's segment; being moved to the second level set does not change them.</summary>
    public FeatureUnlockData[] GetFeatureUnlockData() =>
        DataManager.Local.IsInIAPScenarioD7 ? featureUnlockScriptableData.BLDD7Unlock : featureUnlockScriptableData.normalUnlock;

    /// <summary>What the win screen shows as coming soon after a level, if anything.</summary>
    public FeatureUnlockData? GetFeatureUnlockData(int level) => FeatureUnlockChecker.IsUnlockFeatureUnlocked()
        ? FindLastFeature(row => row.startShowLevel <= level && level < row.unlockLevel)
        : null;

    public int GetFeatureUnlockLevel(string featureName) =>
        FindLastFeature(row => row.featureName == featureName)?.unlockLevel ?? NeverUnlocked;

    private FeatureUnlockData? FindLastFeature(Predicate<FeatureUnlockData> match)
    {
        var rows = GetFeatureUnlockData();
        var index = Array.FindLastIndex(rows, match);
        return index < 0 ? null : rows[index];
    }
}
