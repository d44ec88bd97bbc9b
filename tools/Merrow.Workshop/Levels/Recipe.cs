using System.Globalization;
using Merrow.Workshop.Levels.Paving;

namespace Merrow.Workshop.Levels;

/// <summary>What a level has beside its parked vehicles.</summary>
[Flags]
internal enum Extras
{
    None = 0,
    HiddenQueue = 1,
    HiddenCars = 2,
    Vip = 4,
    Garage = 8,
    TwoGarages = 16,
    Belt = 32,
    LongBelt = 64,
    Rotator = 128,

    /// <summary>One more open slot, which lets a large jam mix its colours without becoming a lottery.</summary>
    FifthSlot = 256,
}

/// <summary>One row of a set's table: all that is decided by hand about a level.</summary>
/// <param name="Wins">The share of its plays that the reference player is meant to win.</param>
internal sealed record Recipe(
    int Level, string Figure, Weave Weave, int Vehicles, int Colors, float Wins, int Seed, Extras Extras)
{
    private const int FirstHardLevel = 10;
    private const int HardLevelInterval = 5;

    public bool IsHard => Level >= FirstHardLevel && Level % HardLevelInterval == 0;

    public static Recipe Parse(string row)
    {
        var cells = row.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int Number(int column) => int.Parse(cells[column].TrimEnd('%'), CultureInfo.InvariantCulture);
        var extras = cells[7..].Aggregate(Extras.None, (all, word) => all | Word<Extras>(word));
        return new Recipe(Number(0), cells[1], Word<Weave>(cells[2]), Number(3), Number(4), Number(5) / 100f, Number(6), extras);
    }

    public bool Has(Extras any) => (Extras & any) != 0;

    private static T Word<T>(string word)
        where T : struct, Enum => Enum.Parse<T>(word.Replace("-", ""), ignoreCase: true);
}
