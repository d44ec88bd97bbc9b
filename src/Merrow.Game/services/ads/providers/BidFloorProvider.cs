namespace Quenra.Advertisement;

/// <summary>A strategy with a main unit and a ladder of bid-floor units, whose retries it times itself.</summary>
public abstract class BidFloorProvider<TUnit> : AdProvider<TUnit>
    where TUnit : AdUnit, new()
{
    private readonly Ladder _ladder;

    protected BidFloorProvider(string mainId, string[] bfIds, Ladder ladder)
    {
        _ladder = ladder;
        Main = AddUnit(mainId, "main", ladder.MainFailChance);
        BidFloors = [.. bfIds.Select((id, index) => AddUnit(
            id,
            $"bf_{(ladder.CountsDown ? bfIds.Length - index : index)}",
            float.Lerp(ladder.TopFailChance, ladder.BottomFailChance, (float)index / bfIds.Length)))];
    }

    protected TUnit Main { get; }

    /// <summary>The highest floor first.</summary>
    protected TUnit[] BidFloors { get; }

    protected TUnit AddUnit(string id, string role, float simulatedFailChance)
    {
        var unit = AddUnit(id, $"{_ladder.Name}_{role}");
        unit.DisableAutoRetries();
        if (AdConfig.Instance is { toolingMode: true })
            unit.SetEditorLoadFailChange(simulatedFailChance);
        return unit;
    }

    /// <summary>How a provider names its units, and how often their loads fail in tooling mode.</summary>
    protected sealed record Ladder(
        string Name, bool CountsDown, float MainFailChance, float TopFailChance, float BottomFailChance)
    {
        public static Ladder Interstitial { get; } =
            new("interstitial", CountsDown: false, MainFailChance: 0.9f, TopFailChance: 1, BottomFailChance: 0.5f);

        public static Ladder Rewarded { get; } =
            new("rewarded", CountsDown: true, MainFailChance: 0.8f, TopFailChance: 1, BottomFailChance: 0.2f);
    }
}
