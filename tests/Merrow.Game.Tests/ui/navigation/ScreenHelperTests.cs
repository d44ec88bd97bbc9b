/*
 * Exercises three screen helpers: the tap ripple pool, sheet tabs, and backgrounds scaled to the
 * screen. Each test builds its own run or game, drives it with taps and played time, then reads
 * the resulting elements back. The ripple test counts effects twice, with and without inactive
 * ones, to tell busy ripples from pooled ones.
 */
using Merrow.Engine.Ui;
using Runtime.Art;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui;

public sealed class ScreenHelperTests
{
    [Fact]
    public void Every_press_ripples_and_the_pool_grows_only_while_all_are_busy()
    {
        using var run = new TestRun();
        var touches = TouchEffectController.Instance.Object;
        var place = new Vector2(100, 200);

        for (int i = 0; i < 6; i++)
            run.TapAt(place);
        Assert.Equal(
            6, touches.AllInChildren<TouchEffect>().Count(effect => Vector2.Distance(effect.Element.ScreenPosition, place) < 1));

        // The pause lets the first six ripples finish, so the seven new taps can take idle ones:
        // seven are then active out of ten in all, where a pool that never reused would hold
        // thirteen.
        run.Play(1.1f);
        for (int i = 0; i < 7; i++)
            run.TapAt(place);
        Assert.Equal((7, 10), (touches.AllInChildren<TouchEffect>().Count(), touches.AllInChildren<TouchEffect>(true).Count()));
    }

    [Fact]
    public void Sheets_open_on_the_first_and_only_a_tap_is_recorded()
    {
        using var game = TestGame.Start(save => save.AtLevel(2));
        var canvas = Canvas.Create("Sheets", Layers.Modals).AsRow(0);
        string[] names = ["Daily", "Weekly"];
        Array.ForEach(names, name => canvas.Box(name).Add(() => new SheetTab("Daily")));
        var sheets = names.Select(name => canvas.Box("Sheet").Add<SheetTabLayout>()).ToList();
        var manager = canvas.Add(() => new SheetTabManager(canvas, canvas));
        manager.Initialize();

        game.Tap("Weekly");
        Assert.Equal([false, true], sheets.Select(sheet => sheet.IsLive));

        // Initializing again returns to the first sheet without recording anything, so the tap's
        // event must still be the single one.
        manager.Initialize();
        Assert.Equal([true, false], sheets.Select(sheet => sheet.IsLive));
        Assert.Contains("weekly_quest", Assert.Single(game.Events("feature_track")));
    }

    /// <summary>
    /// The art is 9:16. At 2400 high it is 1350 wide, enough for a 1080 screen; on the 3:4 screen
    /// width decides, and 2560 high gives 1440 wide.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 2400, 0)]
    [InlineData(1536, 2048, 2560, -100)]
    public void Backgrounds_cover_the_screen(int width, int height, float covered, float drop)
    {
        using var run = new TestRun(screenSize: new Vector2(width, height));
        var canvas = Canvas.Create("Backgrounds", 0);

        var still = canvas.Box("Still").Add(() => new BackgroundScaleByScreen(new Vector2(540, 960))).Element;
        var moving = canvas.Box("Moving", 1080, 1920).Pivoted(Anchor.Bottom)
            .Add(() => new SkeletonBackgroundScaleByScreen(new Vector2(1080, 1920))).Element;

        Assert.Equal(covered, still.Size.Y, 2f);
        Assert.Equal(drop, still.AnchoredPosition.Y);
        // The moving background is pivoted at its bottom, yet its bounds must end up centred, half
        // the covered height on either side of zero.
        Assert.Equal(covered / 2, moving.Bounds.Max.Y, 2f);
        Assert.Equal(-covered / 2, moving.Bounds.Min.Y, 2f);
    }
}
