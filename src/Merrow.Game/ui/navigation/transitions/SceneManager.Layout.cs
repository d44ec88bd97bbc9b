/*
 * Builds the screens that SceneManager shows, on two canvases under its own object, and holds the
 * fade settings for its real loads.
 */
using Runtime.Composition;

namespace Runtime.SceneLoading;

public sealed partial class SceneManager
{
    /// <summary>
    /// GetSceneLoadingInfo takes the first entry whose text begins the scene's name. A real load of
    /// a name that matches none throws, so a new scene needs an entry here.
    /// </summary>
    private readonly SceneLoadingInfo[] _scenesLoadingInfo = [new(GameScene.Key, fadeInDelay: 0.1f, fadeInSpeed: 4)];
    private readonly SceneLoaderScreen _sceneLoaderScreen;
    private readonly SceneFakeLoaderScreen _sceneFakeLoaderScreen;
    private readonly SceneForceUpdateScreen _sceneForceUpdateScreen;
    private readonly ServerDataNotiScreen _serverDataNotiScreen;

    public SceneManager()
    {
        // The notices wait beneath the loading screens, so that neither can be answered in the middle of a switch.
        var notices = Canvas.Create("Notices", Layers.Notices, Object);
        _serverDataNotiScreen = notices.Child("Server data notice").Add<ServerDataNotiScreen>();
        _sceneForceUpdateScreen = notices.Child("Update prompt").Add<SceneForceUpdateScreen>();

        var curtains = Canvas.Create("Curtains", Layers.Loading + 1, Object);
        _sceneFakeLoaderScreen = curtains.Child("Transition").Add<SceneFakeLoaderScreen>();
        _sceneLoaderScreen = curtains.Child("Scene load").Add<SceneLoaderScreen>();
    }
}
