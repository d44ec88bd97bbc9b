/*
 * Plays the first level in the actual program with mouse clicks on a virtual display, then checks
 * what was saved. A TestGame first plays the same level to learn where the cars, the coin icon and
 * the claim button stand, which holds only while both use the same 360 by 640 size. While that
 * game is closed, the program runs twice on its data folder: once to win and claim, once to show
 * that it starts again.
 */
using Merrow.Desktop.Tests.Fixtures;
using Merrow.Engine.Rendering;
using Runtime.Gameplay;
using Runtime.UI;

namespace Merrow.Desktop.Tests;

[Trait("Category", "Slow")]
public class FirstLevelTests
{
    private const int Width = 360;
    private const int Height = 640;

    [Fact]
    public void ANewPlayerWinsByRealClicksClaimsAndComesBackToLevelTwoWithTheCoins()
    {
        // A rehearsal without a window tells where everything is.
        using var game = TestGame.Start(screenSize: new Vector2(Width, Height)).WaitForLevel();
        Assert.Contains(game.Run.Scene.All<PointingHand>(), hand => hand.IsLive);
        // Noted before WinLevel, while the cars still stand where a new player finds them.
        var vehicles = game.Vehicles
            .Select(car => Pixel(Camera.Main!.WorldToScreenPoint(car.Position + Vector3.UnitY).XY())).ToList();
        var coinIcon = ResourceHUD.Instance.Object.Find("Buy coins")!.Require<ResourceButton>().Icon.Element;
        var coin = Pixel(coinIcon.ScreenPosition + new Vector2(8, 0));
        game.WinLevel().WaitForModal(ModalKeys.ResultWin).Play(2);
        var claimButton = game.TopModal!.Object.GetInChildren<ClaimButton>()!.Element;
        var claim = Pixel(claimButton.ScreenPosition - new Vector2(55, 0));

        using var display = new VirtualDisplay();
        game.Relaunch(whileClosed: () =>
        {
            // Wipes the rehearsal's own win, so that the level and coins checked at the end can
            // only come from the program.
            Directory.Delete(game.DataFolder, recursive: true);
            Launch(display, game.DataFolder, () =>
            {
                Patience.Until(() => IsGold(coin), () => "the level");
                Patience.Until(() => ClickUntil(IsClaimShowing, vehicles), () => "the win");
                Patience.Until(() => ClickUntil(() => !IsClaimShowing(), [claim]), () => "the curtain after the claim");
            });
            Launch(display, game.DataFolder, () => Patience.Until(() => IsGold(coin), () => "the menu"));
        });

        game.Launch().WaitForStartUp();
        Assert.Equal((2, 20, 20), (game.Level, game.Coins, game.ShownCoins));

        // Looks before it clicks and returns false after clicking, so Patience asks again and no
        // click follows once the goal is seen.
        bool ClickUntil(Func<bool> isDone, List<(int, int)> points)
        {
            if (isDone())
                return true;

            display.Click(points);
            display.Do("sleep 0.3");
            return false;
        }

        bool IsGold((int X, int Y) at) => display.PixelAt(at.X, at.Y) is { Red: > 220, Green: > 130, Blue: < 130 };

        // The lawn is green too, but not with the car park dimmed beside it.
        bool IsClaimShowing() => display.PixelAt(claim.X, claim.Y) is { Red: < 170, Green: > 190, Blue: < 110 }
            && display.PixelAt(2, claim.Y).Green < 70;
    }

    /// <summary>
    /// Screen positions count up from the bottom and display pixels down from the top: a height of
    /// 600 becomes row 40.
    /// </summary>
    private static (int X, int Y) Pixel(Vector2 screenPosition) => ((int)screenPosition.X, Height - (int)screenPosition.Y);

    private static void Launch(VirtualDisplay display, string dataFolder, Action play)
    {
        using var program = ChildProgram.Game(["--data-dir", dataFolder, "--size", $"{Width}x{Height}"], display.Variable);
        var window = display.FindWindow();
        play();
        display.Close(window);
        Assert.Equal(0, program.WaitForExit());
    }
}
