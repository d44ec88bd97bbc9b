using Merrow.Engine.Storage;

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

    /// <summary>Loads every table. The first that is missing or malformed fails the task, naming its key.</summary>
    public async Task InitializeAsync(CancellationToken cancellationToken = default)
    {
        T Load<T>(string key)
            where T : class => LoadTable<T>(key, cancellationToken);

        VehicleParkingAreaLevelsManualBaseInfo = Load<VehicleParkingAreaLevelManualDataScriptableObject>(
            Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BASE_DATA);
        VehicleParkingAreaLevelsManualBLDD7Info = Load<VehicleParkingAreaLevelManualDataScriptableObject>(
            Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BLD_D7_DATA);
        LevelsDifficultyManualBaseInfo = Load<LevelDifficultyConfig>(Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BASE_DATA);
        LevelsDifficultyManualBLDD7Info = Load<LevelDifficultyConfig>(Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BLD_D7_DATA);
        NormalEntityColorsInfo = Load<EntityColorDataScriptableObject>(Constant.ADDRESSABLE_ENTITY_COLOR_DATA);
        ColorBlindEntityColorsInfo = Load<EntityColorDataScriptableObject>(Constant.ADDRESSABLE_COLOR_BLIND_ENTITY_COLOR_DATA);
        UpdateEntityColorInfo();
        DailyQuestsInfo = Load<QuestDataScriptableObject>(Constant.ADDRESSABLE_DAILY_QUEST_DATA);
        WeeklyQuestsInfo = Load<QuestDataScriptableObject>(Constant.ADDRESSABLE_WEEKLY_QUEST_DATA);
        BusSupportKitInfo = Load<BusSupportKitDataScriptableObject>(Constant.ADDRESSABLE_BUS_SUPPORT_KIT_DATA);
        wheelOfFortuneConfig = Load<WheelOfFortuneConfig>(Constant.ADDRESSABLE_WHEEL_OF_FORTUNE_DATA);
        bestDriverConfig = Load<BestDriverConfig>(Constant.ADDRESSABLE_BEST_DRIVER_DATA);
        featureUnlockScriptableData = Load<FeatureUnlockScriptableObject>(Constant.ADDRESSABLE_UNLOCK_FEATURE_UNLOCK_DATA);

        // The frame lets a fetch that is all but done bring in its themes for this launch.
        await Wait.NextFrame(cancellationToken);
        InitBackgroundThemesData(cancellationToken);
        DataManager.Transitioned.IsDataLoaded = true;
    }

    private static T LoadTable<T>(string key, CancellationToken cancellationToken)
        where T : class
    {
        cancellationToken.ThrowIfCancellationRequested();
        return Tables.Load<T>(key);
    }

    private static T Loaded<T>(T? table)
        where T : class => table ?? throw new InvalidOperationException($"The {typeof(T).Name} is not loaded yet.");
}
