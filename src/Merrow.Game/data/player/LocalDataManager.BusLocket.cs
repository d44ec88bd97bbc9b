namespace Runtime.Manager.Data;

// The piggy bank, which fills with every win for a week from its first showing, until it is bought.
public sealed partial class LocalDataManager
{
    public int CurrentLocketCoins => Basic.CurrentReceivedLocketCoins;
    public bool HasBoughtBusLocket => Basic.HasBoughtBusLocket;
    public bool HasShowBusLocketOnce => Basic.HasShowBusLocketOnce;
    public bool HasShowBusLocketFirstMilestoneOnce => Basic.HasShowBusLocketFirstMilestoneOnce;
    public bool HasShowBusLocketSecondMilestoneOnce => Basic.HasShowBusLocketSecondMilestoneOnce;

    public long GetBusLocketRemainingTime() =>
        Countdown.Remaining(Basic.BusLocketStartTime, Constant.BUS_LOCKET_EXPIRED_DURATION);

    public void SetUpHasShowBusLocketOnce()
    {
        Basic.HasShowBusLocketOnce = true;
        Basic.BusLocketStartTime = Now;
        RaiseAndSave(GameActionType.BusLocketPackTriggered);
    }

    public void SetUpHasShowBusLocketFirstMilestoneOnce()
    {
        Basic.HasShowBusLocketFirstMilestoneOnce = true;
        Save();
    }

    public void SetUpHasShowBusLocketSecondMilestoneOnce()
    {
        Basic.HasShowBusLocketSecondMilestoneOnce = true;
        Save();
    }

    public void SetUpHasBoughtBusLocket()
    {
        Basic.HasBoughtBusLocket = true;
        RaiseAndSave(GameActionType.BusLocketPackBought);
    }
}
