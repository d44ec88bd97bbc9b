/*
 * Holds the settings of the bonus coins and builds their canvas and counter, which starts hidden
 * until a level deals coins.
 */
namespace Runtime.Gameplay.Manager;

public sealed partial class PassengerBonusCoinController
{
    private const float SpawnBonusClaimEffectDelay = 0.1f;

    /// <summary>
    /// With 60 passengers, orders 14 to 54 may get coins. With 18 the last order is 12, below 14,
    /// so dealing starts at 1 instead. A coin at order 20 rules out 13 to 27.
    /// </summary>
    private static readonly BonusCoinRules s_rules =
        new([new(1, 30f), new(2, 24f), new(5, 18f)], LevelTotals: [10, 12, 15], Spacing: 8, FirstOrder: 14, EndOffset: 6);

    private static readonly Vector3 s_bonusCoinOnPassengerInQueuePositionOffset = new(0f, 1.9f, 0f);
    private static readonly Vector2 s_bonusCoinEffectClaimScreenPositionOffset = new(0f, 20f);

    /// <summary>A coin starts to run out when its passenger has passed this point, about ten from the head.</summary>
    private static readonly Vector3 s_triggerCooldownTargetPoint = BoardLayout.QueueCorner + new Vector3(5f, 0f, 1f);

    private readonly Element _bonusCoinClaimEffectsHolderTransform;
    private readonly Plate _bonusCoinDisplayerPanel;

    public PassengerBonusCoinController()
    {
        _bonusCoinClaimEffectsHolderTransform = Canvas.Create("Bonus coins", Layers.Hud, Object);
        _bonusCoinDisplayerPanel = _bonusCoinClaimEffectsHolderTransform.Counter(Icons.Coin, 190, 62).Named("Bonus coin counter")
            .At(130f, BoardLayout.PavementCounterY).Hidden();
    }
}
