using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.Manager.Time;

namespace Merrow.Harness;

/// <summary>The save that a launch will find, put together as <c>save => save.AtLevel(3).WithCoins(100)</c>.</summary>
public sealed class TestSave(PlayerData player)
{
    private const int EveryBoosterBit = 0b11110;

    public PlayerBasicInfoData Basic => player.BasicInfo;

    public PlayerMoreInfoData More => player.MoreInfo;

    public PlayerSettingData Setting => player.Setting;

    public PlayerQuestData Quest => player.Quest;

    public WheelOfFortune_LiveOpsData Wheel => player.LiveOps.WheelOfFortuneData;

    public BestDriver_LiveOpsData Race => player.LiveOps.BestDriverData;

    /// <summary>Anything without a step of its own: <c>.With(s => s.More.RemindBooster = true)</c>.</summary>
    public TestSave With(Action<TestSave> change)
    {
        change(this);
        return this;
    }

    public TestSave AtLevel(int level)
    {
        Basic.CurrentLevel = level;
        return KeepInAudience();
    }

    public TestSave WithCoins(int coins) => With(_ => Basic.CurrentCoins = coins);

    public TestSave WithDynamite(int dynamite) => With(_ => Wheel.Currency = Wheel.MaxProgress = dynamite);

    public TestSave WithOpenLocket(int coins) =>
        With(_ => (Basic.BusLocketStartTime, Basic.CurrentReceivedLocketCoins) = (TimeManager.NowInSeconds, coins));

    public TestSave WithRemoveAds() => With(_ => Basic.HasBoughtRemoveAds = true);

    /// <summary>So many of every booster.</summary>
    public TestSave WithBoosters(int count) =>
        Enum.GetValues<BoosterType>().Aggregate(this, (save, type) => save.WithBoosters(type, count));

    public TestSave WithBoosters(BoosterType type, int count)
    {
        _ = type switch
        {
            BoosterType.Sort => Basic.CurrentSortBoosters = count,
            BoosterType.Refresh => Basic.CurrentShuffleBoosters = count,
            BoosterType.VipClean => Basic.CurrentVipCleanBoosters = count,
            BoosterType.NewVipClean => Basic.CurrentNewVipCleanBoosters = count,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        return this;
    }

    public TestSave AsAdsPlayer() => InSegment(AdjustSegmentationType.Default);

    /// <summary>In the purchase audience, with a purchase on the current level that keeps them there.</summary>
    public TestSave AsPurchasePlayer() => InSegment(AdjustSegmentationType.BLD);

    public TestSave AsD7Player() => InSegment(AdjustSegmentationType.BLD_D7);

    /// <summary>Every booster and mechanic has been explained, and the boosters' gifts were taken.</summary>
    public TestSave PastTutorials()
    {
        Basic.ShowedBoosterUnlockedTutorialBitmask = Basic.ReceivedBoosterTutorialRewardBitmask = EveryBoosterBit;
        More.ShowedBuyBoosterUnlockedAnimationsBitmask = EveryBoosterBit;
        Basic.HasShownHiddenFeatureTutorialOnce = Basic.HasShownHiddenCarTutorialOnce = true;
        Basic.HasShownVIPFeatureTutorialOnce = Basic.HasShownTutorialQuestOnce = Race.HasShowTutorial = true;
        More.HasShownGarageFeatureTutorialOnce = More.HasTickedGarageFeatureDontShowAgain = true;
        More.HasShownBonusCoinFeatureTutorialOnce = More.HasTickedBonusCoinFeatureDontShowAgain = true;
        return this;
    }

    /// <summary>
    /// Every announcement, offer and prompt that opens by itself has been seen. No offer's window is started, and a
    /// feature that was announced counts as unlocked at any level.
    /// </summary>
    public TestSave PastPopups()
    {
        Basic.HasRatedUs = true;
        Basic.NumberOfTimesRatedBad = PlayerBasicInfoData.MaxBadRatings;
        Basic.HasShownRemoveAdsPopupOnFirstInterstitialOnce = Basic.HasShownStartedKitPackOnce = true;
        Basic.HasShowQuestFeatureUnlockedOnce = Basic.HasShowDailyLoginFeatureUnlockedOnce = true;
        Basic.HasShowBusLocketOnce = Basic.HasShowBusLocketFirstMilestoneOnce = Basic.HasShowBusLocketSecondMilestoneOnce = true;
        More.HasShowPackSubscriptionFeatureUnlockedOnce = More.HasShowBusSupportKitOnce = true;
        More.HasShownFastSalePackOnce = More.HasShownFastSaleLastOfferPackOnce = true;
        More.HasShownExtraSlotPackOnce = More.HasShownWeeklyPackThisWeekOnce = true;
        More.HasShownLunarNewYearFeatureUnlockedOnce = More.HasShownBestDriverFeatureUnlockedOnce = true;
        Wheel.HasShowSalePack = Race.HasShowJoinRace = true;
        return WithDailyGift(isClaimed: true);
    }

    /// <summary>On the first day of the login calendar, which opens by itself after a launch until that day is claimed.</summary>
    public TestSave WithDailyGift(bool isClaimed = false)
    {
        Basic.DailyLoginStartTime = TimeManager.NowInSeconds;
        Basic.LastDailyLoginDate = TimeManager.Now.Date;
        Basic.CurrentDailyLoginDay = 1;
        Basic.ClaimedDailyLoginDay = isClaimed ? 1 : 0;
        return this;
    }

    private TestSave InSegment(AdjustSegmentationType segment)
    {
        Basic.AdjustSegmentationType = segment;
        Basic.HasSegmentedByAdjustOnce = Basic.HasSetIsIAPUserType = true;
        Basic.IsIAPUser = segment != AdjustSegmentationType.Default;
        Basic.HasSetToIAAUserForever = !Basic.IsIAPUser;
        Basic.IsIAPUserType = segment == AdjustSegmentationType.BLD_D7 ? LocalDataManager.D7UserType : 0;
        return KeepInAudience();
    }

    private TestSave KeepInAudience()
    {
        if (Basic.AdjustSegmentationType == AdjustSegmentationType.BLD)
            Basic.LatestPurchasedIAPMarkedLevel = Basic.CurrentLevel;
        return this;
    }
}
