namespace Runtime.Gameplay.Manager;

/// <summary>Starts a new event, or else a new day, of the wheel and of the race when the old one has run out.</summary>
public sealed class LiveOpsManager : BaseManager
{
    private bool _hasInitializedOnce;

    public override void Initialize(CancellationToken cancellationToken)
    {
        base.Initialize(cancellationToken);
        CheckAndInitializeLiveOps(isForced: false);
    }

    public void CheckAndInitializeLiveOps(bool isForced)
    {
        if (_hasInitializedOnce && !isForced)
            return;

        var player = DataManager.Local;
        if (!player.CheckResetAllWheelOfFortuneData()
            && player.WheelOfFortune_CanShowLiveOps
            && player.GetWheelOfFortuneDailyRemainingTime() <= 0)
        {
            player.ResetDailyWheelOfFortuneData();
        }

        // Either reset would take away a prize that is still to be claimed.
        if (!player.BestDriver_HasUnclaimedPrize
            && !player.CheckResetAllBestDriverData()
            && player.BestDriver_CanShowLiveOps
            && player.GetBestDriverDailyRemainingTime() <= 0)
        {
            player.ResetDailyBestDriverData();
        }

        _hasInitializedOnce = true;
    }
}
