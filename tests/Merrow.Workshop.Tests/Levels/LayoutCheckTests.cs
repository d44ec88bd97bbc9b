/*
 * Builds small broken levels with LevelPlan and checks that LayoutCheck reports the expected fault
 * for each, while a plain garage level reports none. Fault texts are joined and searched for a
 * fragment, so a case still passes when other faults come with it.
 */
using Merrow.Workshop.Levels;

namespace Merrow.Workshop.Tests.Levels;

public class LayoutCheckTests
{
    private const string FourCars = "A4 B4 A4 B4";

    [Fact]
    public void Each_kind_of_fault_is_named()
    {
        // Vehicles are numbered in the order the plan adds them: the garage's four take 0 to 3, so
        // the car after them is vehicle 4.
        var garage = Made(new LevelPlan().Garage(0, 0, 0, FourCars));
        (Level Level, string Fault)[] cases =
        [
            (Made(new LevelPlan().Bus('A', 0, 0).Car('B', 1.3f, 1, 45)), "overlap of vehicle 0 and vehicle 1"),
            (Made(new LevelPlan().Garage(0, 0, 90, FourCars).Car('A', 3, 0)), "overlap of vehicle 4 and a garage"),
            (Made(new LevelPlan().Bus('A', 9, 0, 90)), "does not hold vehicle 0"),
            (Made(new LevelPlan().Car('A', 0, 4, 180).Belt(0, -6, 4, FourCars)), "vehicle 0 from driving through a belt"),
            (Made(new LevelPlan().Car('A', -8, 0, 90).Rotator(0, 0, FourCars)), "vehicle 0 from driving through a rotator"),
            (Made(new LevelPlan().Belt(0, -6, 4, FourCars)) with { Belts = [] }, "its scenery has 0"),
            (garage with { Layout = garage.Layout with { garageLocationsData = [] } }, "lacks its tool"),
            (Made(new LevelPlan().Car('A', 0, 0).ColorsFrom(10, "A")), "colour steps do not rise from 0 %"),
        ];

        Assert.Empty(LayoutCheck.Faults(garage));
        Assert.All(cases, broken => Assert.Contains(broken.Fault, string.Join(' ', LayoutCheck.Faults(broken.Level))));
    }

    private static Level Made(LevelPlan plan) => Level.Of(LevelSet.Base, 2, plan);
}
