/*
 * Follows the speed boost of the VipClean booster from its fanfare, through a minute at double
 * speed, to its end. The tests break in with a loss, a revive or a win at different points and
 * read the speed from the shared game data. A small button registered with the HUD records what
 * the boost tells it.
 */
using Merrow.Engine.Tweens;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Gameplay;

public class TurboTests
{
    private static float Speed => DataManager.Transitioned.GameplaySpeed;

    [Fact]
    public void After_its_fanfare_the_speed_is_doubled_for_a_minute_which_a_loss_does_not_end()
    {
        using var game = BoosterBoard.Start();
        var button = new Button();
        GameDirector.BoosterHud.Buttons.Add(button);

        // At 1.7 seconds the fanfare still blocks input and the speed has not changed yet.
        game.Use(BoosterType.VipClean).Play(1.7f);
        Assert.Equal((true, 1f), (game.IsInputBlocked, Speed));
        game.WaitForBooster();
        var start = Clock.Elapsed;
        Assert.Equal((2f, true, 60), (Speed, button.IsRunning, button.Seconds));

        game.AboutToLose().PlayUntil(() => GameDirector.IsGameEnded);
        // The limit of 70 seconds leaves a little room over the minute, so a boost that does not
        // end fails here.
        game.Revive().PlayUntil(() => Speed == 1, 70);

        Assert.Equal(60, Clock.Elapsed - start, 0.1);
        Assert.Equal((false, 0), (button.IsRunning, button.Seconds));
    }

    [Fact]
    public void A_win_ends_the_minute_even_after_a_revive()
    {
        using var game = BoosterBoard.Start();
        // The boost must be running before the loss, as a loss during the fanfare starts none.
        game.Use(BoosterType.VipClean).WaitForBooster().AboutToLose().PlayUntil(() => GameDirector.IsGameEnded);

        game.Revive().WinLevel();

        Assert.Equal(1, Speed);
    }

    [Fact]
    public void A_loss_during_the_fanfare_starts_no_minute()
    {
        using var game = BoosterBoard.Start();

        // Four seconds reach past the fanfare's end, where the boost would have begun.
        game.AboutToLose().Use(BoosterType.VipClean).Play(4);

        Assert.Equal((true, 1f), (GameDirector.IsGameEnded, Speed));
    }

    /// <summary>
    /// Keeps the last state and seconds it was given, so the test can compare them with the speed.
    /// It returns no animation, so there is none to wait for.
    /// </summary>
    private sealed class Button : ITurboBoosterButton
    {
        public BoosterType BoosterType => BoosterType.VipClean;

        public bool IsRunning { get; private set; }

        public long Seconds { get; private set; }

        public Sequence? SetInstructionState(bool isActive, bool playAnimation, float duration) => null;

        public void ActivateBooster() => IsRunning = true;

        public void UpdateRemainingTimeVisual(long seconds) => Seconds = seconds;

        public void TerminateOperation() => IsRunning = false;
    }
}
