/*
 * Repeats random choices and shuffles thousands of times and checks that each outcome comes up
 * about as often as it should.
 */
using Runtime.Extensions;
using Runtime.Utilities;

namespace Merrow.Game.Tests.Core;

public class ChanceTests
{
    private const int Draws = 6000;

    [Fact]
    public void AWeightedDrawFollowsItsWeights()
    {
        using var run = new TestRun();
        var counts = new int[3];

        for (var i = 0; i < Draws; i++)
            counts[MathUtility.RandomChoiceFollowingDistribution([1, 2, 3])]++;

        // The weight is the index plus one, so 6000 draws should give about 1000, 2000 and 3000,
        // each within 120.
        Assert.All(counts, (count, index) => Assert.InRange(count - (index + 1) * Draws / 6, -120, 120));
    }

    [Fact]
    public void AShuffleGivesEveryOrderAlike()
    {
        using var run = new TestRun();

        var orders = Enumerable.Range(0, Draws).CountBy(_ =>
        {
            // Made anew for each draw, so no shuffle starts from the last one's order. Three
            // letters have six orders, each expected about 1000 times.
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return string.Concat(letters);
        }).ToList();

        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 910, 1090));
    }
}
