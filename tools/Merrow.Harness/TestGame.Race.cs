using Analytics;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Harness;

public sealed partial class TestGame
{
    private const int RaceLevel = 17;

    /// <summary>Launches into the race's invitation, with levels that one tap wins.</summary>
    public static TestGame StartAtRace(
        bool isNewLayout = true, Action<TestSave>? save = null, bool hasResourceBar = true, Vector2? screenSize = null) =>
        Start(
            arranged => arranged.AtLevel(RaceLevel).AsAdsPlayer().WithRemoveAds().WithCoins(0).PastTutorials().PastPopups()
                .With(save ?? (_ => { })),
            new LevelPlan().Car('A', 0, 0).ReplaceLevels,
            [(RemoteKey.NewBestDriverView, isNewLayout ? 1 : 0), (RemoteKey.NewResourceCollection, hasResourceBar ? 1 : 0)],
            screenSize: screenSize).WaitForModal(ModalKeys.BestDriverStart);

    /// <summary>Joins, gives each driver from the player on so many tickets, and looks at the race again.</summary>
    public TestGame JoinRace(params int[] tickets)
    {
        Tap("Join Race").WaitForModal(Constant.MODAL_BEST_DRIVER).Tap("Close");
        foreach (var (driver, count) in tickets.Index())
            DataManager.Local.AddBestDriverCurrentTickets(driver, count);
        return Tap("Best Driver").WaitForModal(Constant.MODAL_BEST_DRIVER);
    }
}
