using Analytics;
using Merrow.Engine.Ui;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.UI;

namespace Merrow.Harness;

// A level with its screens.
public sealed partial class TestGame
{
    /// <summary>Remote values for the HUD that has its own coin counter, and offers in its top band.</summary>
    public static (string Key, object Value)[] OlderHud =>
    [
        (RemoteKey.NewResourceCollection, 0),
        (RemoteKey.Features, OffersInLevels),
        (RemoteKey.PurchaseFeatures, OffersInLevels),
    ];

    /// <summary>The number on the coin counter that is showing.</summary>
    public int ShownCoins =>
        int.Parse(Run.Scene.All<CoinCounter>().Single(counter => counter.IsLive).Object.Require<Label>().Text);

    private static string OffersInLevels => "1-2|2-4|3-3|4-5|7-7|8-8|9-5|11-4|12-5|13-10000|14-12|18-16|24-1|25-0|26-1";

    /// <summary>Launches the game and goes straight to a level, past all tutorials and popups, ready for its first tap.</summary>
    /// <param name="plan">Stands in for the shipped layout.</param>
    public static TestGame StartInLevel(
        int level,
        Action<TestSave>? save = null,
        LevelPlan? plan = null,
        (string Key, object Value)[]? remote = null,
        Vector2? screenSize = null)
    {
        var game = Start(
            arranged => arranged.AtLevel(level).PastTutorials().PastPopups().With(save ?? (_ => { })),
            run => plan?.ReplaceLevels(run),
            remote,
            screenSize: screenSize);
        if (level != Constant.TUTORIAL_LEVEL)
            GameDirector.Instance.LoadLevelAndSwitchContext();
        return game.WaitForTransition().WaitForLevel();
    }
}
