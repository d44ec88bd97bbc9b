/*
 * Pictures boosters, queue extras and streak cheers in the middle of their animations. Start gives
 * each shot a settled level with a full car park and boosters in stock; the shot then triggers its
 * effect and plays a short, fixed time before snapping. Those times pick the moment shown, so a
 * change to an animation's length calls for a look at them.
 */
using Merrow.Harness;
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The boosters at work on the board, its special slots, and what cheers the player on.</summary>
internal static class BoosterActionShots
{
    private const int Level = 9;

    [Shot("action-sort")]
    public static void Sort(Studio studio)
    {
        using var game = Start(studio);
        // Three vehicles are sent off first, and the board settles, so the sort starts from a game
        // already under way.
        game.Tap(game.Vehicle(2)).Tap(game.Vehicle(4)).Tap(game.Vehicle(6)).WaitUntilStill();
        game.Use(BoosterType.Sort).Play(0.45f);
        studio.Snap();
    }

    [Shot("action-shuffle")]
    public static void Shuffle(Studio studio)
    {
        using var game = Start(studio);
        game.Use(BoosterType.Refresh).Play(0.8f);
        studio.Snap();
    }

    [Shot("action-turbo")]
    public static void Turbo(Studio studio)
    {
        using var game = Start(studio);
        game.Use(BoosterType.VipClean).Play(0.8f);
        studio.Snap();
    }

    [Shot("action-helicopter")]
    public static void Helicopter(Studio studio)
    {
        using var game = Start(studio);
        game.Use(BoosterType.NewVipClean).Play(0.6f);
        studio.Snap("1-armed");
        // The booster is used first and the vehicle tapped after it; the later plays follow that
        // one lift, so each picture's moment counts from the earlier ones.
        game.Tap(game.Vehicle(46)).Play(0.9f);
        studio.Snap("2-lifting");
        game.Play(0.55f);
        studio.Snap("3-carrying");
        game.Play(1f);
        studio.Snap("4-leaving");
    }

    [Shot("action-extras")]
    public static void Extras(Studio studio)
    {
        // Both extras are put in the save before the game starts. The second ends five hours after
        // the test clock's default start, in Unix seconds, so it does not hang on the real date.
        using var game = Start(studio, save =>
        {
            (save.More.HasBoughtExtraSlotPack, save.More.ExtraSlotEndTime) = (true, 1500);
            (save.Wheel.HasBuyDoubleDynamite, save.Wheel.EndTimeDoubleDynamite) =
                (true, TestRun.DefaultStart.AddHours(5).ToUnixTimeSeconds());
        });
        game.Run.Scene.Find<PassengerBonusCoinController>()!.SetUpBonusCoinPassengerOrders();
        var queue = game.Queue.ToList();
        string[] faces = ["Angry", "Yawn", "Sleep", "Laugh", "Love", "Star"];
        foreach (var (i, face) in faces.Index())
        {
            // The faces go to queue places 4, 7, 10, 13, 16 and 19, which leaves gaps between them
            // and needs at least 20 waiting. Place 0 is kept for the bonus coin.
            game.Run.Assets.Instantiate($"CharacterEmoji{face}").Require<PassengerEmoji>()
                .Init(queue[4 + (i * 3)], Vector3.UnitY * 2.3f, 9);
        }

        game.Run.Assets.Instantiate(Constant.GetPassengerBonusCoinKey()).Require<PassengerBonusCoin>()
            .Init(queue[0], Vector3.UnitY * 2.1f, BoardLayout.QueueEntry, new PassengerCoinData(5, 2), (_, _) => { });
        game.Play(0.6f);
        studio.Snap();
    }

    [Shot("action-streak")]
    public static void Streaks(Studio studio)
    {
        using var game = Start(studio);
        // Zip pairs each streak with its number of departures and stops at the shorter list, so a
        // streak type beyond the fourth would get no picture.
        foreach (var (type, vehicles) in Enum.GetValues<StreakComboType>().Zip([3, 2, 3, 4]))
        {
            for (var i = 0; i < vehicles; i++)
                GameDirector.EventDispatcher.CarLeftBusStop?.Invoke(game.Vehicle(0));
            game.Play(0.75f);
            studio.Snap($"{(int)type + 1}");
        }
    }

    /// <summary>
    /// Without a save callback an empty one is passed on. The caller owns the returned game and
    /// disposes it.
    /// </summary>
    private static TestGame Start(Studio studio, Action<TestSave>? save = null)
    {
        var game = TestGame.StartInLevel(
            Level,
            arranged => arranged.WithBoosters(2).With(save ?? (_ => { })),
            BoardShots.FullCarPark(),
            screenSize: studio.Size);
        game.WaitUntilStill().Play(1f);
        return game;
    }
}
