namespace Merrow.Platform;

/// <summary>What the local mediation offers under one ad unit id, and what has been asked of it.</summary>
public sealed class LocalAdUnit(string id)
{
    public string Id => id;

    public bool HasFill { get; set; } = true;

    public bool FailsToDisplay { get; set; }

    public string NetworkName { get; set; } = "House";

    public double Revenue { get; set; } = 0.01;

    public int LoadRequests { get; internal set; }

    public bool IsLoaded { get; internal set; }

    public Dictionary<string, string> ExtraParameters { get; } = [];

    internal AdInfo Advertisement => new(id, NetworkName, NetworkPlacement: id, Placement: null, Revenue);
}
