using Merrow.Engine.Rendering;
using Runtime.Composition;
using Runtime.SceneLoading;

namespace Runtime.Gameplay.Manager;

// The menu and the level share one scene, and change places in the middle of a transition.
public sealed partial class GameDirector
{
    /// <summary>For the screens: whether it is the level that now shows, and whether the menu follows a win.</summary>
    public event Action<bool, bool>? ContextShown;

    private static bool IsAtTutorialLevel => DataManager.Local.RealCurrentLevel == Constant.TUTORIAL_LEVEL;

    /// <summary>Behind the loading panel: a new player's first level is built, and anybody else gets the menu.</summary>
    public void PrepareInitialContext()
    {
        ShowContext(isGame: IsAtTutorialLevel);
        if (IsAtTutorialLevel)
        {
            LoadInitialLevelForShowMenuUser();
        }
    }

    /// <summary>The loading panel has gone, so the first level's passengers may walk in.</summary>
    public void LoadInitialContext()
    {
        if (IsAtTutorialLevel)
        {
            _levelManager.LoadInitialContext(FlowToken);
        }
    }

    public void LoadLevelAndSwitchContext()
    {
        RegisterTransition(OnMiddleLoadLevelAppeared, OnAfterLoadLevelAppeared);
        RunSceneLoading();
    }

    public void GoHomeAndSwitchContext()
    {
        RegisterTransition(OnMiddleLoadMenuAppeared, after: null);
        RunSceneLoading();
    }

    /// <summary>Runs the transition that was registered last.</summary>
    public void RunSceneLoading() => SceneManager.ReloadFakeSceneAsync();

    /// <summary>Changes to the current level, as the middle of a transition does.</summary>
    public void OnMiddleLoadLevelAppeared()
    {
        SwitchToGameContext();
        RunLoadLevelAsync().Forget();
    }

    public void OnAfterLoadLevelAppeared() => _managers.ForEach(manager => manager.HandleLevelAppeared());

    /// <summary>Changes to the menu, as the middle of a transition does.</summary>
    public void OnMiddleLoadMenuAppeared()
    {
        try
        {
            DisposeManagers();
            SwitchToMenuContext();
        }
        catch (Exception exception)
        {
            Recover(exception);
        }
    }

    /// <summary>A transition under way keeps its own pair, since a replay will repeat it.</summary>
    private static void RegisterTransition(Action middle, Action? after)
    {
        if (SceneManager.IsInTransition)
        {
            return;
        }

        SceneManager.RegisterMiddleSceneAppeared(middle);
        SceneManager.RegisterAfterSceneAppeared(after);
    }

    /// <summary>Half a switch leaves nothing to trust, so the whole scene is built anew.</summary>
    private static void Recover(Exception exception)
    {
        Run.Current.Fault(exception);
        SceneManager.LoadSceneAsync(GameScene.Key).Forget();
    }

    private void LoadInitialLevelForShowMenuUser()
    {
        RegisterTransition(OnMiddleLoadMenuAppeared, after: null);
        EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelStartedFirstTime);
    }

    /// <summary>The frames in between let the old level's cancelled tasks end before the new one begins.</summary>
    private async Task RunLoadLevelAsync()
    {
        try
        {
            DisposeManagers();
            await Wait.NextFrame(Lifetime);
            ReinitializeManagersByLevelLoad();
            await Wait.NextFrame(Lifetime);
            EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelStarted);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Recover(exception);
        }
    }

    private void SwitchToGameContext() => ShowContext(isGame: true);

    private void SwitchToMenuContext()
    {
        DataManager.Transitioned.NumberOfTimesWatchAdsInLevel = 0;
        _questManager.CheckAndInitializeQuests();
        _liveOpsManager.CheckAndInitializeLiveOps(isForced: true);
        _dailyLoginManager.CheckAndInitializeDailyLogin();
        ShowContext(isGame: false, IsGameWin);
    }

    private void ShowContext(bool isGame, bool isWin = false)
    {
        Atmosphere.Current.FogEnabled = !isGame;
        _gameContext.SetActive(isGame);
        _menuContext.SetActive(!isGame);
        ContextShown?.Invoke(isGame, isWin);
    }
}
