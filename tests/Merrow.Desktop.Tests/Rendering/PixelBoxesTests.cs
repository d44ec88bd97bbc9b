/*
 * Checks that PixelBoxes merges boxes that overlap, and keeps to four by merging the cheapest pair
 * while still covering everything added.
 */
using Merrow.Desktop.Rendering;

namespace Merrow.Desktop.Tests.Rendering;

public class PixelBoxesTests
{
    [Fact]
    public void BoxesThatOverlapBecomeOneThatHoldsThemAll()
    {
        var boxes = new PixelBoxes();
        boxes.Add(new PixelBox(0, 0, 10, 10));
        boxes.Add(new PixelBox(50, 0, 60, 10));
        // Bridges the first two boxes, which do not touch each other.
        boxes.Add(new PixelBox(5, 5, 55, 8));

        Assert.Equal([new PixelBox(0, 0, 60, 10)], boxes.All.ToArray());
    }

    [Fact]
    public void PastFourBoxesTheTwoThatCostLeastToMergeBecomeOne()
    {
        var boxes = new PixelBoxes();
        // Joining the last box to the first wastes only the gap between them, 4 by 10 pixels; any
        // other pair wastes far more.
        PixelBox[] added = [new(0, 0, 10, 10), new(100, 0, 110, 10), new(0, 100, 10, 110), new(100, 100, 110, 110), new(14, 0, 20, 10)];
        foreach (var box in added)
            boxes.Add(box);

        Assert.Equal(4, boxes.All.Length);
        Assert.Contains(new PixelBox(0, 0, 20, 10), boxes.All.ToArray());
        // A union equal to the held box means that the added box lies wholly inside it.
        Assert.All(added, box => Assert.Contains(boxes.All.ToArray(), held => held.Union(box) == held));
    }
}
