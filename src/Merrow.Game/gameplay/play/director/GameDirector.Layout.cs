namespace Runtime.Gameplay.Manager;

public sealed partial class GameDirector
{
    /// <summary>The level's world, with its camera and the picker that listens for taps on it.</summary>
    private readonly SceneObject _gameContext;

    private readonly SceneObject _menuContext;
    private readonly CameraManager _cameraManager;
    private readonly LevelManager _levelManager;
    private readonly EntitiesManager _entitiesManager;
    private readonly ObjectPickerManager _objectPickerManager;
    private readonly BusStopSlotManager _busStopSlotManager;

    public GameDirector()
    {
        _gameContext = Object.Child("GameContext").Hidden();
        _menuContext = Object.Child("MenuContext").Hidden();
        _cameraManager = AddManager<CameraManager>(_gameContext);
        _levelManager = AddManager<LevelManager>(_gameContext);
        _entitiesManager = AddManager<EntitiesManager>(_gameContext);
        _objectPickerManager = AddManager<ObjectPickerManager>(_gameContext);
        _busStopSlotManager = AddManager<BusStopSlotManager>(_gameContext);
    }

    private static T AddManager<T>(SceneObject parent)
        where T : BaseManager, new() => parent.Child(typeof(T).Name).Add<T>();
}
