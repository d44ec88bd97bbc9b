using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;

namespace Merrow.Game.Tests.Gameplay;

/// <summary>The board that the boosters are tried on, and ways to read and rig its queue.</summary>
internal static class BoosterBoard
{
    /// <summary>The first level with a VIP slot.</summary>
    public const int Level = 9;

    /// <summary>Cars B, C, D and B (0 to 3), a van E (4), and four buses A that the queue wants first. All are free.</summary>
    public static LevelPlan Plan => new LevelPlan()
        .Car('B', -9, 5).Car('C', -7, 5).Car('D', -5, 5).Car('B', -3, 5).Van('E', -1, 5)
        .Bus('A', 1, 5).Bus('A', 3, 5).Bus('A', 5, 5).Bus('A', 7, 5)
        .ColorsFrom(0, "A");

    public static TestGame Start(LevelPlan? plan = null, Action<TestSave>? save = null) =>
        TestGame.StartBoard(plan ?? Plan, Level, save: save).WaitUntilStill();

    public static char Letter(this CarEntity car) => (char)('A' + car.OwnerModel.ColorCode);

    public static string QueueLetters(this TestGame game) =>
        string.Concat(game.Queue.Select(passenger => (char)('A' + passenger.OwnerModel.ColorCode)));

    public static TestGame HeadedBy(this TestGame game, string colors)
    {
        foreach (var (passenger, color) in game.Queue.Zip(colors))
            passenger.ChangeColorCode(LevelPlan.Code(color));
        return game;
    }

    public static TestGame Park(this TestGame game, params int[] vehicles) =>
        vehicles.Aggregate(game, (board, uid) => board.Tap(board.Vehicle(uid)).WaitUntilStill());

    /// <summary>Fills three slots in vain and sends a vehicle to the last: the level is lost when it arrives.</summary>
    public static TestGame AboutToLose(this TestGame game) => game.Park(0, 1, 2).Tap(game.Vehicle(3));

    public static List<long> Counted(QuestActionType action)
    {
        var amounts = new List<long>();
        GameDirector.EventDispatcher.QuestUpdated += (done, amount) => amounts.AddRange(done == action ? [amount] : []);
        return amounts;
    }
}
