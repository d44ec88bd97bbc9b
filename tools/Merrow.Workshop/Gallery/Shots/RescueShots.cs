/*
 * Photographs the booster buttons and the modals offered during a level or after losing it. Start
 * puts a game into a losable level, applies the save and remote settings a shot asks for, and
 * plays two seconds before handing it over. Modal builds on Start for the shots that only open one
 * modal, wait and snap. Each call to Modal has its own game, so two calls in a shot share no
 * progress.
 */
using Analytics;
using Merrow.Harness;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The boosters' buttons, the modals that sell help in a level, and those of a lost one.</summary>
internal static class RescueShots
{
    [Shot("booster-buttons")]
    public static void Buttons(Studio studio)
    {
        // Twelve of one booster at level 4 put held, empty and locked buttons into a single
        // picture, as its name says.
        using (var early = Start(studio, save => save.WithBoosters(BoosterType.Sort, 12), level: 4))
            studio.Snap("held-empty-locked");
        foreach (var (state, untitled) in new[] { ("titled", 0), ("untitled", 1) })
        {
            // The remote setting is handed over at the start, so the titled and untitled buttons
            // each need a fresh game.
            using var game = Start(studio, save => save.WithBoosters(3), remote: [(RemoteKey.DisableBoosterTitle, untitled)]);
            // The first booster has to finish before the second is tapped; the dimmed picture is
            // then taken 0.6 seconds into the second one.
            game.TapBooster(BoosterType.VipClean).WaitForBooster().Play(2);
            studio.Snap($"{state}-turbo");
            game.TapBooster(BoosterType.NewVipClean).Play(0.6f);
            studio.Snap($"{state}-dimmed");
        }
    }

    [Shot("booster-reminder")]
    public static void Reminder(Studio studio)
    {
        using var game = Start(studio, save => save.WithBoosters(3), [(RemoteKey.RemindBooster, 1)]);
        var buttons = game.Run.Scene.All<GameScreenBoosterButton>().ToList();
        // Stops on the first frame in which any icon has tilted by more than 0.05 either way, so
        // the picture catches the reminder moving whatever its delay.
        game.PlayUntil(() => buttons.Exists(button => Math.Abs(button.IconHolder.LocalRotation.Z) > 0.05f));
        studio.Snap();
    }

    [Shot(ModalKeys.BoosterSort)]
    public static void Sort(Studio studio)
    {
        Modal(studio, ModalKeys.BoosterSort, 1.5f);
        Modal(studio, ModalKeys.BoosterSort, 3, "d7", save => save.AsD7Player());
    }

    [Shot(ModalKeys.BoosterRefresh)]
    public static void Shuffle(Studio studio)
    {
        Modal(studio, ModalKeys.BoosterRefresh, 1);
        // The zero replaces the 1250 coins that Start gives, because Start applies this save after
        // its own.
        Modal(studio, ModalKeys.BoosterRefresh, 0.5f, "one-pack", save => save.WithCoins(0), [(RemoteKey.NewPurchaseInPopup, 1)]);
    }

    [Shot(ModalKeys.BoosterVipClean)]
    public static void Turbo(Studio studio) => Modal(studio, ModalKeys.BoosterVipClean, 1.3f);

    [Shot(ModalKeys.BoosterNewVipClean)]
    public static void Helicopter(Studio studio) => Modal(studio, ModalKeys.BoosterNewVipClean, 2.4f);

    [Shot(ModalKeys.Parking)]
    public static void Parking(Studio studio)
    {
        Modal(studio, ModalKeys.Parking, 0.5f);
        Modal(studio, ModalKeys.Parking, 3, "coins", save => save.AsPurchasePlayer());
    }

    [Shot(ModalKeys.Continue)]
    public static void Continue(Studio studio)
    {
        Modal(studio, ModalKeys.Continue, 1.5f);
        Modal(studio, ModalKeys.Continue, 1.5f, "older-hud", remote: TestGame.OlderHud);
    }

    [Shot(ModalKeys.ContinueIap)]
    public static void ContinueInPurchaseScenario(Studio studio)
    {
        Modal(studio, ModalKeys.ContinueIap, 1.3f, save: save => save.AsPurchasePlayer());
        Modal(studio, ModalKeys.ContinueIap, 3, "d7", save => save.AsD7Player().WithCoins(30));
    }

    [Shot(ModalKeys.ContinueBonusCoinRemind)]
    public static void Stakes(Studio studio)
    {
        using var game = Start(studio, level: 20);
        // Set once the level is running and before the modal opens, so that the stake is in place
        // when the modal is built.
        DataManager.Transitioned.AcquiredBonusCoins = 15;
        game.Open(ModalKeys.ContinueBonusCoinRemind).Play(0.5f);
        studio.Snap();
    }

    [Shot(ModalKeys.ResultLose)]
    public static void Lose(Studio studio) => Modal(studio, ModalKeys.ResultLose, 0.5f);

    [Shot(ModalKeys.Replay)]
    public static void Replay(Studio studio) => Modal(studio, ModalKeys.Replay, 0.5f);

    /// <summary>Pictures a modal over a level, so many seconds after it has come in.</summary>
    public static void Modal(
        Studio studio, string key, float seconds, string? state = null, Action<TestSave>? save = null,
            (string, object)[]? remote = null)
    {
        using var game = Start(studio, save, remote);
        game.Open(key).Play(seconds);
        studio.Snap(state);
    }

    private static TestGame Start(Studio studio, Action<TestSave>? save = null, (string, object)[]? remote = null, int level = 9)
    {
        // The coins come first and the caller's save second, so a shot can override them:
        // WithCoins(30) leaves 30, not 1250. A null save becomes an action that does nothing.
        var game = TestGame.StartInLevel(
            level, arranged => arranged.WithCoins(1250).With(save ?? (_ => { })), TestGame.LosableLevel(), remote, studio.Size);
        game.Play(2);
        return game;
    }
}
