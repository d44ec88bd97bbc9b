namespace Runtime.Common.Resource;

/// <summary>A number of boosters of one kind, as a reward or a balance.</summary>
public readonly record struct BoosterData(BoosterType boosterType, int amount);
