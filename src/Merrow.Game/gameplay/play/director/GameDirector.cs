namespace Runtime.Gameplay.Manager;

/// <summary>Conducts the managers through a level's life, and owns the token that ends a level's tasks.</summary>
public sealed partial class GameDirector : MonoSingleton<GameDirector>
{
    private static readonly RunLocal<SharedState> s_state = new(() => new SharedState());

    private readonly List<BaseManager> _managers = [];
    private CancellationTokenSource? _flowCancellationTokenSource;

    public static bool HasInitialized
    {
        get => s_state.Value.HasInitialized;
        set => s_state.Value.HasInitialized = value;
    }

    /// <summary>The game time at which the current level started.</summary>
    public static float LevelStartTime
    {
        get => s_state.Value.LevelStartTime;
        set => s_state.Value.LevelStartTime = value;
    }

    public static bool IsGameWin
    {
        get => s_state.Value.IsGameWin;
        set => s_state.Value.IsGameWin = value;
    }

    /// <summary>Whether the level is won, or lost and not revived.</summary>
    public static bool IsGameEnded
    {
        get => s_state.Value.IsGameEnded;
        set => s_state.Value.IsGameEnded = value;
    }

    /// <summary>False until the passengers have walked in.</summary>
    public static bool HasAllowedLevelInteraction
    {
        get => s_state.Value.HasAllowedLevelInteraction;
        set => s_state.Value.HasAllowedLevelInteraction = value;
    }

    public static EntitiesManager EntitiesManager => Instance._entitiesManager;

    /// <summary>The world behind the menu, which is shown and hidden with it.</summary>
    public static SceneObject MenuContext => Instance._menuContext;

    public static LevelManager LevelManager => Instance._levelManager;

    public static BusStopSlotManager BusStopSlotManager => Instance._busStopSlotManager;

    public static QuestManager QuestManager => Instance._questManager;

    public static LiveOpsManager LiveOpsManager => Instance._liveOpsManager;

    public static DailyLoginManager DailyLoginManager => Instance._dailyLoginManager;

    /// <summary>Whether a tap hands a vehicle to the helicopter.</summary>
    public static bool IsUsingVipSlot => Instance._vipCleanBoosterManager.IsUsingVipSlot;

    public static VipBusStopSlot VipBusStopSlot => Instance._vipCleanBoosterManager.VipSlot;

    public static BoosterHud BoosterHud => Instance._boosterHud;

    /// <summary>Between levels there is no flow, and whatever asks for its token is cancelled from the start.</summary>
    public CancellationToken FlowToken => _flowCancellationTokenSource?.Token ?? new CancellationToken(canceled: true);

    /// <summary>Runs once, after the player's data and the tables are loaded.</summary>
    public void Initialize()
    {
        _flowCancellationTokenSource = new CancellationTokenSource();
        HasInitialized = true;
        AddManagersToList();
        RegisterEvents();
        InitializeManagers();
    }

    public void InitializeManagers()
    {
        ClearLevelFlags();
        _managers.ForEach(manager => manager.Initialize(FlowToken));
    }

    public void ReinitializeManagersByLevelLoad()
    {
        _flowCancellationTokenSource = new CancellationTokenSource();
        ClearLevelFlags();
        _managers.ForEach(manager => manager.ReinitializeByLevelLoad(FlowToken));
    }

    public void DisposeManagers()
    {
        _managers.ForEach(manager => manager.HandleLevelDisposed());
        _flowCancellationTokenSource?.Cancel();
        _flowCancellationTokenSource?.Dispose();
        _flowCancellationTokenSource = null;
    }

    /// <summary>The scene is going. This comes before its destruction, while the managers can still reach each other.</summary>
    protected override void OnDisable()
    {
        DisposeManagers();
        Run.Current.Locales.Changed -= OnLocaleChanged;
        s_dispatcher.Value = new GameEventDispatcher();
    }

    private static void ClearLevelFlags()
    {
        IsGameEnded = false;
        IsGameWin = false;
        HasAllowedLevelInteraction = false;
    }

    /// <summary>Every broadcast reaches the managers in this order.</summary>
    private void AddManagersToList() => _managers.AddRange(
        _cameraManager,
        _levelManager,
        _entitiesManager,
        _objectPickerManager,
        _busStopSlotManager,
        _sortBoosterManager,
        _shuffleBoosterManager,
        _vipCleanBoosterManager,
        _turboBoosterManager,
        _passengerEmojiController,
        _passengerBonusCoinController,
        _streakComboController,
        _questManager,
        _liveOpsManager,
        _dailyLoginManager);

    private sealed class SharedState
    {
        public bool HasInitialized { get; set; }

        public float LevelStartTime { get; set; }

        public bool IsGameWin { get; set; }

        public bool IsGameEnded { get; set; }

        public bool HasAllowedLevelInteraction { get; set; }
    }
}
