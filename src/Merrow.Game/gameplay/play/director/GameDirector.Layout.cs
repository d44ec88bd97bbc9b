/*
 * Builds the director's scene tree: two hidden contexts, and one child object per manager, named
 * after its type. ShowContext later makes one context active and the other not. The constructor
 * only creates managers; Initialize then lists them, subscribes to events and hands them their
 * token. A new manager must therefore also be added in AddManagersToList, or no broadcast reaches
 * it.
 */
namespace Runtime.Gameplay.Manager;

public sealed partial class GameDirector
{
    /// <summary>The level's world, with its camera and the picker that listens for taps on it.</summary>
    private readonly SceneObject _gameContext;

    private readonly SceneObject _menuContext;
    /// <summary>
    /// Created by its initializer, before the constructor body runs, because the four booster
    /// managers share this one instance.
    /// </summary>
    private readonly BoosterHud _boosterHud = new();
    private readonly CameraManager _cameraManager;
    private readonly LevelManager _levelManager;
    private readonly EntitiesManager _entitiesManager;
    private readonly ObjectPickerManager _objectPickerManager;
    private readonly BusStopSlotManager _busStopSlotManager;
    private readonly SortBoosterManager _sortBoosterManager;
    private readonly ShuffleBoosterManager _shuffleBoosterManager;
    private readonly VipCleanBoosterManager _vipCleanBoosterManager;
    private readonly TurboBoosterManager _turboBoosterManager;
    private readonly PassengerEmojiController _passengerEmojiController;
    private readonly PassengerBonusCoinController _passengerBonusCoinController;
    private readonly StreakComboController _streakComboController;
    private readonly QuestManager _questManager;
    private readonly LiveOpsManager _liveOpsManager;
    private readonly DailyLoginManager _dailyLoginManager;

    public GameDirector()
    {
        _gameContext = Object.Child("GameContext").Hidden();
        _menuContext = Object.Child("MenuContext").Hidden();
        _cameraManager = AddManager<CameraManager>(_gameContext);
        _levelManager = AddManager<LevelManager>(_gameContext);
        _entitiesManager = AddManager<EntitiesManager>(_gameContext);
        _objectPickerManager = AddManager<ObjectPickerManager>(_gameContext);
        // The slot points come from _levelManager, so that field must be assigned before this
        // line; the same holds for VipSlotPoint below.
        _busStopSlotManager = AddLevelManager(() => new BusStopSlotManager(_levelManager.SlotPoints));
        _sortBoosterManager = AddLevelManager(() => new SortBoosterManager(_boosterHud));
        _shuffleBoosterManager = AddLevelManager(() => new ShuffleBoosterManager(_boosterHud));
        _vipCleanBoosterManager = AddLevelManager(() => new VipCleanBoosterManager(_boosterHud, _levelManager.VipSlotPoint));
        _turboBoosterManager = AddLevelManager(() => new TurboBoosterManager(_boosterHud));
        _passengerEmojiController = AddManager<PassengerEmojiController>(_gameContext);
        _passengerBonusCoinController = AddManager<PassengerBonusCoinController>(_gameContext);
        _streakComboController = AddManager<StreakComboController>(_gameContext);
        // These three hang from the director's own object and not from _gameContext, so hiding the
        // level does not switch them off; the menu switch calls on them.
        _questManager = AddManager<QuestManager>(Object);
        _liveOpsManager = AddManager<LiveOpsManager>(Object);
        _dailyLoginManager = AddManager<DailyLoginManager>(Object);
    }

    private static T AddManager<T>(SceneObject parent)
        where T : BaseManager, new() => parent.Child(typeof(T).Name).Add<T>();

    /// <summary>
    /// For managers whose constructor takes arguments, which the new() constraint of AddManager
    /// cannot supply.
    /// </summary>
    private T AddLevelManager<T>(Func<T> construct)
        where T : BaseManager => _gameContext.Child(typeof(T).Name).Add(construct);
}
