namespace Runtime.Config;

/// <summary>The difficulty of every level of a set; level n is item n - 1.</summary>
public sealed class LevelDifficultyConfig : BaseConfig<LevelDifficultyConfigItem>;

/// <summary>How hard one level is. Each step of the three lists applies from its percentage of progress on.</summary>
/// <param name="slotUnlock">How many slots of the bus stop start open.</param>
public sealed record LevelDifficultyConfigItem(
    int levelIndex,
    int slotUnlock,
    bool isHardLevel,
    ProgressColorCodeData[] pccData,
    ProgressGroupCountData[] pgcData,
    ProgressHiddenCountData[] phcData);
