/*
 * Starts the local data and merges a profile held by the server into the save. OverrideServerData
 * passes the profile to one helper per area, then saves what they wrote. Numbers are merged by
 * taking the larger value and flags by OR, so progress made on either side survives. Only
 * MergeBelongings decides the returned flag; the offers, first-time marks, wheel and gift codes
 * are merged without telling the player.
 */
using Networking;

namespace Runtime.Manager.Data;

// Start-up, and what the save exchanges with outside services.
public sealed partial class LocalDataManager
{
    private const int FirstReportedLaunch = 15;
    private const int LastReportedLaunch = 20;

    public void Initialize()
    {
        CheckResetWeeklyPacks();
        NetworkDataManager.InitializeUserProfile();
    }

    /// <summary>Counts this launch, and reports those by which a player has become a regular.</summary>
    public void CheckUpdateNumberOfTimesAdjustSessions()
    {
        // Once the saved count reaches the cap, later launches neither raise it nor cause a save
        // or a report.
        if (Basic.NumberOfTimesAdjustSessions >= Constant.CLAIMED_NUMBER_OF_TIMES_ADJUST_SESSIONS)
            return;

        // The count is raised before it is read, so a saved 14 makes this launch 15, the first one
        // reported. Both ends of the range are included: 20 is still reported, 21 is not.
        var launch = ++Basic.NumberOfTimesAdjustSessions;
        if (launch is >= FirstReportedLaunch and <= LastReportedLaunch)
            PlayerReports.LogLaunch(launch);
        Save();
    }

    /// <summary>
    /// Merges the server's profile into the save, never taking anything away. True when the player has something to be told:
    /// the level, the coins, a booster or remove-ads came back.
    /// </summary>
    public bool OverrideServerData(NetworkDataManager.UserData profile)
    {
        var hasRestored = MergeBelongings(profile);
        MergeOffers(profile);
        MergeFirstTimes(profile);
        MergeWheel(profile);
        MergeGiftCodes(profile.GiftCodeUsed);
        Save();
        return hasRestored;
    }

    private bool MergeBelongings(NetworkDataManager.UserData profile)
    {
        // Compared before the next line raises the level. An equal level does not count as
        // restored.
        var hasRestored = profile.Level > RealCurrentLevel;
        Basic.CurrentLevel = Math.Max(RealCurrentLevel, profile.Level);

        if (profile.CoinAmount > CurrentCoins)
        {
            // Worked out before the balance is overwritten, since CurrentCoins reads the same
            // field. With 300 held and 500 on the server, the message carries a gain of 200; one
            // line later the difference would be 0.
            var gain = profile.CoinAmount - CurrentCoins;
            Basic.CurrentCoins = profile.CoinAmount;
            RaiseResource(ResourceType.Coin, gain, isAdded: true, updateVisual: false);
            hasRestored = true;
        }

        // A profile without a booster list counts as an empty one. The |= calls OverrideBoosters
        // for each entry even when something was already restored; a short-circuiting || would
        // skip the remaining boosters.
        foreach (var booster in profile.BoosterDatas ?? [])
            hasRestored |= OverrideBoosters(booster.boosterType, booster.amount);

        if (profile.HasBuyRemoveAds && !HasBoughtRemoveAds)
        {
            SetUpHasBoughtRemoveAds();
            hasRestored = true;
        }

        return hasRestored;
    }

    private void MergeOffers(NetworkDataManager.UserData profile)
    {
        Basic.HasSetToIAAUserForever |= profile.HasSetToIAAUserForever;
        Basic.HasBoughtStartedKitPack |= profile.HasBoughtStartedKitPack;
        Basic.HasBoughtBusLocket |= profile.HasBoughtBusLocket;
        Basic.CurrentReceivedLocketCoins = Math.Max(CurrentLocketCoins, profile.BusLocketCoin);
        Basic.LatestPurchasedIAPMarkedLevel = Math.Max(LatestPurchasedIAPMarkedLevel, profile.LatestPurchasedIAPMarkedLevel);
        More.CurrentSupportKitPassedPackIndex =
            Math.Max(CurrentSupportKitPassedPackIndex, profile.CurrentSupportKitPassedPackIndex);
    }

    private void MergeFirstTimes(NetworkDataManager.UserData profile)
    {
        Basic.HasShowDailyLoginFeatureUnlockedOnce |= profile.HasShowDailyLoginFeatureUnlockedOnce;
        Basic.HasShowQuestFeatureUnlockedOnce |= profile.HasShowQuestFeatureUnlockedOnce;
        Basic.HasShownStartedKitPackOnce |= profile.HasShownStartedKitPackOnce;
        Basic.HasShowBusLocketOnce |= profile.HasShowBusLocketOnce;
        // The bitmasks are joined bit by bit, so a mark set on either side is kept: 0101 and 0011
        // give 0111. Taking the larger number would lose the second bit.
        Basic.ReceivedBoosterTutorialRewardBitmask |= profile.ReceivedBoosterTutorialRewardBitmask;
        Basic.ShowedBoosterUnlockedTutorialBitmask |= profile.ShowedBoosterUnlockedTutorialBitmask;
        More.HasShownFastSalePackOnce |= profile.HasShownFastSalePackOnce;
        More.HasShownFastSaleLastOfferPackOnce |= profile.HasShownFastSaleLastOfferPackOnce;
        More.HasShowPackSubscriptionFeatureUnlockedOnce |= profile.HasShowPackSubscriptionFeatureUnlockedOnce;
        More.HasShownExtraSlotPackOnce |= profile.HasShownExtraSlotPackOnce;
        More.HasShownLunarNewYearFeatureUnlockedOnce |= profile.HasShownWheelOfFortuneFeatureUnlockedOnce;
        Wheel.HasShowSalePack |= profile.WheelOfFortune_HasShowSalePack;
        Race.HasShowJoinRace |= profile.BestDriver_HasShowJoinRace;
    }

    private void MergeWheel(NetworkDataManager.UserData profile)
    {
        // Spins and currency are compared separately, so the result can mix both sides: 3 spins
        // with 40 currency against 5 spins with 10 gives 5 and 40. The progress maximum is then
        // set from the merged currency, so it must come after it.
        Wheel.SpinCount = Math.Max(Wheel.SpinCount, profile.WheelOfFortune_SpinCount);
        Wheel.Currency = Math.Max(Wheel.Currency, profile.WheelOfFortune_Currency);
        Wheel.MaxProgress = Wheel.Currency;

        // A start in the future would be saved, and the event would never end.
        if (profile.WheelOfFortune_StartTime <= Now)
            Wheel.StartTime = Math.Max(Wheel.StartTime, profile.WheelOfFortune_StartTime);
    }

    private void MergeGiftCodes(string? used)
    {
        // An empty list from the server leaves the saved codes alone. Otherwise the server's codes
        // go in front, and the separator is added only when there are saved codes to follow it.
        if (!string.IsNullOrEmpty(used))
            More.GiftCodeIdUsed = GiftCodeIdUsed.Length == 0 ? used : used + GiftCodeSeparator + GiftCodeIdUsed;
    }
}
