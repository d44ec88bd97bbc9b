/*
 * Fills the config tables at start-up. PrefetchTables may first start the reading in the
 * background; InitializeAsync then loads the tables one after another, each through a small method
 * that stores its result in a field or property of this class. LoadTable is the shared step that
 * checks for cancellation and calls Tables.Load. The background themes come last, after a frame's
 * wait, and only then is the data marked as loaded.
 */
using Analytics;
using Merrow.Engine.Storage;
using Quenra;
using Quenra.Adjust;
using Quenra.Advertisement;

namespace Runtime.Manager.Data;

public sealed partial class ConfigDataManager
{
    /// <summary>Loads every table. The first that is missing or malformed fails the task, naming its key.</summary>
    public async Task InitializeAsync(CancellationToken cancellationToken = default)
    {
        // Each await finishes before the next load starts, so a failure or cancellation leaves the
        // later tables unloaded and IsDataLoaded unset.
        await LoadVehicleParkingAreaLevelManualBaseDataConfig(cancellationToken);
        await LoadVehicleParkingAreaLevelManualBLDD7DataConfig(cancellationToken);
        await LoadLevelDifficultyManualBaseConfig(cancellationToken);
        await LoadLevelDifficultyManualBLDD7Config(cancellationToken);
        await LoadEntityColorDataConfigAsync(cancellationToken);
        await LoadDailyQuestDataConfigAsync(cancellationToken);
        await LoadWeeklyQuestDataConfigAsync(cancellationToken);
        await LoadBusSupportKitDataConfigAsync(cancellationToken);
        await LoadWheelOfFortuneConfigAsync(cancellationToken);
        await LoadBestDriverConfigAsync(cancellationToken);
        await LoadFeatureUnlockConfigAsync(cancellationToken);
        // The only step that waits for a frame; the loads above complete without yielding, because
        // LoadTable returns finished tasks.
        await InitBackgroundThemesData(cancellationToken);
        // Must stay last, since it tells the rest of the game that every table above is in place.
        DataManager.Transitioned.IsDataLoaded = true;
    }

    /// <summary>
    /// Starts reading on other threads the tables of the scene and of <see cref="InitializeAsync"/>, the largest first, so
    /// that the start-up finds them read. They still load in their order, and one that fails still fails its load.
    /// </summary>
    public static void PrefetchTables()
    {
        // Type and key must match those of the later load for the early read to be of use, so a
        // table added to InitializeAsync belongs here too.
        Tables.Prefetch<VehicleParkingAreaLevelManualDataScriptableObject>(
            Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BASE_DATA);
        Tables.Prefetch<VehicleParkingAreaLevelManualDataScriptableObject>(
            Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BLD_D7_DATA);
        Tables.Prefetch<LevelDifficultyConfig>(Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BASE_DATA);
        Tables.Prefetch<LevelDifficultyConfig>(Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BLD_D7_DATA);
        Tables.Prefetch<IAPStoreConfig>(IAPStoreConfig.AssetKey);
        Tables.Prefetch<AdjustConfig>(nameof(AdjustConfig));
        Tables.Prefetch<QuenraSetting>(nameof(QuenraSetting));
        Tables.Prefetch<AdConfig>(nameof(AdConfig));
        Tables.Prefetch<EntityColorDataScriptableObject>(Constant.ADDRESSABLE_ENTITY_COLOR_DATA);
        Tables.Prefetch<EntityColorDataScriptableObject>(Constant.ADDRESSABLE_COLOR_BLIND_ENTITY_COLOR_DATA);
        Tables.Prefetch<QuestDataScriptableObject>(Constant.ADDRESSABLE_DAILY_QUEST_DATA);
        Tables.Prefetch<QuestDataScriptableObject>(Constant.ADDRESSABLE_WEEKLY_QUEST_DATA);
        Tables.Prefetch<BusSupportKitDataScriptableObject>(Constant.ADDRESSABLE_BUS_SUPPORT_KIT_DATA);
        Tables.Prefetch<WheelOfFortuneConfig>(Constant.ADDRESSABLE_WHEEL_OF_FORTUNE_DATA);
        Tables.Prefetch<BestDriverConfig>(Constant.ADDRESSABLE_BEST_DRIVER_DATA);
        Tables.Prefetch<FeatureUnlockScriptableObject>(Constant.ADDRESSABLE_UNLOCK_FEATURE_UNLOCK_DATA);
        // Not part of InitializeAsync: the names are loaded by a field initializer when the
        // instance is constructed.
        Tables.Prefetch<string[]>(BotNamesKey);
        // Builds the same keys as InitBackgroundThemesData, one for each name in the enum, so a
        // new theme type needs a table of its own.
        foreach (var name in Enum.GetNames<BackgroundThemeType>())
            Tables.Prefetch<MenuThemeScriptableObject>(string.Format(Constant.ADDRESSABLE_MENU_THEME_FORMAT, name));
    }

    /// <summary>
    /// Loads on the calling thread and wraps the result in a finished task. The token is checked
    /// only before the load, so a cancellation takes effect between tables and never halfway
    /// through one. An exception from Tables.Load is thrown directly here, and the async caller
    /// turns it into its own failed task.
    /// </summary>
    private static Task<T> LoadTable<T>(string key, CancellationToken token)
        where T : class => token.IsCancellationRequested ? Task.FromCanceled<T>(token) : Task.FromResult(Tables.Load<T>(key));

    private async Task LoadVehicleParkingAreaLevelManualBaseDataConfig(CancellationToken token) =>
        VehicleParkingAreaLevelsManualBaseInfo = await LoadTable<VehicleParkingAreaLevelManualDataScriptableObject>(
            Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BASE_DATA, token);

    /// <summary>
    /// Both level sets are loaded, because UsesBLDD7Levels can change during a run and the level
    /// getters choose between the sets on each call.
    /// </summary>
    private async Task LoadVehicleParkingAreaLevelManualBLDD7DataConfig(CancellationToken token) =>
        VehicleParkingAreaLevelsManualBLDD7Info = await LoadTable<VehicleParkingAreaLevelManualDataScriptableObject>(
            Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BLD_D7_DATA, token);

    /// <summary>
    /// The difficulty rows are read at level - 1, as the level data is, so both tables must list
    /// the levels in the same order from level 1.
    /// </summary>
    private async Task LoadLevelDifficultyManualBaseConfig(CancellationToken token) =>
        LevelsDifficultyManualBaseInfo = await LoadTable<LevelDifficultyConfig>(
            Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BASE_DATA, token);

    private async Task LoadLevelDifficultyManualBLDD7Config(CancellationToken token) =>
        LevelsDifficultyManualBLDD7Info = await LoadTable<LevelDifficultyConfig>(
            Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BLD_D7_DATA, token);

    /// <summary>
    /// Both palettes are assigned before UpdateEntityColorInfo is called, so it runs with either
    /// one available. If the second load fails, the first stays assigned but the update is not
    /// made.
    /// </summary>
    private async Task LoadEntityColorDataConfigAsync(CancellationToken token)
    {
        NormalEntityColorsInfo = await LoadTable<EntityColorDataScriptableObject>(Constant.ADDRESSABLE_ENTITY_COLOR_DATA, token);
        ColorBlindEntityColorsInfo = await LoadTable<EntityColorDataScriptableObject>(
            Constant.ADDRESSABLE_COLOR_BLIND_ENTITY_COLOR_DATA, token);
        UpdateEntityColorInfo();
    }

    private async Task LoadDailyQuestDataConfigAsync(CancellationToken token) =>
        DailyQuestsInfo = await LoadTable<QuestDataScriptableObject>(Constant.ADDRESSABLE_DAILY_QUEST_DATA, token);

    private async Task LoadWeeklyQuestDataConfigAsync(CancellationToken token) =>
        WeeklyQuestsInfo = await LoadTable<QuestDataScriptableObject>(Constant.ADDRESSABLE_WEEKLY_QUEST_DATA, token);

    private async Task LoadBusSupportKitDataConfigAsync(CancellationToken token) =>
        BusSupportKitInfo = await LoadTable<BusSupportKitDataScriptableObject>(Constant.ADDRESSABLE_BUS_SUPPORT_KIT_DATA, token);

    private async Task LoadWheelOfFortuneConfigAsync(CancellationToken token) =>
        wheelOfFortuneConfig = await LoadTable<WheelOfFortuneConfig>(Constant.ADDRESSABLE_WHEEL_OF_FORTUNE_DATA, token);

    /// <summary>
    /// Supplies the Race row behind the driver race getters.
    /// </summary>
    private async Task LoadBestDriverConfigAsync(CancellationToken token) =>
        bestDriverConfig = await LoadTable<BestDriverConfig>(Constant.ADDRESSABLE_BEST_DRIVER_DATA, token);

    /// <summary>
    /// Holds the rows of both player segments; GetFeatureUnlockData picks one at each call.
    /// </summary>
    private async Task LoadFeatureUnlockConfigAsync(CancellationToken token) =>
        featureUnlockScriptableData = await LoadTable<FeatureUnlockScriptableObject>(
            Constant.ADDRESSABLE_UNLOCK_FEATURE_UNLOCK_DATA, token);

    private async Task InitBackgroundThemesData(CancellationToken token)
    {
        // The frame lets a fetch that is all but done bring in its themes for this launch.
        await Wait.NextFrame(token);
        // Read after the wait, not before it, or themes that arrive during that frame would be
        // missed.
        _backgroundThemesData = BackgroundThemeData.ParseRanges(FirebaseManager.Instance.LevelBackgroundThemes);
        foreach (var name in Enum.GetNames<BackgroundThemeType>())
        {
            var key = string.Format(Constant.ADDRESSABLE_MENU_THEME_FORMAT, name);
            // TryAdd keeps the entry already there, so running the initialization again neither
            // throws on a repeated name nor replaces its theme.
            _menuThemeDictionary.TryAdd(name, await LoadTable<MenuThemeScriptableObject>(key, token));
        }
    }
}
