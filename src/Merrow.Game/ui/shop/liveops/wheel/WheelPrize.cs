namespace Runtime.UI;

/// <summary>What stands for a slot in a picture: its heap of coins, or else its first booster.</summary>
public readonly record struct WheelPrize(string Icon, int Amount, bool IsBooster)
{
    public static WheelPrize Of(WheelOfFortuneConfigItem slot) => slot.rewardCoinAmount > 0
        ? new(slot.rewardCoinName, slot.rewardCoinAmount, IsBooster: false)
        : new(Icons.Of(slot.boostersData[0].boosterType), slot.boostersData[0].amount, IsBooster: true);

    public void ShowOn(RewardTile tile)
    {
        tile.Visual.SetUp(Amount);
        tile.Icon.Sprite = Sprite.Load(Icon);
    }
}
