/*
 * Checks what the win screen pays out and what it shows, from the plain claim to the doubled one,
 * the ads, the feature progress and the locket. The Win helper plays a small level to its end and
 * hands over a game that stands on the result modal. Tests then tap a claim button and compare the
 * purse with DataManager.Transitioned, which carries the rewards of the win across the change of
 * screen.
 */
using Analytics;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Screens;

public class ResultWinModalTests
{
    [Fact]
    public void TheFirstWinDoublesForFreeAndTheNextLevelShowsTheCoins()
    {
        using var game = Win(1, remote: [(RemoteKey.ImproveFirstImpression, 1)]);
        // A tap beside the modal must not close it, since the reward is still unclaimed.
        Assert.Equal([ModalKeys.ResultWin], game.TapBackdrop().Modals);
        Assert.True(DataManager.Transitioned.HasShownWinClaimButtons);

        game.Tap("Claim X2");
        Assert.True(DataManager.Transitioned.CanShowFirstTimeReward);
        game.WaitForTransition();

        // The win is worth 20 coins, so the doubled claim gives 40, and the count on the next
        // level must already agree with the purse.
        Assert.Equal((2, 40, 40), (game.Level, game.Coins, game.ShownCoins));
        Assert.DoesNotContain(ModalKeys.ResultWin, game.Modals);
        Assert.False(DataManager.Transitioned.HasShownWinClaimButtons);
    }

    [Fact]
    public void ClicksOnBothButtonsPayOnce()
    {
        using var game = Win(1);

        // Calling OnClick directly puts both clicks into the same frame, with no time for the
        // first to disable the other button. Only one may pay, so the purse holds 20 and not 40 or
        // 60.
        foreach (var button in game.TopModal!.Object.AllInChildren<ClaimButton>())
            button.OnClick();
        game.Play(1);

        Assert.Equal(20, game.Coins);
    }

    [Fact]
    public void TheAdDoublesCoinsAndDynamiteButNotTicketsAndOnlyWhenWatchedToItsEnd()
    {
        using var game = Win(20, save => save.Race.RaceState = BestDriverState.Racing);
        var win = DataManager.Transitioned;

        // An ad closed early pays nothing and must leave the button usable, because the next step
        // taps it again.
        game.Tap("Claim X2").CloseAdEarly();
        Assert.Equal(0, game.Coins);
        game.Tap("Claim X2").WatchAd();
        game.WaitForTransition();

        Assert.Equal(40, game.Coins);
        Assert.True(win.IsX2WinRewardCoins);
        Assert.Equal(2 * DataManager.Config.GetWheelOfFortuneDynamitePerWin(), win.WinRewardDynamite);
        Assert.Equal(DataManager.Config.GetBestDriverTicketPerWin(), win.WinRewardTicket);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterstitialFollowsTheClaimUnlessAnAdWasWatchedInTheLevel(bool hasWatchedAnAd)
    {
        using var game = Win(30, save => save.Basic.NumberOfTimesLostLevel = 5);
        DataManager.Transitioned.HasWatchedRewardAdsBetweenStartEndLevel = hasWatchedAnAd;

        game.Tap("Claim");

        // With no ad watched, the claim is followed by an interstitial that has to be finished
        // before the modal goes. Either way the claim pays the plain 20 coins.
        Assert.Equal(!hasWatchedAnAd, AdsManager.Instance.IsAdsShowing);
        if (!hasWatchedAnAd)
            game.WatchAd();
        game.PlayUntil(() => !game.Modals.Contains(ModalKeys.ResultWin));
        Assert.Equal(20, game.Coins);
    }

    [Theory]
    [InlineData(1, "Level Complete!")]
    [InlineData(2, "New Feature!")]
    public void TheNextFeatureIsAnnouncedOnlyByTheLastWinBeforeIt(int levelsBefore, string hiddenTitle)
    {
        // One level before gives level 7, which fills the progress to 100%. Two before gives level
        // 6, which must not announce the feature yet.
        const int FirstFeatureLevel = 8;
        using var game = Win(FirstFeatureLevel - levelsBefore);
        game.Play(2);

        Assert.DoesNotContain(hiddenTitle, game.Texts);
        Assert.Equal(levelsBefore == 1, game.Texts.Contains("100%"));
    }

    [Fact]
    public void TheLocketShowsAndGetsItsShare()
    {
        using var game = Win(20, save => save.AsPurchasePlayer().WithOpenLocket(100));
        game.Play(2);
        // The locket held 100 and this win adds 90, so 190 is shown even before the claim.
        Assert.Contains(game.Texts, text => text.StartsWith("190/"));

        game.Tap("Claim");

        Assert.Equal((70, 190), (game.Coins, DataManager.Local.CurrentLocketCoins));
    }

    /// <summary>
    /// Plays on for 1.5 seconds after the modal arrives, so tests begin with it on screen. The
    /// caller owns the returned game and has to dispose it.
    /// </summary>
    private static TestGame Win(int level, Action<TestSave>? save = null, (string, object)[]? remote = null)
    {
        var game = TestGame.StartInLevel(level, save, new LevelPlan().Car('A', 0, 0), remote);
        game.WinLevel().WaitForModal(ModalKeys.ResultWin).Play(1.5f);
        return game;
    }
}
