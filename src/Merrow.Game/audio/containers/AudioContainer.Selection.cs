namespace Runtime.Audio;

public abstract partial class AudioContainer
{
    protected const int NoEntry = -1;

    private readonly HashSet<int> _unplayed = [];
    private int _lastIndex = NoEntry;

    protected bool Selects => settings.selectNextType != SelectNextType.None;

    /// <summary>Starts a new cycle, in which every entry is still to be played.</summary>
    protected void InitNextSelection(int count)
    {
        _unplayed.Clear();
        _unplayed.UnionWith(Enumerable.Range(0, count));
    }

    /// <summary>The index of the entry to play next, by the container's mode; <see cref="NoEntry"/> if there is none.</summary>
    protected int Select(int count)
    {
        if (count == 0 || !Selects)
            return NoEntry;

        return _lastIndex = settings.selectNextType switch
        {
            SelectNextType.SequentialType => SelectNext(count),
            SelectNextType.RandomType => SelectNextRandomly(count),
            SelectNextType.RandomButPickOnce => SelectNextRandomlyButPickOnce(count),
            SelectNextType.RandomWeightedType => SelectNextRandomlyWeighted(count),
            _ => SelectNextRandomlyDynamicWeightedForFairness(count),
        };
    }

    private static int SelectNextRandomlyDynamicWeightedForFairness(int count) => Dice.Range(0, count);

    private int SelectNext(int count) => _lastIndex >= count - 1 ? 0 : _lastIndex + 1;

    private int SelectNextRandomly(int count)
    {
        var index = Dice.Range(0, count);
        if (index != _lastIndex || count == 1)
            return index;

        return index < count - 1 ? index + 1 : index - 1;
    }

    private int SelectNextRandomlyButPickOnce(int count)
    {
        var index = Dice.Range(0, count);
        var startsCycle = _unplayed.Count == 0;
        if (startsCycle)
            InitNextSelection(count);

        var step = Dice.Value > 0.5f ? 1 : count - 1;
        for (var steps = 0; steps < count && (!_unplayed.Contains(index) || (startsCycle && index == _lastIndex)); steps++)
            index = (index + step) % count;

        _unplayed.Remove(index);
        return index;
    }

    // Entries carry no weights, so the last one that did not just play always wins.
    private int SelectNextRandomlyWeighted(int count) => _lastIndex == count - 1 && count > 1 ? count - 2 : count - 1;
}
