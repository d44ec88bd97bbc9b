namespace Quenra.Advertisement;

/// <summary>The ad units of one format, and the strategy that loads them.</summary>
public sealed class AdUnitConfig
{
    private static readonly AdUnitLoadIntervalConfig Patient = new(MinAttempts: 6, MaxAttempts: 7);

    public EAdProvider AdProvider { get; set; }

    public string DefaultId { get; set; } = "";

    public string MainId { get; set; } = "";

    public AdUnitLoadIntervalConfig MainIdLoadInterval { get; set; } = Patient;

    /// <summary>The bid-floor units, the highest floor first.</summary>
    public string[] BfIds { get; set; } = [];

    public AdUnitLoadIntervalConfig BfIdsLoadInterval { get; set; } = Patient;

    /// <summary>How many bid-floor units the three-branch strategy keeps loaded.</summary>
    public int AdsCacheSize { get; set; } = 1;

    public string BackUpId { get; set; } = "";

    public AdUnitLoadIntervalConfig BackUpIdLoadInterval { get; set; } = new();

    public string[] AllIds => [MainId, .. BfIds, BackUpId];
}
