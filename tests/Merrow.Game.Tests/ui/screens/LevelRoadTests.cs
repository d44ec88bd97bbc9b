/*
 * Plays a running game to check the road of levels behind the home page: which node stands on top
 * of the wheel, how drags turn it, where it stops and what scenery it carries. All tests but one
 * start through Menu, which arranges a save at a given level and waits for a menu free of popups.
 * They then read the road through NodeAt, which picks a node by its place in the world, so an
 * expectation speaks of offsets from the top and not of the order in nodePathsData.
 */
using Analytics;
using Merrow.Engine.Rendering;
using Runtime.Art.Themes;
using Runtime.Config;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui;

public sealed class LevelRoadTests
{
    [Fact]
    public void EachWinDrivesTheBusOnToTheNextNode()
    {
        using var game = Menu(20, new LevelPlan().Car('A', 0, 0));
        for (var level = 20; level < 23; level++)
        {
            game.StartLevel().WinLevel().Tap("Claim").WaitForTransition();
            // This stops at the first moment the road is live, before the bus has moved on. The
            // level just won is therefore still on top, and Play must not be within reach yet.
            game.PlayUntil(() => game.Road.IsLive);
            Assert.Equal($"{level}", NodeOnTop(game).levelText.Text);
            Assert.False(game.CanTap("Play"));

            game.WaitForMenu().Play(0.5f);

            // Half a second after the menu is ready the wheel has advanced by one node: after
            // winning 20, the offsets -1, 0 and 1 read 20, 21 and 22.
            Assert.Equal([$"{level}", $"{level + 1}", $"{level + 2}"], Numbers(game, -1, 0, 1));
            Assert.True(NodeAt(game, -1).doneObject.IsActive);
            // The node on top keeps its number as text while its label is fully transparent, so
            // Numbers can read it although the player sees no number there.
            Assert.Equal((1, 0), (NodeAt(game, -1).levelText.Alpha, NodeOnTop(game).levelText.Alpha));
            Assert.Equal(0, game.Road.Object.Find("Car")!.Position.Z, tolerance: 0.5);
        }
    }

    [Fact]
    public void TheRoadKeepsUpWithALevelThatFollowedWithoutTheMenu()
    {
        using var game = TestGame.Start(
            save => save.PastPopups(), new LevelPlan().Car('A', 0, 0).ReplaceLevels, [(RemoteKey.ImproveFirstImpression, 1)]);
        game.WaitForLevel().WinLevel().Tap("Claim").WaitForTransition();

        game.WaitForLevel().WinLevel().Tap("Claim").WaitForTransition();

        // Two wins are behind the player, but the bus has not driven on yet, so the top shows 2,
        // the level just won. A road that had missed the first win, which led straight into
        // another level, would still have 1 on top.
        Assert.Equal(["1", "2", "3"], Numbers(game, -1, 0, 1));
    }

    [Theory]
    [InlineData(1, 540)]
    [InlineData(30, 540)]
    [InlineData(90, 1080)]
    public void TheGroundFollowsThePointerHoweverFewFramesADragTakes(int frames, int width)
    {
        // The integer division is exact for both widths: 540 gives 960 and 1080 gives 1920.
        var size = new Vector2(width, width * 16 / 9);
        using var game = Menu(9, size: size);
        var pad = NodeOnTop(game).doneObject;
        // The drag starts on the pad's own screen position, so the pad should stay under the
        // pointer all the way.
        var start = Camera.Main!.WorldToScreenPoint(pad.Position).AsVector2();
        var end = start - new Vector2(0, size.Y * 0.15f);

        game.Drag(start, end, frames * TestRun.FrameSeconds);
        game.Play(0.5f);

        // The pad must end within one percent of the screen height of the pointer, which is 9.6
        // pixels after a pull of 144 on the smaller screen. With frames at 1 the whole way is
        // covered in a single frame, and no part of it may be lost.
        Assert.Equal(end.Y, Camera.Main.WorldToScreenPoint(pad.Position).Y, tolerance: size.Y * 0.01);
    }

    [Fact]
    public void OnlyAnUprightDragOnTheBareHomePageTurnsTheRoad()
    {
        using var game = Menu(9, size: new Vector2(540, 960));
        var (middle, up, playButton) = (new Vector2(270, 550), new Vector2(0, 300), new Vector2(270, 190));

        // Five inputs must leave the road still: a short drag, one that begins on Play, one that
        // runs mostly sideways, a pointer that moves without a press, and a drag on another page.
        // All of them go upward, so turns they caused would add up and not cancel out, and one
        // check at the end is enough.
        game.Drag(middle, middle + new Vector2(0, 45));
        game.Drag(playButton, playButton + up);
        game.Drag(middle, middle + new Vector2(-60, 20), seconds: 2);
        game.WaitForPager().Run.Input.Move(middle + up);
        game.Play(0.5f);
        game.GoToPage("Leaderboard").Drag(middle, middle + up);
        game.GoToPage("Home").Play(0.5f);

        Assert.Equal(Quaternion.Identity, game.Road.Object.Rotation);
    }

    [Fact]
    public void FarFromTheBusPlayAndTheBusButtonBringTheRoadBack()
    {
        using var game = Menu(9);
        Assert.True(game.DragRoad(2).Road.canShowCarObj);
        Assert.False(game.DragRoad(2).CanTap("Back to bus"));
        Assert.True(game.DragRoad(1).CanTap("Back to bus"));
        // The drags add up to five nodes, so 14 is on top of a road that started at 9. Four nodes
        // were not yet far enough for the button to appear.
        Assert.Equal(["13", "14", "15", "16"], Numbers(game, -1, 0, 1, 2));

        game.Tap("Back to bus");
        Assert.Equal(["8", "9", "10"], Numbers(game, -1, 0, 1));
        Assert.False(game.CanTap("Back to bus"));

        // The button had brought the road back to 9, so this drag leaves 6 on top, and Play must
        // return to 9 while the road is still showing.
        game.DragRoad(-3).Tap("Play").Play(2);
        Assert.True(game.Road.IsLive);
        Assert.Equal("9", NodeOnTop(game).levelText.Text);
        Assert.False(game.StartLevel().Road.IsLive);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void TheRoadStopsAtTheFirstLevel(int level)
    {
        // Both cases aim at two nodes before zero, for example 12 - 14 = -2, so the drag runs well
        // past the first level.
        using var game = Menu(level).DragRoad(-level - 2);

        Assert.Equal(1, game.Road.currentNodePathLevel);
        Assert.Equal(["1", "2"], Numbers(game, 0, 1));
        Assert.False(NodeAt(game, -1).levelText.IsLive);
        // One node forward from the stop gives 2 at once, which shows that the surplus of the
        // earlier drag was not stored up.
        Assert.Equal("2", NodeOnTop(game.DragRoad(1)).levelText.Text);
    }

    [Fact]
    public void LevelsPastTheLastKeepTheirNumberAndTakeTheGateSkyAndHardMarkOfTheLevelTheyRepeat()
    {
        // Level 151 is on top, so offset 1 is level 152, which takes its data from level 3 and
        // with it the gate and the hard mark.
        using var game = Menu(151, new LevelPlan { IsHard = true }.Car('A', 0, 0), themes: "1-150-0|3-9-13");
        var sky = game.Run.Scene.Find<RoadSky>()!;
        Assert.Equal(3, DataManager.Local.GetDataFromLevel(152));
        Assert.Equal(("152", "JapanThemeGate"), (NodeAt(game, 1).levelText.Text, NodeAt(game, 1).decor!.Name));
        Assert.Equal((false, true), (NodeAt(game, -1).IsMarkedHard, NodeAt(game, 1).IsMarkedHard));
        Assert.Equal("skies/default", sky.Skyline!.Name);

        // Seven nodes on, level 158 is on top and still within the japan scenery, while 160 at
        // offset 2 is back in the default theme.
        game.DragRoad(7);

        Assert.Equal("skies/japan", sky.Skyline.Name);
        Assert.Equal("JapanThemeWeather", Assert.Single(sky.Weather.Children).Name);
        Assert.StartsWith("JapanThemeModule", NodeOnTop(game).decor!.Name);
        Assert.Equal(BackgroundThemeType.DefaultTheme, NodeAt(game, 2).themeType);
        // The range runs from -3 to 3, levels 155 to 161, so it covers the change back to the
        // default theme, which must come without a gate.
        Assert.DoesNotContain(Enumerable.Range(-3, 7), offset => NodeAt(game, offset).decor!.Name.EndsWith("Gate"));
    }

    /// <summary>
    /// Without a plan the levels are left as they are. Popups are dismissed last, because one left
    /// open would take the taps and drags of the tests.
    /// </summary>
    private static TestGame Menu(int level, LevelPlan? plan = null, string themes = "1-150-0", Vector2? size = null) =>
        TestGame.Start(
            save => save.AtLevel(level).PastTutorials().PastPopups().WithRemoveAds(),
            run => plan?.ReplaceLevels(run),
            [(RemoteKey.Themes, themes)],
            screenSize: size).WaitForMenu().DismissPopups();

    private static MenuScreenPathNavigation.NodePathData NodeOnTop(TestGame game) => NodeAt(game, 0);

    /// <summary>Found by where it is in the world, as the player would: so many nodes on from the top of the wheel.</summary>
    private static MenuScreenPathNavigation.NodePathData NodeAt(TestGame game, int offset) => game.Road.nodePathsData
        .MinBy(node => Vector3.Distance(node.doneObject.Position, RoadWorld.Point(0, offset * RoadWorld.Stretch)))!;

    private static string[] Numbers(TestGame game, params int[] offsets) =>
        [.. offsets.Select(offset => NodeAt(game, offset).levelText.Text)];
}
