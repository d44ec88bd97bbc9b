/*
 * Slot numbers are shared by the whole process, while each run's array holds its own values under
 * them.
 */
namespace Merrow.Engine;

/// <summary>One run's storage for every <see cref="RunLocal{T}"/>.</summary>
internal sealed class RunSlots
{
    private static int s_reserved;

    private object?[] _values = [];

    public object? this[int slot]
    {
        get => slot < _values.Length ? _values[slot] : null;
        set
        {
            // Slot 0 grows the array to 1 place, slot 4 to 9.
            if (slot >= _values.Length)
                Array.Resize(ref _values, slot * 2 + 1);
            _values[slot] = value;
        }
    }

    /// <summary>
    /// Atomic, so two threads never get the same slot; the first is 0.
    /// </summary>
    public static int Reserve() => Interlocked.Increment(ref s_reserved) - 1;
}
