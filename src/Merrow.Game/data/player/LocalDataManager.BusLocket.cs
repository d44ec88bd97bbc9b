/*
 * Keeps the locket's coins, its sale window and its one-time flags in the player's basic data.
 * SetUpHasShowBusLocketOnce starts the window; until then, and again after a purchase or the end
 * of the window, CanShowBusLocket is false and AddCurrentLocketCoins drops what it is given.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The piggy bank, which fills with every win for a week from its first showing, until it is bought.
public sealed partial class LocalDataManager
{
    public int CurrentLocketCoins => Basic.CurrentReceivedLocketCoins;
    public bool HasBoughtBusLocket => Basic.HasBoughtBusLocket;
    public bool HasShowBusLocketOnce => Basic.HasShowBusLocketOnce;
    public bool HasShowBusLocketFirstMilestoneOnce => Basic.HasShowBusLocketFirstMilestoneOnce;
    public bool HasShowBusLocketSecondMilestoneOnce => Basic.HasShowBusLocketSecondMilestoneOnce;

    public bool CanShowBusLocket =>
        FeatureUnlockChecker.IsBusLocketUnlocked()
        && !HasBoughtBusLocket
        && Countdown.IsRunning(Basic.BusLocketStartTime, Constant.BUS_LOCKET_EXPIRED_DURATION);

    public long GetBusLocketRemainingTime() =>
        Countdown.Remaining(Basic.BusLocketStartTime, Constant.BUS_LOCKET_EXPIRED_DURATION);

    public void AddCurrentLocketCoins(int addedLocketCoins, bool updateVisual = true)
    {
        if (addedLocketCoins < 1 || !CanShowBusLocket)
            return;

        Basic.CurrentReceivedLocketCoins += addedLocketCoins;
        RaiseResource(ResourceType.LocketCoin, addedLocketCoins, isAdded: true, updateVisual);
        Save();
    }

    public void SetUpHasShowBusLocketOnce()
    {
        Basic.HasShowBusLocketOnce = true;
        // There is no guard against a second call, which would start the week afresh, so test
        // HasShowBusLocketOnce first.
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

    /// <summary>
    /// Closes the locket to further coins but leaves the collected count as it is, so
    /// CurrentLocketCoins can still be read after the purchase.
    /// </summary>
    public void SetUpHasBoughtBusLocket()
    {
        Basic.HasBoughtBusLocket = true;
        RaiseAndSave(GameActionType.BusLocketPackBought);
    }
}
