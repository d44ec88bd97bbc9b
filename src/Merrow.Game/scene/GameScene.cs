using Runtime.Cheats;
using Runtime.Manager.Initialization;
using Runtime.SceneLoading;

namespace Runtime.Composition;

/// <summary>The game's one scene, which holds both the menu and the level.</summary>
public static partial class GameScene
{
    public const string Key = Constant.SCENE_GAME;

    internal static void Build()
    {
        new SceneObject("Audio Pools").Add<AudioPoolManager>();
        new SceneObject("Audio").Add<AudioController>();
        BuildOnlineServices();
        new SceneObject("GameDirector").Add<GameDirector>();
        new SceneObject("Navigation").Add<ScreenNavigator>();
        Canvas.Create("Cheats", Layers.Cheats).Add<DebugManager>();

        // These outlive the scene, so a reload finds them there.
        _ = SceneManager.Instance;
        _ = TouchEffectController.Instance;
        var panel = Canvas.Create("Start-up panel", Layers.Loading).Add<InitializerLoadingPanel>();
        new SceneObject("Start-up").Add(() => new GameInitializer(panel));
    }
}
