/*
 * Checks that canvas size, docking and nested layout groups work out to exact positions, measured
 * from the canvas centre with Y pointing up.
 */
using Merrow.Engine.Ui;

namespace Merrow.Engine.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// The canvas is at least 1080 by 1920 and grows along one side to match the screen. At 900 by
    /// 2000 it becomes 1080 by 2400, so its top is at 1200; at 1500 by 2000 it becomes 1440 by
    /// 1920, so its right is at 720.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(900, 2000, 540, 1200)]
    [InlineData(1500, 2000, 720, 960)]
    public void The_canvas_expands_to_the_screens_shape_and_anchors_follow(float width, float height, float right, float top)
    {
        using var run = new TestRun();
        var corner = Canvas.Create("canvas", 0).Child("panel").Fill(40).Child("corner").Docked(Anchor.TopRight);
        // Reading the bounds first has the layout worked out at the old size, so a result kept
        // past the resize would be noticed.
        _ = corner.Bounds;

        run.Run.Display.Resize(new Vector2(width, height));

        Assert.Equal(right - 40, corner.Bounds.Max.X, 0.01f);
        Assert.Equal(top - 40, corner.Bounds.Max.Y, 0.01f);
    }

    [Fact]
    public void Nested_groups_close_up_round_hidden_children_within_one_frame()
    {
        using var run = new TestRun();
        var column = Canvas.Create("canvas", 0).Child("column").AsColumn(20, fitsChildren: true);
        var row = column.Child("row").AsRow(10);
        var cells = Enumerable.Range(0, 3).Select(_ => row.Child("cell")).ToArray();
        var grid = column.Child("grid").AsGrid(2, 10, fitsChildren: true);
        var tiles = Enumerable.Range(0, 3).Select(_ => grid.Child("tile")).ToArray();

        cells[1].SetActive(false);
        row.Require<LineLayout>().IsReversed = true;
        run.Step();

        // Elements are 100 by 100: the row's 100, the gap of 20 and the grid's 100 + 10 + 100 make
        // 330. The row's centre is thus at 165 - 50 = 115. Reversing puts the first cell on the
        // right, and the odd tile is centred in its line.
        Assert.Equal(330, column.Size.Y);
        Assert.Equal([new(55, 115), new(-55, 115)], new[] { cells[0], cells[2] }.Select(cell => cell.Bounds.Centre));
        Assert.Equal([new(-55, -5), new(55, -5), new(0, -115)], tiles.Select(tile => tile.Bounds.Centre));
    }
}
