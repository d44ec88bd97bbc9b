/*
 * Works out what a spin costs and what a win pays, from the wheel's table and the player's saved
 * progress. Turns are indexed from 0, and the saved spin count serves as that index. These methods
 * only read; none of them spends dynamite or counts a spin.
 */
namespace Runtime.Manager.Data;

public sealed partial class ConfigDataManager
{
    private WheelOfFortuneConfigTurnItem[] Turns => wheelOfFortuneConfig.items;

    /// <summary>The wheel is never out of season.</summary>
    public bool IsWheelOfFortuneInTime() => true;

    /// <summary>
    /// With the config's default of 50, a win gives 100 while the double is on.
    /// </summary>
    public int GetWheelOfFortuneDynamitePerWin() =>
        wheelOfFortuneConfig.dynamiteGetPerWin * (DataManager.Local.WheelOfFortune_IsDoubleDynamite ? 2 : 1);

    /// <summary>The wheel of a turn; the last one repeats.</summary>
    public WheelOfFortuneConfigTurnItem GetWheelOfFortuneTurnItem(int turn) => Turns[Math.Min(turn, Turns.Length - 1)];

    /// <summary>
    /// Not clamped, unlike the lookup above: a turn of Turns.Length or more throws.
    /// </summary>
    public int GetWheelOfFortuneCostPerSpin(int turn) => Turns[turn].costPerSpin;

    public int GetWheelOfFortuneCurrentCostPerSpin() =>
        GetWheelOfFortuneTurnItem(DataManager.Local.WheelOfFortune_CurrentSpinCount).costPerSpin;

    public int GetWheelOfFortuneMaxCostPerSpin() => Turns.Max(turn => turn.costPerSpin);

    public int GetWheelOfFortuneMaxSpinCount() => Turns.Length - 1;

    /// <summary>
    /// Looks at the last turn's wheel only; a slot of boosters counts as 0 coins unless it sets an
    /// amount.
    /// </summary>
    public int GetBiggestReward() => Turns[^1].WheelOfFortuneConfigItem.Max(slot => slot.rewardCoinAmount);

    public bool CanWheelOfFortuneSpin() =>
        DataManager.Local.WheelOfFortune_CurrentDynamite >= GetWheelOfFortuneCurrentCostPerSpin();
}
