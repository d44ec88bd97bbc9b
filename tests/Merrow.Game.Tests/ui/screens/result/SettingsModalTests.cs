/*
 * Taps through the settings modal of a running level and checks that its switches, its way home
 * and its way out of the game do what they should. Every test starts in level 2 and reaches the
 * modal through the "Settings" button. Results are read from the scene, the saved player data or
 * the quit request, depending on which of them the tap should change.
 */
using Merrow.Engine.Rendering;
using Runtime.Manager.Data;
using Runtime.SceneLoading;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Screens;

public class SettingsModalTests
{
    [Fact]
    public void TheSwitchesActAtOnceAndSurviveARestart()
    {
        using var game = TestGame.StartInLevel(2);
        // A snapshot of the mesh colours of the first vehicle. The later call reads them anew, and
        // the two lists are compared by content.
        var colours = VehicleColours();

        game.Tap("Settings").Tap("Music").Tap("Sound").Tap("Vibration").Tap("Colour Blind");
        Assert.NotEqual(colours, VehicleColours());
        // Closing and reopening the modal shows whether the switches reflect the stored values.
        // One tap each has turned the first three off and the last one on.
        game.Tap("Resume").Tap("Settings");
        var switches = game.TopModal!.Object.AllInChildren<SwitchToggle>();
        Assert.Equal([false, false, false, true], switches.Select(toggle => toggle.IsOn));

        game.Restart();
        Assert.True(DataManager.Local is
        {
            IsMusicEnabled: false, IsSFXEnabled: false, IsVirationEnabled: false, IsColorBlindEnabled: true,
        });

        List<Color> VehicleColours() => [.. game.Vehicle(0).Object.AllInChildren<MeshRenderer>().Select(mesh => mesh.Color)];
    }

    [Fact]
    public void HomeLeavesTheLevelForLater()
    {
        using var game = TestGame.StartInLevel(2);

        game.Tap("Settings").Tap("Home").WaitForTransition();

        Assert.Equal(2, game.Level);
        Assert.Empty(game.Vehicles);
        Assert.DoesNotContain(ModalKeys.Settings, game.Modals);
    }

    [Fact]
    public void HomeAndReplayDoNothingBetweenTheEndOfALevelAndItsResult()
    {
        // The result modal is not awaited here, so the taps below fall into the gap after the win.
        // Neither may start a transition, or the result would be lost.
        using var game = TestGame.StartInLevel(2, plan: new LevelPlan().Car('A', 0, 0)).WinLevel();

        Assert.Empty(game.Tap("Replay").Modals);
        game.Tap("Settings").Tap("Home");

        Assert.False(SceneManager.IsInTransition);
        Assert.Equal([ModalKeys.ResultWin], game.WaitForModal(ModalKeys.ResultWin).Modals);
    }

    [Fact]
    public void LeavingAsksFirst()
    {
        using var game = TestGame.StartInLevel(2);

        // "No" must close the question and the settings beneath it, with no quit requested.
        Assert.Empty(game.Tap("Settings").Tap("Leave Game").Tap("No").Modals);
        Assert.False(game.Run.IsQuitRequested);

        game.Tap("Settings").Tap("Leave Game").Tap("Yes");
        Assert.True(game.Run.IsQuitRequested);
    }
}
