namespace Merrow.Platform;

/// <summary>One advertisement: the unit it fills, the network it came from, and what showing it pays in US dollars.</summary>
public sealed record AdInfo(string UnitId, string NetworkName, string NetworkPlacement, string? Placement, double Revenue);

/// <summary>Why an advertisement failed, in the words of the mediation and of the network behind it.</summary>
public sealed record AdError(string Message, string? NetworkMessage = null);

public sealed record AdReward(string Label, int Amount);
