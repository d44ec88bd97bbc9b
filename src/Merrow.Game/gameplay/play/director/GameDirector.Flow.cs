/*
 * Carries a level from start to result and on to whatever follows, driven by GameActionProceeded
 * and GameEnded. A result sets the shared IsGameWin and IsGameEnded flags, then
 * GameResultDisplayed announces it. A later action revives, replays or passes the level. By the
 * time a level is passed, the win has already moved the saved level on, so loading "the current
 * level" means the next one.
 */
using Merrow.Platform;

namespace Runtime.Gameplay.Manager;

// A level from its start to its result, and what follows the result.
public sealed partial class GameDirector
{
    public void TrackingRevive(string reviveType) => LevelTracking.Revived(reviveType);

    /// <summary>Tells the attribution service of a won level. A level without a token of its own sends an empty one.</summary>
    public static void CheckFireAdjustEvent(int completedLevel) => Run.Current.Services.Get<IAttribution>()
        .TrackEvent(new AttributionEvent(LevelMilestones.AttributionToken(completedLevel)));

    private void StartLevel(bool isFirstTime)
    {
        // This record carries no duration, so it can go out before LevelStartTime is set below.
        LevelTracking.Started();
        if (!isFirstTime)
        {
            DataManager.Local.UpdateNumberOfTimesPlayLevel();
        }

        DataManager.Transitioned.ResetAtStartLevel();
        // Set before the broadcast, so managers that read it see this level's start.
        LevelStartTime = Clock.Elapsed;
        _managers.ForEach(manager => manager.HandleLevelStarted(isFirstTime));
    }

    private void OnGameEnded(bool isWin)
    {
        if (IsInAutoPlayMode && !isWin)
        {
            // The loss is undone on the spot: no result is announced and no lose sound plays.
            ContinueLevel();
            return;
        }

        if (IsInAutoPlayMode)
        {
            // Nobody has earned this win, so no service hears of it.
            DataManager.Local.SetCurrentLevel(DataManager.Local.RealCurrentLevel + 1);
        }
        else if (isWin)
        {
            BookWin(DataManager.Local.RealCurrentLevel);
        }
        else
        {
            AudioController.Instance.PlaySoundEffect(AudioConstants.LOSE_GAME);
        }

        // Both flags are set before the event, so its handlers read the finished state.
        IsGameWin = isWin;
        IsGameEnded = true;
        EventDispatcher.GameResultDisplayed?.Invoke(isWin);
    }

    private static void BookWin(int level)
    {
        if (LevelMilestones.Achievement(level) is { } achievement)
        {
            Run.Current.Services.Get<IAchievements>().Submit(achievement);
        }

        // The record reads the saved level, so it must go out before SetCurrentLevel: winning
        // level 5 is logged as 5, and only then is 6 stored.
        LevelTracking.Won();
        CheckFireAdjustEvent(level);
        DataManager.Local.SetCurrentLevel(level + 1);
    }

    private void ContinueLevel()
    {
        CountForQuests(QuestActionType.UseRevival);
        IsGameWin = false;
        IsGameEnded = false;
        DataManager.Transitioned.NumberOfReviveUseInLevel++;
        _busStopSlotManager.HandleLevelContinued();
    }

    private void ReplayLevel(bool isManual)
    {
        LevelTracking.Replayed(isManual);
        DataManager.Transitioned.NumberOfReviveUseInLevel = 0;
        DataManager.Transitioned.NumberOfTimesLost++;
        DataManager.Local.UpdateNumberOfTimesLostLevel();
        DataManager.Local.RecheckBLDD7UserSegmentation();
        // Nothing is registered here, so the transition registered last runs again.
        RunSceneLoading();
    }

    private void PassLevel()
    {
        CountForQuests(QuestActionType.PassLevels);
        DataManager.Local.RecheckUserSegmentation();
        DataManager.Transitioned.NumberOfReviveUseInLevel = 0;
        DataManager.Transitioned.NumberOfTimesLost = 0;
        DataManager.Transitioned.NumberOfTimesWatchAdsInLevel = 0;
        if (IsInAutoPlayMode)
        {
            // Auto play also repeats the last transition, with the saved level already one higher.
            RunSceneLoading();
        }
        else if (DataManager.Local.RealCurrentLevel == Constant.TUTORIAL_LEVEL + 1
            && DataManager.Local.ImproveFirstImpressionLogic)
        {
            LoadLevelAndSwitchContext();
        }
        else
        {
            // The usual way out. The branch above skips the menu when the level just won was the
            // tutorial, as the saved level is then TUTORIAL_LEVEL + 1.
            GoHomeAndSwitchContext();
        }
    }
}
