/*
 * Follows the starting coins from the first win to the menu and back again. A D7 player gets a
 * reward modal worth 450 on the first visit home and an ads player gets none; on the second visit
 * neither may see a popup.
 */
using Runtime.Gameplay.Manager;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Screens;

public sealed class FirstRewardTests
{
    [Theory]
    [InlineData(true, 450)]
    [InlineData(false, 0)]
    public void TheStartingCoinsArePaidOnceAfterTheFirstLevel(bool isD7, int gift)
    {
        using var game = TestGame.StartInLevel(1, save => _ = isD7 ? save.AsD7Player() : save.AsAdsPlayer());
        game.WinLevel().WaitForModal(ModalKeys.ResultWin).Tap("Claim");
        // Taken after the win is claimed, so the level's own coins do not blur the comparison with
        // the gift.
        int before = game.Coins;

        GoHome(game);
        if (isD7)
        {
            game.WaitForModal(ModalKeys.FirstReward).TapBackdrop();
            Assert.Contains("+450", game.Texts);
            game.Tap("Claim");
        }

        Assert.Empty(game.Popups());
        GoHome(game.StartLevel());

        Assert.Empty(game.Popups());
        Assert.Equal(before + gift, game.Coins);
    }

    private static void GoHome(TestGame game)
    {
        GameDirector.Instance.GoHomeAndSwitchContext();
        game.WaitForTransition().WaitForMenu();
    }
}
