namespace Runtime.UI;

/// <summary>The contents of an opened chest, with one entry for each kind of booster.</summary>
public sealed class TaskCompleteModalData(
    int rewardedCoins, IEnumerable<BoosterData> boostersData, Action? onClosedCallbackAction = null)
    : ModalData(onClosedCallbackAction)
{
    public PackContents Reward { get; } = new PackContents(rewardedCoins, [.. boostersData]).Merged();

    /// <summary>The tier of the chest in the picture.</summary>
    public int Chest { get; init; } = 1;

    /// <summary>Runs in the step that pays the reward.</summary>
    public Action? OnGranted { get; init; }
}
