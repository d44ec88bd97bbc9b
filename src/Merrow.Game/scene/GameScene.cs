using Runtime.Cheats;
using Runtime.Manager.Initialization;
using Runtime.SceneLoading;

namespace Runtime.Composition;

/// <summary>The game's one scene, which holds both the menu and the level.</summary>
public static partial class GameScene
{
    public const string Key = Constant.SCENE_GAME;

    private static readonly RunLocal<bool> s_hasBeenBuilt = new();

    internal static void Build()
    {
        var isLaunch = !s_hasBeenBuilt.Value;
        s_hasBeenBuilt.Value = true;
        if (!isLaunch)
        {
            BuildPlay();
            BuildStartUp(BuildStartUpPanel());
            return;
        }

        // The rest takes a while to build, so at a launch the start-up panel is on screen a frame before it.
        var panel = BuildStartUpPanel();
        BuildBehindAsync(panel).Forget();
    }

    /// <summary>A scene loaded between frames is first updated in the next, and first drawn after it.</summary>
    private static async Task BuildBehindAsync(InitializerLoadingPanel panel)
    {
        await Wait.Frames(2, panel.Lifetime);
        Run.Current.Scene.Build(() =>
        {
            BuildPlay();
            BuildStartUp(panel);
        });
    }

    private static void BuildPlay()
    {
        new SceneObject("Audio Pools").Add<AudioPoolManager>();
        new SceneObject("Audio").Add<AudioController>();
        BuildOnlineServices();
        new SceneObject("GameDirector").Add<GameDirector>();
        new SceneObject("Navigation").Add<ScreenNavigator>();
        Canvas.Create("Cheats", Layers.Cheats).Add<DebugManager>();
    }

    private static InitializerLoadingPanel BuildStartUpPanel()
    {
        // These outlive the scene, so a reload finds them there.
        _ = SceneManager.Instance;
        _ = TouchEffectController.Instance;
        return Canvas.Create("Start-up panel", Layers.Loading).Add<InitializerLoadingPanel>();
    }

    private static void BuildStartUp(InitializerLoadingPanel panel) =>
        new SceneObject("Start-up").Add(() => new GameInitializer(panel));
}
