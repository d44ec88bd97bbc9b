/*
 * Records which one-time offers were shown, bought or completed, partly in the basic data and
 * partly in More. Most are plain flags that are set and not cleared here; the bus support kit also
 * has a sale window and a position in its row of packs. SetUpHasShowBusSupportKitOnce opens that
 * window, UpdateIncreaseCurrentSupportKitPassedPackIndex steps through the packs, and
 * SetUpHasCompletedBusSupportKit closes the kit before its time is up.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// Offers that are made once: the starter kit, remove ads, the boosting bundle and the bus support kit.
public sealed partial class LocalDataManager
{
    public bool CanShowStartedKitPack => IsInIAPScenario && !HasBoughtStartedKitPack;
    public bool HasShownStartedKitPackOnce => Basic.HasShownStartedKitPackOnce;
    public bool HasBoughtStartedKitPack => Basic.HasBoughtStartedKitPack;
    public bool ShouldShowRemoveAdsPopupOnFirstInterstitial => Basic.ShouldShowRemoveAdsPopupOnFirstInterstitial;
    public bool HasShownRemoveAdsPopupOnFirstInterstitialOnce => Basic.HasShownRemoveAdsPopupOnFirstInterstitialOnce;
    public bool HasBoughtBoostingBundlePack => More.HasBoughtBoostingBundlePack;
    public bool HasShowBusSupportKitOnce => More.HasShowBusSupportKitOnce;
    public bool HasCompletedBusSupportKit => More.HasCompletedBusSupportKit;

    /// <summary>A D7 player sees no packs inside popups until a revive was once too dear.</summary>
    public bool CanShowIapInPopup => !IsInIAPScenarioD7 || More.HasFirstTimeCantRevive;

    public bool CanShowBusSupportKit =>
        FeatureUnlockChecker.IsBusSupportKitUnlocked()
        && !HasCompletedBusSupportKit
        && Countdown.IsRunning(More.BusSupportKitStartTime, Constant.BUS_SUPPORT_KIT_EXPIRED_DURATION);

    /// <summary>The next pack of the support kit, counted from 1. A save that holds 0 is put right.</summary>
    public int CurrentSupportKitPassedPackIndex
    {
        get
        {
            // Reading can therefore write and save: a stored 0 goes through the same step as a
            // passed pack and becomes 1, while a stored 3 is returned untouched.
            if (More.CurrentSupportKitPassedPackIndex == 0)
                UpdateIncreaseCurrentSupportKitPassedPackIndex();
            return More.CurrentSupportKitPassedPackIndex;
        }
    }

    public long GetBusSupportKitRemainingTime() =>
        Countdown.Remaining(More.BusSupportKitStartTime, Constant.BUS_SUPPORT_KIT_EXPIRED_DURATION);

    public void SetUpHasShowBusSupportKitOnce()
    {
        More.HasShowBusSupportKitOnce = true;
        // A repeated call would start the window again, so test HasShowBusSupportKitOnce before
        // calling.
        More.BusSupportKitStartTime = Now;
        RaiseAndSave(GameActionType.BusSupportKitPackTriggered);
    }

    public void UpdateIncreaseCurrentSupportKitPassedPackIndex()
    {
        // No upper limit is applied here; the caller has to know the last pack and call
        // SetUpHasCompletedBusSupportKit after it.
        More.CurrentSupportKitPassedPackIndex++;
        Save();
    }

    public void SetUpHasCompletedBusSupportKit()
    {
        More.HasCompletedBusSupportKit = true;
        RaiseAndSave(GameActionType.BusSupportKitCompleted);
    }

    public void SetUpHasShownStartedKitPackOnce()
    {
        Basic.HasShownStartedKitPackOnce = true;
        RaiseAndSave(GameActionType.StartedKitPackTriggered);
    }

    public void SetUpHasBoughtStartedKitPack()
    {
        Basic.HasBoughtStartedKitPack = true;
        RaiseAndSave(GameActionType.StartedKitPackBought);
    }

    public void SetUpShouldShowRemoveAdsPopupOnFirstInterstitial()
    {
        // Only marks the popup as wanted. Its showing is recorded by a second flag, so a reader
        // has to look at both to know whether it is still to come.
        Basic.ShouldShowRemoveAdsPopupOnFirstInterstitial = true;
        Save();
    }

    public void SetUpHasShownRemoveAdsPopupOnFirstInterstitialOnce()
    {
        Basic.HasShownRemoveAdsPopupOnFirstInterstitialOnce = true;
        RaiseAndSave(GameActionType.RemoveAdsPackTriggered);
    }

    public void SetUpHasBoughtBoostingBundle()
    {
        More.HasBoughtBoostingBundlePack = true;
        RaiseAndSave(GameActionType.BoostingBundlePackUpdated);
    }

    public void SetUpHasFirstTimeCantRevive()
    {
        // The first refusal is enough: the flag stays set and keeps CanShowIapInPopup true from
        // then on, so later calls have nothing to save.
        if (More.HasFirstTimeCantRevive)
            return;

        More.HasFirstTimeCantRevive = true;
        Save();
    }
}
