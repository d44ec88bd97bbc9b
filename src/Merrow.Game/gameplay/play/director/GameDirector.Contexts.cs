using Merrow.Engine.Rendering;

namespace Runtime.Gameplay.Manager;

// The menu and the level share one scene, and change places in the middle of a transition.
public sealed partial class GameDirector
{
    private (Action? Middle, Action? After) _transitionActions;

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
    public void RunSceneLoading()
    {
        _transitionActions.Middle?.Invoke();
        _transitionActions.After?.Invoke();
    }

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
        DisposeManagers();
        SwitchToMenuContext();
    }

    private void RegisterTransition(Action middle, Action? after) => _transitionActions = (middle, after);

    private void LoadInitialLevelForShowMenuUser()
    {
        RegisterTransition(OnMiddleLoadMenuAppeared, after: null);
        EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelStartedFirstTime);
    }

    /// <summary>The frames in between let the old level's cancelled tasks end before the new one begins.</summary>
    private async Task RunLoadLevelAsync()
    {
        DisposeManagers();
        await Wait.NextFrame(Lifetime);
        ReinitializeManagersByLevelLoad();
        await Wait.NextFrame(Lifetime);
        EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelStarted);
    }

    private void SwitchToGameContext() => ShowContext(isGame: true);

    private void SwitchToMenuContext()
    {
        DataManager.Transitioned.NumberOfTimesWatchAdsInLevel = 0;
        _questManager.CheckAndInitializeQuests();
        _liveOpsManager.CheckAndInitializeLiveOps(isForced: true);
        _dailyLoginManager.CheckAndInitializeDailyLogin();
        ShowContext(isGame: false);
    }

    private void ShowContext(bool isGame)
    {
        Atmosphere.Current.FogEnabled = !isGame;
        _gameContext.SetActive(isGame);
        _menuContext.SetActive(!isGame);
    }
}
