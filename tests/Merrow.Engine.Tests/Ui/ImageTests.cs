/*
 * Checks the quads an image turns into: nine-part slicing, partial fills, and the stretch, aspect
 * and tile modes. Each test puts one image on a fresh canvas, and Drawn.Interface returns what is
 * drawn. Coordinates have their origin at the canvas centre with Y pointing up. Comparing the
 * bounds and the summed area together shows up both gaps and overlaps.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Tests.Drawing;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Tests.Ui;

public class ImageTests
{
    private static readonly Sprite s_plain = Sprite.FromShapes("plain", 100, 50, "");
    private static readonly Sprite s_sliced = Sprite.FromShapes("sliced", 100, 100, "", new Borders(10, 20, 30, 40));

    /// <summary>
    /// At a height of 30 the top and bottom borders, 20 + 40 = 60, do not fit. Every corner is then
    /// halved in both directions, and the middle row vanishes, leaving 6 parts of 9.
    /// </summary>
    [Theory]
    [InlineData(400, 200, 9, 10, 20, 30, 40)]
    [InlineData(400, 30, 6, 5, 10, 15, 20)]
    public void CornersKeepTheirSizeOrShrinkAlike(int width, int height, int parts, int left, int top, int right, int bottom)
    {
        using var run = new TestRun();
        Canvas.Create("Canvas", 0).Image(s_sliced).Sized(width, height);

        var drawn = Drawn.Interface();

        Assert.Equal(parts, drawn.Count);
        // The first quad is the top left corner and the last the bottom right one.
        Assert.Equal((new Vector2(left, top), new Vector2(right, bottom)), (drawn[0].Bounds.Size, drawn[^1].Bounds.Size));
        Assert.Equal(new Vector2(-width, height) / 2, drawn[0].Bounds.PointAt(Anchor.TopLeft));
        Assert.Equal(width * height, drawn.Sum(quad => quad.Area), tolerance: 1f);
    }

    /// <summary>
    /// The square reaches from -100 to 100, so a quarter from the left ends at -50. Round fills
    /// start at the top: an eighth of a turn clockwise is the triangle between centre, top middle
    /// and top right corner, with an area of 100 * 100 / 2 = 5000, an eighth of 40,000.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.FromLeft, 0.25f, -100, -100, -50, 100)]
    [InlineData(FillDirection.FromRight, 0.25f, 50, -100, 100, 100)]
    [InlineData(FillDirection.FromBottom, 0.75f, -100, -100, 100, 50)]
    [InlineData(FillDirection.FromTop, 0.5f, -100, 0, 100, 100)]
    [InlineData(FillDirection.Clockwise, 0.125f, 0, 0, 100, 100)]
    [InlineData(FillDirection.Clockwise, 0.5f, 0, -100, 100, 100)]
    [InlineData(FillDirection.Clockwise, 0.875f, -100, -100, 100, 100)]
    [InlineData(FillDirection.CounterClockwise, 0.375f, -100, -100, 0, 100)]
    public void AFillUncoversItsShare(FillDirection direction, float amount, float left, float bottom, float right, float top)
    {
        using var run = new TestRun();
        // The sliced sprite makes the fill cut across several parts, not just one quad.
        Canvas.Create("Canvas", 0).Image(s_sliced).Sized(200).Filled(direction, amount);

        var drawn = Drawn.Interface();

        Assert.Equal(new Rect(new Vector2(left, bottom), new Vector2(right, top)), Drawn.BoundsOf(drawn));
        Assert.Equal(200 * 200 * amount, drawn.Sum(quad => quad.Area), tolerance: 1f);
    }

    /// <summary>
    /// The sprite is 100 by 50. Keeping its shape at a width of 160 gives a height of 80, and
    /// tiling 160 by 120 takes 2 columns and 3 rows, the last ones cut off at the edge.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Stretch, 1, 120)]
    [InlineData(ImageMode.KeepAspect, 1, 80)]
    [InlineData(ImageMode.Tile, 6, 120)]
    public void EachModeCoversItsElementInItsOwnWay(ImageMode mode, int quads, float height)
    {
        using var run = new TestRun();
        Canvas.Create("Canvas", 0).Image(s_plain).Sized(160, 120).Mode = mode;

        var drawn = Drawn.Interface();

        Assert.Equal((quads, Rect.Around(Vector2.Zero, new Vector2(160, height))), (drawn.Count, Drawn.BoundsOf(drawn)));
    }
}
