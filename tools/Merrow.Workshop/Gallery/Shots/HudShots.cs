/*
 * Pictures a level's interface while passengers are counted, while they board, and when it is won,
 * with its dialogs and offers along the way. Each shot starts its own game from a save made by
 * Regular or Shopper, or from the default one, and some change remote settings to show another
 * layout. It then taps, raises events or calls the managers directly, and plays for a fixed time
 * before snapping.
 */
using Analytics;
using Merrow.Harness;
using Runtime.Common.Resource;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>A level with its HUD, from the count of its passengers to its win.</summary>
internal static class HudShots
{
    [Shot("hud-boarding")]
    public static void Boarding(Studio studio)
    {
        foreach (var (across, down) in new[] { (9, 20), (9, 16), (3, 4) })
        {
            // Keeps the width and works out the height: 1080 wide at 3 by 4 gives 1440.
            var size = new Vector2(studio.Size.X, studio.Size.X * down / across);
            using var game = TestGame.StartInLevel(9, Regular, BoardShots.FullCarPark(), screenSize: size).WaitUntilStill();
            game.Tap(game.FreeVehicle()).WaitUntilStill().Tap(game.FreeVehicle()).WaitUntilStill();
            var next = game.FreeVehicle();
            // Waits for the first passenger on this vehicle, so the picture shows boarding under
            // way; the next tap then adds a vehicle on the move.
            game.Tap(next).PlayUntil(() => next.CarriedPassengerEntities.Any());
            game.Tap(game.FreeVehicle()).Play(0.3f);
            studio.Snap($"{across}x{down}");
        }
    }

    [Shot("hud-first-level")]
    public static void FirstLevel(Studio studio)
    {
        // Uses Start with no save changes, so the run begins as a new player's, and the count can
        // be caught before the level is ready.
        using var game = TestGame.Start(screenSize: studio.Size);
        game.Play(1.5f);
        studio.Snap("counting");
        game.WaitForLevel().Play(1.5f);
        studio.Snap();
    }

    [Shot("hud-hard")]
    public static void Hard(Studio studio)
    {
        var plan = new LevelPlan { IsHard = true }
            .Ring(VehicleType.SixSeat, "CDECDE", 0, 3, 0).Ring(VehicleType.TenSeat, "ABCABCABC", 0, 6.5f, 0);
        using var game = TestGame.StartInLevel(9, Regular, plan, screenSize: studio.Size);
        // Nothing waits for stillness here: the first picture is taken as soon as the level
        // starts, and the next two come 0.3 and 1.8 seconds in.
        studio.Snap("counting");
        game.Play(0.3f);
        studio.Snap("flying");
        game.Play(1.5f);
        studio.Snap();
    }

    [Shot("hud-offers")]
    public static void OffersAndOldCoins(Studio studio)
    {
        using var game = TestGame.StartInLevel(9, Shopper, remote: TestGame.OlderHud, screenSize: studio.Size);
        // The offers are stored first and the event raised after, so whatever answers it finds
        // them in place.
        DataManager.Local.SetUpHasShowBusSupportKitOnce();
        DataManager.Local.SetUpShowingFastSaleType(FastSaleType.FastSale);
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.FastSalePackTriggered);
        game.Play(1.5f);
        // Coins are added once the offers have had time to appear, and 0.6 seconds catches the
        // change in the counter.
        DataManager.Local.AddCurrentCoins(200, "gallery");
        game.Play(0.6f);
        studio.Snap();
    }

    [Shot("resource-bar")]
    public static void ResourceBar(Studio studio)
    {
        using var game = TestGame.StartInLevel(3, Regular, screenSize: studio.Size);
        var bar = ResourceHUD.Instance;
        // The bar is shown and its holder set up before anything is sent flying to it.
        bar.UpdateState(showCoin: true, showBooster: true, onClick: () => { }, cache: true);
        bar.SetUpVisualHolder(3);
        bar.SpawnVFXVisualFly_Coin(1200, showTxt: true);
        bar.SpawnVFXVisualFly_Booster(new BoosterData(BoosterType.Sort, 3), showTxt: true);
        bar.SpawnVFXVisualFly_Booster(new BoosterData(BoosterType.NewVipClean, 2), showTxt: true);
        // One play covers all three flights, so they appear together in a single picture.
        game.Play(1.15f);
        studio.Snap("flying");
    }

    [Shot(ModalKeys.ResultWin)]
    public static void Win(Studio studio)
    {
        // The block closes this game before the loops start theirs, so no two are open at once.
        using (var first = TestGame.StartInLevel(1, screenSize: studio.Size))
        {
            first.WinLevel().WaitForModal(ModalKeys.ResultWin).Play(1.2f);
            studio.Snap();
        }

        // The level decides which rewards the win screen has to show, so each number goes with its
        // picture name; changing one without the other mislabels the picture.
        foreach (var (level, state) in new[] { (5, "feature-coming"), (7, "feature-unlocked"), (20, "all-rewards") })
        {
            // A plan with a single car keeps the board small, as the win screen is what is
            // pictured.
            using var game = TestGame.StartInLevel(
                level, Shopper, new LevelPlan().Car('A', 0, 0), screenSize: studio.Size);
            game.WinLevel().WaitForModal(ModalKeys.ResultWin).Play(3.2f);
            studio.Snap(state);
        }

        (string State, (string, object)[] Remote)[] switches =
            [("ad-first", [(RemoteKey.WinSwapAd, 1)]), ("older-hud", TestGame.OlderHud)];
        // Same level, save and plan for both, so differences between the pictures come from the
        // remote settings.
        foreach (var (state, remote) in switches)
        {
            using var game = TestGame.StartInLevel(9, Regular, new LevelPlan().Car('A', 0, 0), remote, studio.Size);
            game.WinLevel().WaitForModal(ModalKeys.ResultWin).Play(3.2f);
            studio.Snap(state);
        }
    }

    [Shot(ModalKeys.Settings)]
    public static void Settings(Studio studio)
    {
        using var game = TestGame.StartInLevel(3, Regular, screenSize: studio.Size);
        game.Tap("Settings").Play(0.5f);
        studio.Snap();
    }

    [Shot(ModalKeys.LeaveGame)]
    public static void LeaveGame(Studio studio)
    {
        using var game = TestGame.StartInLevel(3, Regular, screenSize: studio.Size);
        game.Tap("Settings").Tap("Leave Game").Play(0.5f);
        studio.Snap();
    }

    private static void Regular(TestSave save) => save.WithCoins(2450).WithBoosters(3);

    /// <summary>
    /// Builds on Regular, so a shopper also has the 2450 coins and the boosters.
    /// </summary>
    private static void Shopper(TestSave save) => Regular(save.AsPurchasePlayer().WithOpenLocket(810));
}
