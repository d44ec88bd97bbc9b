namespace Runtime.Utilities;

/// <summary>The weighted draw that sizes the groups of passengers.</summary>
public static class MathUtility
{
    /// <summary>Picks an index with a chance in proportion to its weight.</summary>
    public static int RandomChoiceFollowingDistribution(IReadOnlyList<float> probabilities)
    {
        var sums = new float[probabilities.Count];
        var total = 0f;
        for (var i = 0; i < sums.Length; i++)
            sums[i] = total += probabilities[i];

        var found = Array.BinarySearch(sums, Dice.Range(0f, sums[^1]));
        return found >= 0 ? found : ~found;
    }
}
