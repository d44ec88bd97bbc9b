/*
 * Holds the game's tables as properties and answers queries from them. Each getter goes through
 * Loaded, so reading a table before it is set throws at once instead of passing a null on. The two
 * palettes must be set before UpdateEntityColorInfo runs, since it copies one of them into
 * EntityColorsInfo, which the colour lookups read. It must run again when the colour-blind setting
 * changes, or the old palette stays in use.
 */
namespace Runtime.Manager.Data;

/// <summary>The game's tables, loaded once at start-up, and every question that is asked of them.</summary>
public sealed partial class ConfigDataManager : PersistentMonoSingleton<ConfigDataManager>
{
    public VehicleParkingAreaLevelManualDataScriptableObject VehicleParkingAreaLevelsManualBaseInfo { get => Loaded(field); set; }

    public VehicleParkingAreaLevelManualDataScriptableObject VehicleParkingAreaLevelsManualBLDD7Info
    {
        get => Loaded(field);
        set;
    }

    public LevelDifficultyConfig LevelsDifficultyManualBaseInfo { get => Loaded(field); set; }

    public LevelDifficultyConfig LevelsDifficultyManualBLDD7Info { get => Loaded(field); set; }

    /// <summary>The palette in use: one of the next two.</summary>
    public EntityColorDataScriptableObject EntityColorsInfo { get => Loaded(field); set; }

    public EntityColorDataScriptableObject NormalEntityColorsInfo { get => Loaded(field); set; }

    public EntityColorDataScriptableObject ColorBlindEntityColorsInfo { get => Loaded(field); set; }

    public QuestDataScriptableObject DailyQuestsInfo { get => Loaded(field); set; }

    public QuestDataScriptableObject WeeklyQuestsInfo { get => Loaded(field); set; }

    public BusSupportKitDataScriptableObject BusSupportKitInfo { get => Loaded(field); set; }

    public WheelOfFortuneConfig wheelOfFortuneConfig { get => Loaded(field); set; }

    public BestDriverConfig bestDriverConfig { get => Loaded(field); set; }

    public FeatureUnlockScriptableObject featureUnlockScriptableData { get => Loaded(field); set; }

    /// <summary>
    /// The message names the table's type, not the property: an unset DailyQuestsInfo and an unset
    /// WeeklyQuestsInfo both report QuestDataScriptableObject.
    /// </summary>
    private static T Loaded<T>(T? table)
        where T : class => table ?? throw new InvalidOperationException($"The {typeof(T).Name} is not loaded yet.");
}
