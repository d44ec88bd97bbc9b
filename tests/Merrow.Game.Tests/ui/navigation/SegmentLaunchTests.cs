/*
 * Starts a fresh game with a campaign setting and a remote value, wins the first level and
 * restarts, so the segment flags are read back together with saved progress: level 2 shows that
 * the save survived.
 */
using Analytics;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.UI;

public class SegmentLaunchTests
{
    [Theory]
    [InlineData("", 0, false, false)]
    [InlineData("bld", 0, true, false)]
    [InlineData("bld", 1, true, true)]
    public void The_files_of_a_new_data_folder_choose_the_segment(string campaign, int d7, bool isPurchase, bool isD7)
    {
        using var game = new TestGame();
        game.OverrideSettings(("campaign", campaign));
        game.OverrideRemoteValues((RemoteKey.PurchaseUserType, d7));

        game.Restart().WaitForLevel().WinLevel().Tap("Claim").WaitForTransition().Restart();

        Assert.Equal((2, isPurchase, isD7), (game.Level, DataManager.Local.IsInIAPScenario, DataManager.Local.IsInIAPScenarioD7));
    }
}
