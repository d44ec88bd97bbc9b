using Merrow.Harness;
using static Runtime.Definition.VehicleType;

namespace Merrow.Workshop.Levels;

/// <summary>The levels that teach the game, laid out by hand.</summary>
internal static class FirstLevels
{
    public static LevelPlan Named(string name) => name switch
    {
        // Four vehicles for four slots, so it cannot be lost. The car at the back shows what being blocked means.
        "trident" => new LevelPlan()
            .Bus('A', 0, 2.6f)
            .Pair(SixSeat, "BC", 3.4f, 1.6f, 25)
            .Car('B', 0, -1.6f)
            .GroupsFrom(0, 10),

        // A pinwheel: each bus lets a van out, and each van a car.
        "pinwheel" => new LevelPlan()
            .Ring(FourSeat, "BACC", 0.75f, 1.15f, 0)
            .Ring(SixSeat, "ABCA", 0.9f, 3.1f, 90)
            .Ring(TenSeat, "ABCA", 3.1f, 2.1f, 0)
            .GroupsFrom(0, 10),

        // Chevrons between two columns of buses, which have to go first.
        "avenue" => new LevelPlan()
            .Pair(SixSeat, "BA", 1.45f, 2.85f, 45)
            .Pair(SixSeat, "BA", 1.45f, 0.95f, 45)
            .Pair(SixSeat, "CB", 1.45f, -0.95f, 45)
            .Pair(SixSeat, "AC", 1.45f, -2.85f, 45)
            .Pair(TenSeat, "BA", 3.6f, 3.9f, 0)
            .Pair(TenSeat, "CB", 3.6f, 0.45f, 0)
            .Pair(TenSeat, "AC", 3.6f, -3, 180)
            .GroupsFrom(0, 10),

        // A diamond of four blocks, each unpicked from the outside in.
        "quarters" => new LevelPlan()
            .Ring(FourSeat, "DDDD", 0.75f, 1.15f, 0, turn: 45)
            .Ring(FourSeat, "BCAB", 2.1f, 1.15f, 0, turn: 45)
            .Ring(FourSeat, "ABCA", 3.45f, 1.15f, 0, turn: 45)
            .Ring(TenSeat, "ABCA", 1.75f, 2.9f, 90, turn: 45)
            .Ring(SixSeat, "ABCA", 4.8f, 1.9f, 0, turn: 45)
            .Ring(SixSeat, "BCAC", 1.4f, 4.25f, 90, turn: 45)
            .ColorsFrom(0, "ABC")
            .GroupsFrom(0, 10),

        // A sun: rays, a ring that runs round, and a core.
        "sun" => new LevelPlan()
            .Ring(FourSeat, "DDDDDD", 0, 2.3f, 0)
            .Ring(SixSeat, "CACBCB", 0, 4.15f, 90)
            .Ring(TenSeat, "ABCABCABC", 0, 6.75f, 0)
            .Ring(FourSeat, "CABCABCAB", 0, 6.15f, 0, turn: 20)
            .ColorsFrom(0, "ABC")
            .GroupsFrom(0, 9),

        // The first lesson again, for the second set.
        "sprout" => new LevelPlan()
            .Van('A', 0, 3.2f)
            .Pair(SixSeat, "BC", 2.6f, 1.4f, 50)
            .Bus('B', 0, -0.6f)
            .GroupsFrom(0, 10),

        // Six rays round three cars.
        "snowflake" => new LevelPlan()
            .Ring(FourSeat, "BCA", 0, 1.5f, 0)
            .Ring(TenSeat, "ABCABC", 0, 4.4f, 0)
            .GroupsFrom(0, 10),

        _ => throw new InvalidDataException($"No level '{name}' is laid out by hand."),
    };
}
