/*
 * Covers launching the game and switching scenes, including the ways both can fail. Start-up tests
 * set remote values, analytics or assets before launch, then check prompts, timing and the error
 * screen. Transition tests call the director directly and wait for the curtain and the level
 * before judging the outcome. Winning a level afterwards serves as proof that the game is still
 * playable.
 */
using Analytics;
using Merrow.Engine.Ui;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.SceneLoading;
using Runtime.UI;

namespace Merrow.Game.Tests.UI;

public class StartUpTests
{
    /// <summary>
    /// A malformed version such as "1.x" prompts nobody, even beside a lowest version of 9. "1.10"
    /// with a lowest of "0.9.9" can be closed, while a lowest of "1.0.1" takes the Close button
    /// away.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", "1.0.0", false, false)]
    [InlineData("1.x", "9", false, false)]
    [InlineData("1.0", "1.0", false, false)]
    [InlineData("1.10", "0.9.9", true, true)]
    [InlineData("2", "1.0.1", true, false)]
    public void An_old_version_is_prompted_once_or_for_good(string newest, string lowest, bool isPrompted, bool canClose)
    {
        using var game = TestGame.Start(remote: [(RemoteKey.NewestVersion, newest), (RemoteKey.LowestVersion, lowest)]);
        game.WaitForLevel();
        Assert.Equal((isPrompted, canClose), (game.CanTap("Update"), game.CanTap("Close")));

        // A closed prompt must stay away after the restart, but a forced one must return even
        // though Update was tapped.
        if (isPrompted)
            game.Tap(canClose ? "Close" : "Update");
        game.Restart().WaitForLevel();
        Assert.Equal(isPrompted && !canClose, game.CanTap("Update"));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 8)]
    public void The_game_starts_although_the_ads_never_report(bool analyticsIsDown, float withinSeconds)
    {
        using var game = new TestGame();
        game.OverrideRemoteValues((RemoteKey.ImproveFirstImpression, 1));
        game.Launch(_ => game.Services.Analytics.IsFailing = analyticsIsDown);

        game.PlayUntil(
            () =>
            {
                // The flag is cleared at every poll, so the ads never count as ready and loading
                // has to end by itself.
                DataManager.Transitioned.MaxInitialized = false;
                return game.Run.Scene.Find<InitializerLoadingPanel>() is null;
            },
            withinSeconds);
    }

    [Fact]
    public void A_failed_start_up_says_so_on_screen_and_in_the_log()
    {
        using var game = new TestGame();
        game.Launch(run => run.Assets.AddObject("2001", _ => throw new FormatException("No passengers today")));

        // The exception leaves through Play, yet the screen must still offer a working Quit
        // button.
        Assert.Throws<FormatException>(() => game.Play(2));

        Assert.Contains(game.Logged, line => line.Message.Contains("No passengers today"));
        Assert.True(game.Tap("Quit").Run.IsQuitRequested);
    }

    [Fact]
    public void A_transition_asked_for_during_another_is_dropped_and_leaves_the_replay_alone()
    {
        using var game = TestGame.Start(save => save.AtLevel(2).PastPopups());

        GameDirector.Instance.LoadLevelAndSwitchContext();
        game.Play(0.1f);
        // This request arrives 0.1 seconds into the level switch and must be dropped, which is why
        // a level can be waited for next. The replay after it is won once, taking the save from
        // level 2 to 3.
        GameDirector.Instance.GoHomeAndSwitchContext();
        game.WaitForTransition().WaitForLevel();
        GameDirector.Instance.RunSceneLoading();

        Assert.Equal(3, game.WaitForTransition().WaitForLevel().WinLevel().Level);
    }

    [Fact]
    public void What_a_change_of_scene_leaves_behind_is_handed_back_once_while_the_curtain_still_hides_the_pause()
    {
        List<(bool IsCovered, int Vehicles)> handedBack = [];
        TestGame? game = null;
        CanvasGroup? curtain = null;
        // The callback reads the game and the curtain while the game runs, so both variables are
        // declared beforehand and the curtain stays null until start-up is over.
        using var played = game = new TestGame(handBackMemory: () =>
            handedBack.Add((curtain is { Object.IsActiveInHierarchy: true, Alpha: 1 }, game!.Vehicles.Count)));
        game.ArrangeSave(save => save.AtLevel(2).PastPopups());
        game.Launch().WaitForStartUp();
        curtain = game.Run.Scene.Find<SceneFakeLoaderScreen>(includeInactive: true)!
            .Object.GetInChildren<CanvasGroup>(includeInactive: true)!;
        // Start-up may hand memory back too; only the switch below is to be counted.
        handedBack.Clear();

        GameDirector.Instance.LoadLevelAndSwitchContext();
        game.WaitForTransition().WaitForLevel();

        // One entry is expected, made under a fully opaque curtain with the vehicle count already
        // equal to that of the new level.
        Assert.Equal([(true, game.Vehicles.Count)], handedBack);
    }

    [Fact]
    public void A_failed_switch_reloads_the_scene_into_a_playable_game_without_counting_a_launch()
    {
        using var game = TestGame.Start(save => save.AtLevel(2).PastPopups());
        var failed = GameDirector.Instance;
        // Throwing here breaks the switch midway. The flow is paused as well, so the reload must
        // also clear state that outlives the director.
        failed.ContextShown += (_, _) => throw new FormatException();
        ScreenNavigator.PauseFlow();

        failed.GoHomeAndSwitchContext();
        Assert.Throws<FormatException>(() => game.Play(3));
        game.WaitForTransition().WaitForStartUp();

        Assert.True(failed.IsDestroyed);
        Assert.False(ScreenNavigator.IsFlowPaused || SceneManager.IsInTransition);
        // Both session counters stay at 1 because the reload is not a new launch.
        Assert.Equal(1, DataManager.Local.PlayerService.Player.BasicInfo.NumberOfTimesAdjustSessions);
        Assert.Equal(1, game.Run.Preferences.GetInt("sessions"));
        GameDirector.Instance.LoadLevelAndSwitchContext();
        Assert.Equal(3, game.WaitForTransition().WaitForLevel().WinLevel().Level);
    }
}
