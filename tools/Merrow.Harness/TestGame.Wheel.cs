using Runtime.Manager.Data;

namespace Merrow.Harness;

public sealed partial class TestGame
{
    /// <summary>Opens the wheel from the menu of a player who has nothing but so much dynamite.</summary>
    public static TestGame StartAtWheel(
        int dynamite, bool isPurchasePlayer = false, (string Key, object Value)[]? remote = null, int seed = 1,
            Vector2? screenSize = null)
    {
        var game = Start(Arrange, remote: remote, seed: seed, screenSize: screenSize).WaitForMenu().DismissPopups();
        DataManager.Local.AddWheelOfFortuneCurrency(dynamite, "_win");
        return game.Tap("Wheel");

        void Arrange(TestSave save) =>
            (isPurchasePlayer ? save.AsPurchasePlayer() : save).AtLevel(13).WithCoins(0).WithBoosters(0).PastTutorials()
                .PastPopups();
    }
}
