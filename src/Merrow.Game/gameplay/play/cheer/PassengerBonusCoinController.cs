/*
 * Deals a level's coins at its start, attaches each when its passenger spawns, and adds up the
 * claimed ones. The dealt list links the first two steps by spawn order. A claim comes back
 * through the callback given to the coin, which updates the total at once and then sends a claim
 * effect to the counter. The running total is mirrored in DataManager.Transitioned, so the two
 * must change together.
 */
using Merrow.Engine.Rendering;

namespace Runtime.Gameplay.Manager;

/// <summary>Hangs bonus coins over some passengers, and counts those that reach a seat in time.</summary>
public sealed partial class PassengerBonusCoinController : BaseManager
{
    private List<PassengerCoinOrderAssignedData> _randomBonusCoinPassengerOrdersAssignedData = [];
    private int _currentTotalBonusCoins;

    public override void HandleLevelStarted(bool isFirstTime)
    {
        // Hidden first, so that the counter does not carry over into a level that deals no coins.
        _bonusCoinDisplayerPanel.SetActive(false);
        if (DataManager.Local is { CanUseBonusCoinFeature: true, HasShownBonusCoinFeatureTutorialOnce: true })
        {
            SetUpBonusCoinPassengerOrders();
        }
    }

    public override void HandleLevelDisposed() => _randomBonusCoinPassengerOrdersAssignedData.Clear();

    public override void HandlePassengerSpawned(int passengerSpawnedOrder)
    {
        foreach (var (order, coinData) in _randomBonusCoinPassengerOrdersAssignedData)
        {
            // The spacing rule gives an order at most one coin, so the search can stop at the
            // first match.
            if (order == passengerSpawnedOrder)
            {
                AttachCoinAsync(order, coinData).Forget();
                return;
            }
        }
    }

    /// <summary>Deals the level's coins, before its passengers are made, and shows an empty counter.</summary>
    public void SetUpBonusCoinPassengerOrders()
    {
        var layout = DataManager.Config.GetVehicleParkingAreaLevelManualData(DataManager.Local.GetDataCurrentLevel());
        // The number of seats in the level's vehicles stands for its number of passengers, which
        // sets the range of orders that can be dealt.
        var seats = layout.vehicles.Sum(vehicle => Constant.GetCarNumberOfSeats(vehicle.vehicleType));
        _randomBonusCoinPassengerOrdersAssignedData = s_rules.Deal(seats);
        DataManager.Transitioned.AcquiredBonusCoins = _currentTotalBonusCoins = 0;
        _bonusCoinDisplayerPanel.SetActive(true);
        ShowTotal();
    }

    private async Task AttachCoinAsync(int order, PassengerCoinData coinData)
    {
        // The lookup runs before the first await, so the passenger must already be in the queue
        // when the spawn is reported; First throws if it is not.
        var passenger = GameDirector.EntitiesManager.PassengerEntitiesQueue
            .First(queued => queued.OwnerModel.SpawnedOrder == order);
        var coin = await PoolManager.Instance.Get(Constant.GetPassengerBonusCoinKey(), GameFlowCancellationToken);
        coin.Require<PassengerBonusCoin>().Init(
            passenger,
            s_bonusCoinOnPassengerInQueuePositionOffset,
            s_triggerCooldownTargetPoint,
            coinData,
            OnClaimPassengerBonusCoinCallback);
    }

    private void OnClaimPassengerBonusCoinCallback(PassengerCoinData passengerCoinData, Vector3 claimedWorldPosition)
    {
        // Shows the total without the new coin. The claim effect counts the label up when it
        // arrives.
        ShowTotal();
        DataManager.Transitioned.AcquiredBonusCoins = _currentTotalBonusCoins += passengerCoinData.coinAmount;
        ShowClaimAsync(passengerCoinData, claimedWorldPosition, GameFlowCancellationToken).Forget();
    }

    private async Task ShowClaimAsync(PassengerCoinData coinData, Vector3 worldPosition, CancellationToken cancellationToken)
    {
        await Wait.RealSeconds(SpawnBonusClaimEffectDelay, cancellationToken);
        var effect = await PoolManager.Instance.GetUI(Constant.GetPassengerBonusCoinClaimEffectKey(), cancellationToken);
        effect.SetParent(_bonusCoinClaimEffectsHolderTransform);
        // Without a main camera the effect starts from the canvas origin plus the offset.
        var from = (Camera.Main?.WorldToCanvasPoint(worldPosition) ?? Vector2.Zero) + s_bonusCoinEffectClaimScreenPositionOffset;
        effect.Require<PassengerBonusCoinClaimEffect>()
            .Init(coinData, _currentTotalBonusCoins, from, _bonusCoinDisplayerPanel.Label);
        AudioController.Instance.PlaySoundEffect(AudioConstants.BONUS_COIN);
    }

    private void ShowTotal() => _bonusCoinDisplayerPanel.Text = $"+{_currentTotalBonusCoins}";
}
