using System.Runtime.InteropServices;

namespace Runtime.Extensions;

/// <summary>Random picks and shuffles, all drawn from the run's dice so that a seed replays them.</summary>
public static class ListExtensions
{
    public static T GetRandomFromList<T>(this IReadOnlyList<T> list) => list[Dice.Range(0, list.Count)];

    public static T GetRandomFromArray<T>(this T[] array) => array.GetRandomFromList();

    public static void Shuffle<T>(this List<T> list) => Shuffle(CollectionsMarshal.AsSpan(list));

    public static void Shuffle<T>(this T[] array) => Shuffle(array.AsSpan());

    private static void Shuffle<T>(Span<T> items)
    {
        for (var last = items.Length - 1; last > 0; last--)
        {
            var picked = Dice.Range(0, last + 1);
            (items[picked], items[last]) = (items[last], items[picked]);
        }
    }
}
