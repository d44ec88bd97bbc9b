using Merrow.Harness;
using static Runtime.Definition.VehicleType;

namespace Merrow.Workshop.Levels;

/// <summary>The five levels that teach the game, laid out by hand.</summary>
internal static class FirstLevels
{
    public static IReadOnlyList<LevelPlan> All { get; } =
    [
        // Four vehicles for four slots, so it cannot be lost. The van at the back shows what being blocked means.
        new LevelPlan()
            .Bus('A', 0, 3)
            .Pair(FourSeat, "BC", 2.2f, 2.4f, 0)
            .Van('B', 0, -0.6f)
            .GroupsFrom(0, 10),

        // A pinwheel: each van lets one car out.
        new LevelPlan()
            .Ring(FourSeat, "ABCA", 0.75f, 1.15f, 0)
            .Ring(SixSeat, "BCAB", 0.9f, 3, 90)
            .GroupsFrom(0, 10),

        // Chevrons between two columns of buses, which have to go first.
        new LevelPlan()
            .Pair(SixSeat, "AB", 1.45f, 2.85f, 45)
            .Pair(SixSeat, "CD", 1.45f, 0.95f, 45)
            .Pair(SixSeat, "BA", 1.45f, -0.95f, 45)
            .Pair(SixSeat, "DC", 1.45f, -2.85f, 45)
            .Pair(TenSeat, "BA", 3.6f, 3.9f, 0)
            .Pair(TenSeat, "CB", 3.6f, 0.45f, 0)
            .Pair(TenSeat, "AC", 3.6f, -3, 180)
            .ColorsFrom(0, "ABC").ColorsFrom(55, "D")
            .GroupsFrom(0, 10),

        // A diamond of four blocks, each unpicked from the outside in.
        new LevelPlan()
            .Ring(FourSeat, "DABC", 0.75f, 1.15f, 0, turn: 45)
            .Ring(FourSeat, "CDAB", 2.1f, 1.15f, 0, turn: 45)
            .Ring(FourSeat, "BCDA", 3.45f, 1.15f, 0, turn: 45)
            .Ring(TenSeat, "ABCD", 1.75f, 2.9f, 90, turn: 45)
            .Ring(SixSeat, "BACA", 4.8f, 1.9f, 0, turn: 45)
            .Ring(SixSeat, "CBAB", 1.4f, 4.25f, -90, turn: 45)
            .ColorsFrom(0, "ABC").ColorsFrom(40, "D")
            .GroupsFrom(0, 9),

        // A sun: rays, a ring that runs round, and a core.
        new LevelPlan()
            .Ring(FourSeat, "EDEDEC", 0, 2.3f, 0)
            .Ring(SixSeat, "CDECDE", 0, 4.15f, 90)
            .Ring(TenSeat, "ABCABCABC", 0, 6.75f, 0)
            .Ring(FourSeat, "DABDABDAB", 0, 6.15f, 0, turn: 20)
            .ColorsFrom(0, "ABC").ColorsFrom(30, "D").ColorsFrom(60, "E")
            .GroupsFrom(0, 8),
    ];
}
