/*
 * Drives the shared resource bar through a running game and checks its buttons, its coin count and
 * its reward flights. Each test starts a TestGame, changes the balance through DataManager or
 * calls the bar directly, moves time on and then reads what the screen shows. The balance and the
 * shown count can differ for a while, so time has to be played before they are expected to agree.
 * ScreenNavigator.IsFlowPaused is the shared state that tells whether flights still hold the
 * popups back.
 */
using Analytics;
using Merrow.Engine.Audio;
using Merrow.Engine.Ui;
using Runtime.Audio;
using Runtime.Common.Resource;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Screens;

public class ResourceHUDTests
{
    private static ResourceHUD Bar => ResourceHUD.Instance;

    [Fact]
    public void ClosingAModalBringsBackTheButtonsOfTheWindowBelowButNeverPopsTheScreens()
    {
        using var game = TestGame.StartInLevel(2);
        var taps = 0;
        game.Run.Assets.AddElement("rich", root => root.Add(() => new ModalWithBar(withBoosters: true, () => taps++)));
        game.Run.Assets.AddElement("plain", root => root.Add(() => new ModalWithBar(withBoosters: false, null)));
        Assert.False(game.CanTap("Buy coins"));

        game.Open("rich").Tap("Buy Sort").Open("plain");
        Assert.False(game.CanTap("Buy Sort") || game.CanTap("Buy coins"));
        // The backdrop tap closes "plain", so the bar must again follow "rich". The count of 2 is
        // one tap on "Buy Sort" and one on "Buy coins", both routed to the same callback.
        game.TapBackdrop().Tap("Buy coins");
        Assert.Equal(2, taps);

        // The screen changes while the modal is still open, as it does in a transition.
        Bar.ResetForLevel();
        // The first backdrop tap closes the modal that was open during the reset, and the second
        // closes a new one. Neither may bring back buttons from before the reset.
        game.TapBackdrop().Open("rich").TapBackdrop();
        Assert.Empty(game.Modals);
        Assert.False(game.CanTap("Buy Sort") || game.CanTap("Buy coins"));
    }

    [Fact]
    public void ASpendDuringAGainEndsAtTheTrueBalance()
    {
        using var game = TestGame.StartInLevel(2, save => save.WithCoins(100));

        DataManager.Local.AddCurrentCoins(300, "test");
        game.Play(0.9f);
        // The count still shows the old balance 0.9 seconds after the gain, so the spend below
        // falls before or during the roll.
        Assert.Equal(100, game.ShownCoins);
        DataManager.Local.DeductCurrentCoins(50, "test");
        game.Play(0.3f);
        // The true balance is now 100 + 300 - 50 = 350. The open range 101 to 349 proves that the
        // count is moving and has not jumped to its end.
        Assert.InRange(game.ShownCoins, 101, 349);
        Assert.Contains(Voice.Playing, voice => voice.Clip.Name == AudioConstants.COIN);
        game.Play(3);
        Assert.Equal(350, game.ShownCoins);

        DataManager.Local.AddCurrentCoins(5, "test", updateVisual: false);
        game.Play(3);
        // The balance is 355 by now, but a gain with updateVisual off must leave the shown 350
        // alone.
        Assert.Equal(350, game.ShownCoins);
    }

    [Fact]
    public void FlightsLandOnTheirCountersAndHoldThePopupsUntilTheLastHasEnded()
    {
        using var game = TestGame.StartInLevel(2);
        var ended = new List<string>();

        Bar.SetUpVisualHolder(2);
        Bar.SpawnVFXVisualFly_Coin(50, showTxt: true, () => ended.Add("coins"));
        // A booster flight with amount 0 has nothing to show, and its callback must not run:
        // "nothing" is absent from the final list.
        Bar.SpawnVFXVisualFly_Booster(new BoosterData(BoosterType.Refresh, 0), showTxt: true, () => ended.Add("nothing"));
        game.Play(0.6f);
        Assert.Contains("x50", game.Texts);
        var coin = game.Run.Scene.Find<CurrencyCollectEffectFly>()!.Object.GetInChildren<Image>()!;
        Bar.SpawnVFXVisualFly_Booster(new BoosterData(BoosterType.Sort, 2), showTxt: true, () => ended.Add("sort"));
        game.PlayUntil(() => ended.Count == 1);
        // The coins have landed, but the Sort flight started later is still under way, so the
        // pause must hold until that one ends too.
        Assert.True(ScreenNavigator.IsFlowPaused);
        var counter = Bar.Object.GetInChildren<ResourceButton>()!.Icon;
        Assert.InRange(Vector3.Distance(coin.Object.Position, counter.Object.Position), 0, 1);

        game.Play(2);
        Assert.False(ScreenNavigator.IsFlowPaused);
        Assert.Equal(["coins", "sort"], ended);
    }

    [Fact]
    public void AFlightWithoutAPictureIsReportedAndLeavesNothingWaiting()
    {
        using var game = TestGame.StartInLevel(2);
        var hasEnded = false;

        Bar.SpawnVFXVisualFly("Unheard of", 1, Bar.Object, callback: () => hasEnded = true);

        // The error surfaces while frames are played, not from the call above. The callback must
        // still run and the pause must be lifted, or popups would wait for good.
        Assert.ThrowsAny<Exception>(() => game.Play(1));
        Assert.True(hasEnded);
        Assert.False(ScreenNavigator.IsFlowPaused);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(400, 10)]
    public void WithTheBarOffTheLevelCountsItsOwnCoinsUnderABurst(int gain, int flyingCoins)
    {
        using var game = TestGame.StartInLevel(2, save => save.WithCoins(100), remote: [(RemoteKey.NewResourceCollection, 0)]);

        DataManager.Local.AddCurrentCoins(gain, "test");
        Bar.SpawnVFXVisualFly_Coin(gain, showTxt: true);

        Assert.False(ScreenNavigator.IsFlowPaused);
        Assert.Equal(flyingCoins, game.Run.Scene.Find<GameScreen>()!.Object.Find("Coin burst")!.AllInChildren<Image>().Count());
        game.Play(2);
        Assert.Equal(100 + gain, game.ShownCoins);
    }

    private sealed class ModalWithBar : Modal<ModalData>
    {
        public ModalWithBar(bool withBoosters, Action? onClick) => ShowResourceBar(withBoosters, onClick);
    }
}
