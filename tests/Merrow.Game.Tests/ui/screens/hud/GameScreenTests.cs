/*
 * Checks what the screen over a running level shows and which of its buttons can be tapped. The
 * tests cover the choice of buttons by level and player, the layout on several screen shapes, the
 * passenger sign, the look of hard levels, timed offers and the lock during a helicopter flight.
 * Several of them load the board again to show that a new level starts without traces of the last.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Rendering;
using Merrow.Engine.Ui;
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Screens;

public class GameScreenTests
{
    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(2, false, true, true)]
    [InlineData(2, true, true, false)]
    public void TheButtonsDependOnTheLevelAndThePlayer(int level, bool isD7, bool hasSettings, bool hasReplay)
    {
        using var game = TestGame.StartInLevel(level, save => _ = isD7 ? save.AsD7Player() : save);

        Assert.Contains($"Level {level}", game.Texts);
        Assert.Equal((hasSettings, hasReplay), (game.CanTap("Settings"), game.CanTap("Replay")));
        Assert.False(game.CanTap("No Ads"));
    }

    [Theory]
    [InlineData(9, 20)]
    [InlineData(9, 16)]
    [InlineData(3, 4)]
    public void NoButtonLiesBetweenTheBottomOfTheCarParkAndTheQueue(int across, int down)
    {
        // The width stays at 540 and the height follows the ratio: 1200 for 9 by 20, 960 for 9 by
        // 16 and 720 for 3 by 4.
        using var game = TestGame.StartInLevel(9, remote: TestGame.OlderHud, screenSize: new Vector2(540, 540f * down / across));
        var (bottom, top) = (HeightOf(-BoardLayout.CarParkHalfDepth), HeightOf(BoardLayout.QueueCorner.Z));

        var buttons = game.Run.Scene.Find<GameScreen>()!.Object.AllInChildren<Control>().ToList();

        // An empty list would pass the check on all buttons, so this makes sure there are some to
        // check.
        Assert.NotEmpty(buttons);
        // A button must lie wholly above the queue or wholly below the car park. One that only
        // overlaps an edge fails too.
        Assert.All(buttons, button => Assert.True(button.Element.Bounds.Min.Y > top || button.Element.Bounds.Max.Y < bottom));

        float HeightOf(float z) => game.Run.Display.ScreenToCanvas(Camera.Main!.WorldToScreenPoint(new Vector3(0, 0, z)).XY()).Y;
    }

    [Fact]
    public void TheTotalFliesToTheSignWhichStaysTrueThoughPassengersBoardAtOnce()
    {
        using var game = TestGame.StartInLevel(2, plan: new LevelPlan().Car('A', -3, 7).Van('A', 0, 7).Bus('A', 3, 0));
        var sign = GameDirector.LevelManager.PassengerSign.Object.Find("PassengersLeft")!.Require<WorldLabel>();
        Assert.Contains("20", game.Texts);
        // Until the total has flown over, it is shown on the screen and the sign in the world
        // stays hidden.
        Assert.False(sign.IsLive);

        game.Tap(game.Vehicle(0)).WaitUntilStill().Play(2);

        Assert.DoesNotContain("20", game.Texts);
        // The car takes four of the 20 while the number is on its way, so the sign must come up
        // with 16 and not with the total that was sent.
        Assert.Equal((true, "16"), (sign.IsLive, sign.Text));
    }

    [Fact]
    public void AHardLevelTurnsRedWhenItsBadgeArrivesAndStartsOverInTheNormalLook()
    {
        using var game = TestGame.StartInLevel(2, plan: new LevelPlan { IsHard = true }.Car('A', 0, 0));
        var hardPanel = game.Run.Scene.Find<GameScreen>()!.Object.Find("Hard level")!;
        Assert.Contains("Hard Level", game.Texts);
        Assert.False(hardPanel.IsActive);

        game.Play(1.5f);
        Assert.True(hardPanel.IsActive);
        // A single match means that the normal and the red label are never shown together, neither
        // here nor after the board is loaded again.
        Assert.Single(game.Texts, "Level 2");

        game.LoadBoard(2);
        Assert.False(hardPanel.IsActive);
        Assert.Single(game.Texts, "Level 2");
    }

    [Fact]
    public void AnOfferOpensItsModalAndGoesWhenItsTimeIsUp()
    {
        using var game = TestGame.StartInLevel(9, save => save.AsPurchasePlayer(), remote: TestGame.OlderHud);
        const string icon = $"Offer {ModalKeys.MegaFastSale}";
        var actions = new List<GameActionType>();
        // The offer opens whatever is registered under its key, so a modal is supplied for it
        // here. The test relies on the key and the tracking record, not on the content.
        game.Run.Assets.AddElement<LeaveGameModal>(ModalKeys.MegaFastSale);
        DataManager.Local.SetUpShowingFastSaleType(FastSaleType.MegaFastSale);
        // The sale was set directly in the data, and this event tells the screen about it. The
        // list is subscribed only afterwards, so it holds just the actions that follow.
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.FastSalePackTriggered);
        GameDirector.EventDispatcher.GameActionProceeded += actions.Add;

        game.Tap(icon).WaitForModal(ModalKeys.MegaFastSale).TapBackdrop();
        Assert.Contains("_gameplay", Assert.Single(game.Events("iap_track")));

        // The wall clock jumps past the end of the sale, and the seconds of play give the screen
        // time to notice.
        game.WallClock.Advance(TimeSpan.FromDays(3));
        game.Play(3);
        Assert.False(game.CanTap(icon));
        Assert.Contains(GameActionType.MegaFastSalePackUpdated, actions);
    }

    [Fact]
    public void TheHelicopterLocksTheButtonsNoLongerThanItsLevelLasts()
    {
        using var game = TestGame.StartInLevel(9, save => save.WithBoosters(1));

        // The event is raised by hand and the board is loaded again before any flight could end,
        // so the new board itself has to release the buttons.
        GameDirector.EventDispatcher.BoosterTriggered?.Invoke(BoosterType.NewVipClean, "test");
        Assert.False(game.CanTap("Settings"));

        game.LoadBoard(9);
        Assert.True(game.CanTap("Settings"));
    }
}
