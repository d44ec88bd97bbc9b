/*
 * Checks the shipped levels as a whole: when mechanics first appear, which levels are hard, how
 * much neighbours differ, and whether recipes still reproduce their levels. The tests share one
 * list, read once from the content folder, and rely on its order.
 */
using System.Text.Json;
using Merrow.Engine.Storage;
using Merrow.Workshop.Levels;
using Merrow.Workshop.Levels.Paving;
using Runtime.Definition;

namespace Merrow.Workshop.Tests.Levels;

public class ShippedLevelTests
{
    private static readonly List<Level> s_levels = new LevelFiles(Path.Combine(RunOptions.ShippedContent, "data")).Read();

    [Theory]
    [InlineData("base", 150, new[] { 8, 11, 14, 18, 22, 27 })]
    [InlineData("d7", 120, new[] { 8, 12, 15, 21, 26, 31 })]
    public void A_set_brings_each_mechanic_in_at_its_level_and_makes_every_fifth_level_hard(string name, int count, int[] firsts)
    {
        // The predicates below stand in the same order as the numbers in firsts.
        var set = s_levels.FindAll(level => level.Set.Name == name);
        Func<Level, bool>[] mechanics =
        [
            level => level.Difficulty.phcData.Any(step => step.minHiddenCount > 0),
            level => level.Layout.vehicles.Any(car => car.isHideCar),
            level => level.Layout.vehicles.Any(car => car.IsFromGarage),
            level => level.Layout.vehicles.Any(car => car.vehicleType == VehicleType.VIP),
            level => level.Layout.vehicles.Any(car => car.IsFromConveyorBelt),
            level => level.Layout.vehicles.Any(car => car.IsFromRotator),
        ];

        // For 150 levels the range gives 2 to 30, so the hard levels are 10, 15 and so on to 150;
        // level 5 must not be hard.
        Assert.Equal(count, set.Count);
        Assert.Equal(firsts, mechanics.Select(has => set.First(has).Number));
        Assert.Equal(
            Enumerable.Range(2, (count / 5) - 1).Select(i => 5 * i),
            set.Where(level => level.Difficulty.isHardLevel).Select(level => level.Number));
    }

    [Fact]
    public void No_two_layouts_are_alike_and_no_figure_or_weave_comes_twice_running()
    {
        // Positions are sorted and nothing else is compared, so reordering or recolouring vehicles
        // does not make a layout new.
        var layouts =
            s_levels.Select(level => string.Join(' ', level.Layout.vehicles.Select(car => $"{car.localPosValue}").Order()));

        Assert.Distinct(layouts);
        Assert.DoesNotContain(
            s_levels.Zip(s_levels.Skip(1), (one, next) => (One: one.Recipe, Next: next.Recipe)),
            pair => pair.One.Figure == pair.Next.Figure || (pair.One.Weave == pair.Next.Weave && pair.One.Weave != Weave.ByHand));
    }

    [Theory]
    [InlineData("base-14")]
    [InlineData("base-27")]
    [InlineData("d7-26")]
    public void A_recipe_makes_the_level_that_is_shipped(string name)
    {
        var shipped = s_levels.Single(level => level.Name == name);
        static string Stored(Level level) =>
            JsonSerializer.Serialize((level.Layout, level.Difficulty, level.Belts), Tables.Format);

        // Remaking uses the level's own set and recipe, so LevelMaker must give the same result on
        // each run.
        Assert.Equal(Stored(shipped), Stored(LevelMaker.Make(shipped.Set, shipped.Recipe)));
    }
}
