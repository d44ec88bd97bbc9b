namespace Runtime.Config;

/// <summary>One quest: what it counts, how much it asks for and the stars it pays.</summary>
/// <param name="icon">A sprite key.</param>
public sealed record QuestConfigItem(
    int id,
    string icon,
    GroupQuestType groupQuestType,
    QuestActionType questType,
    long required,
    int rewardStars,
    long requiredForIAPScenario,
    int rewardStarsForIAPScenario)
{
    public long GetQuestRequiredValue() => DataManager.Local.IsInIAPScenario ? requiredForIAPScenario : required;

    public int GetRewardStarsValue() => DataManager.Local.IsInIAPScenario ? rewardStarsForIAPScenario : rewardStars;

    public string GetLocalizedInfo() =>
        LocalizationUtils.GetQuestLocalized(LocalizeKeys.GetQuestKey(questType), GetQuestRequiredValue());
}
