/*
 * Photographs what a player sees while the game starts, loads or has a notice to show. StartUp
 * launches a bare TestGame to catch the first panel, while the others go through TestGame.Start
 * and then trigger a loading screen or notice, or let a remote setting do so.
 */
using Analytics;
using Merrow.Harness;
using Runtime.Composition;
using Runtime.Gameplay.Manager;
using Runtime.SceneLoading;
using Runtime.UI;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The start-up panel, the loading screens and the notices that lie over the whole game.</summary>
internal static class StartUpShots
{
    [Shot("start-up")]
    public static void StartUp(Studio studio)
    {
        using var game = new TestGame(screenSize: studio.Size).Launch();
        game.Play(0.8f);
        studio.Snap();

        // Calls the panel's failure state directly, so no real failure has to be arranged.
        game.Run.Scene.Find<InitializerLoadingPanel>()!.ShowFailure();
        game.Play(0.35f);
        studio.Snap("failed");
    }

    [Shot("loading")]
    public static void Loading(Studio studio)
    {
        using var game = TestGame.Start(save => save.AtLevel(5).PastPopups(), screenSize: studio.Size);
        for (var tip = 1; tip <= 4; tip++)
        {
            GameDirector.Instance.GoHomeAndSwitchContext();
            game.Play(0.8f);
            // The number counts passes; the tip shown is left to the game.
            studio.Snap($"tip-{tip}");
            // The transition must end before the next pass begins another.
            game.WaitForTransition();
        }
    }

    [Shot("loading-scene")]
    public static void SceneLoad(Studio studio)
    {
        using var game = TestGame.Start(save => save.AtLevel(40).PastPopups(), screenSize: studio.Size);
        // The load is not awaited, so it is still under way when the picture is taken 0.49 seconds
        // later.
        SceneManager.LoadSceneAsync(GameScene.Key).Forget();
        game.Play(0.49f);
        studio.Snap();
    }

    [Shot("update-prompt")]
    public static void UpdatePrompt(Studio studio)
    {
        using var game = TestGame.Start(remote: [(RemoteKey.NewestVersion, "99")], screenSize: studio.Size);
        game.Play(1);
        studio.Snap();
    }

    [Shot("server-data-notice")]
    public static void ServerData(Studio studio)
    {
        using var game = TestGame.Start(screenSize: studio.Size);
        SceneManager.ShowServerDataNoti();
        game.Play(1);
        studio.Snap();
    }
}
