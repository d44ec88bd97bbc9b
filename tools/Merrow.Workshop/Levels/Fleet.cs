/*
 * Keeps a set of vehicle numbers in one 128-bit integer, so that union, intersection and
 * difference are plain bit operations and fleets with the same vehicles are equal. Each operator
 * returns a new value and leaves its operands as they were. A foreach walks the numbers upwards.
 */
namespace Merrow.Workshop.Levels;

/// <summary>Some of a level's vehicles, as one bit for each place in its layout.</summary>
internal readonly record struct Fleet(UInt128 Bits)
{
    public const int Capacity = 128;

    public int Count => (int)UInt128.PopCount(Bits);

    public bool IsEmpty => Bits == 0;

    public static Fleet operator |(Fleet left, Fleet right) => new(left.Bits | right.Bits);

    public static Fleet operator &(Fleet left, Fleet right) => new(left.Bits & right.Bits);

    /// <summary>
    /// A vehicle must lie from 0 to 127: the shift count wraps, so 128 would set bit 0.
    /// </summary>
    public static Fleet operator +(Fleet fleet, int vehicle) => new(fleet.Bits | (UInt128.One << vehicle));

    public static Fleet operator -(Fleet fleet, int vehicle) => new(fleet.Bits & ~(UInt128.One << vehicle));

    public static Fleet operator -(Fleet left, Fleet right) => new(left.Bits & ~right.Bits);

    /// <summary>Those of the first so many vehicles that pass a test.</summary>
    public static Fleet Of(int count, Func<int, bool> belongs) =>
        Enumerable.Range(0, count).Where(belongs).Aggregate(default(Fleet), (fleet, vehicle) => fleet + vehicle);

    public bool Has(int vehicle) => ((Bits >> vehicle) & 1) != 0;

    public bool Meets(Fleet other) => (Bits & other.Bits) != 0;

    public Enumerator GetEnumerator() => new(Bits);

    public struct Enumerator(UInt128 rest)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (rest == 0)
                return false;

            Current = (int)UInt128.TrailingZeroCount(rest);
            // Clears the lowest set bit: 1100 & 1011 leaves 1000, so 2 is followed by 3.
            rest &= rest - 1;
            return true;
        }
    }
}
