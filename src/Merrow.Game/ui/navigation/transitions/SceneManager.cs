namespace Runtime.SceneLoading;

/// <summary>Runs the transitions between menu and level, reloads the scene when one fails, and hosts the two notices.</summary>
public sealed partial class SceneManager : PersistentMonoSingleton<SceneManager>
{
    private Routine? _transition;
    private bool _isLoadingScene;
    private Action? _beforeChangeSceneAction;
    private Action? _middleSceneAppearedAction;
    private Action? _afterSceneAppearedAction;

    /// <summary>A transition or a real load is under way.</summary>
    public static bool IsInTransition => Instance._transition is { IsRunning: true } || Instance._isLoadingScene;

    public SceneLoadingInfo? SceneLoadingInfo { get; private set; }

    /// <summary>Sets what happens at half time, behind the curtain. It stays set, so that a replay repeats it.</summary>
    public static void RegisterMiddleSceneAppeared(Action? action) => Instance._middleSceneAppearedAction = action;

    /// <summary>Sets what happens when the curtain has lifted. It stays set, so that a replay repeats it.</summary>
    public static void RegisterAfterSceneAppeared(Action? action) => Instance._afterSceneAppearedAction = action;

    /// <summary>Adds something to do once, just before the next real load.</summary>
    public static void RegisterBeforeChangeScene(Action action) => Instance._beforeChangeSceneAction += action;

    /// <summary>Starts a transition with the registered actions, unless one is under way.</summary>
    public static void ReloadFakeSceneAsync()
    {
        if (!IsInTransition)
            Instance._transition = Instance.StartRoutine(Instance.StartInternalSceneFakeReloadAsync);
    }

    /// <summary>Replaces the scene for real, unless that is under way.</summary>
    public static async Task LoadSceneAsync(string sceneName)
    {
        var manager = Instance;
        if (manager._isLoadingScene)
            return;

        manager._isLoadingScene = true;
        try
        {
            await manager.StartInternalLoadSceneAsync(sceneName);
        }
        finally
        {
            manager._isLoadingScene = false;
        }
    }

    /// <summary>Builds a scene beside the present one, and gives its root objects.</summary>
    public static Task<IReadOnlyList<SceneObject>> LoadAdditiveSceneAsyncOperation(string additiveSceneName) =>
        Task.FromResult(Run.Current.Scene.Add(additiveSceneName));

    public static async Task UnloadAdditiveSceneAsyncOperation(IReadOnlyList<SceneObject> sceneInstance)
    {
        foreach (var root in sceneInstance)
            root.Destroy();
        await Wait.Until(() => sceneInstance.All(root => root.IsDestroyed));
    }

    public static void ShowForceUpdate(bool isForceUpdate) => Instance._sceneForceUpdateScreen.Show(isForceUpdate);

    public static void ShowServerDataNoti() => Instance._serverDataNotiScreen.Show();

    public SceneLoadingInfo? GetSceneLoadingInfo(string sceneName)
    {
        var info = Array.Find(
            _scenesLoadingInfo, info => sceneName.StartsWith(info.sceneStartNameFormat, StringComparison.Ordinal));
        info?.UpdateLoadedSceneName(sceneName);
        return info;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _sceneLoaderScreen.ResetWhenSceneChanged(null);
    }

    private Task StartInternalSceneFakeReloadAsync(CancellationToken token) =>
        _sceneFakeLoaderScreen.RunSceneFakeLoadAsync(_middleSceneAppearedAction, _afterSceneAppearedAction, token);

    private async Task StartInternalLoadSceneAsync(string sceneName)
    {
        SceneLoadingInfo = GetSceneLoadingInfo(sceneName) ?? throw new ArgumentException($"There is no scene \"{sceneName}\".");

        // The actions of the transition that failed belong to the scene that is about to go.
        _transition?.Stop();
        _middleSceneAppearedAction = _afterSceneAppearedAction = null;

        _sceneLoaderScreen.UpdateStartLoadScene(SceneLoadingInfo);
        await _sceneLoaderScreen.PrepareLoadingSceneAsync();
        var before = _beforeChangeSceneAction;
        _beforeChangeSceneAction = null;
        before?.Invoke();
        await Wait.NextFrame(Lifetime);
        StartSceneLoadingAsyncOperation(SceneLoadingInfo.LoadedSceneName);
    }

    /// <summary>A scene is built within one frame, so the bar has only its end to show.</summary>
    private void StartSceneLoadingAsyncOperation(string sceneName)
    {
        Run.Current.Scene.Load(sceneName);
        ScreenNavigator.ClearFlowPause();
        _sceneLoaderScreen.UpdateLoadingProgress(1);
        _sceneLoaderScreen.ResetWhenSceneChanged(_afterSceneAppearedAction);
    }
}
