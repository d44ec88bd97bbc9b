namespace Runtime.Config;

/// <summary>A gift on the star bar: the stars it needs, and where it is drawn so that the gifts are evenly spaced.</summary>
public readonly record struct QuestMilestoneConfigItem(int id, int requiredStarAmount, int visualDisplayRequiredStarAmount);
