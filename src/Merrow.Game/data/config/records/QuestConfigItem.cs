namespace Runtime.Config;

/// <summary>One quest: what it counts, how much it asks for and the stars it pays.</summary>
/// <param name="icon">A sprite key.</param>
public sealed partial record QuestConfigItem(
    int id,
    string icon,
    GroupQuestType groupQuestType,
    QuestActionType questType,
    long required,
    int rewardStars,
    long requiredForIAPScenario,
    int rewardStarsForIAPScenario);
