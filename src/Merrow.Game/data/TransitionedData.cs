namespace Runtime.Manager.Data;

/// <summary>What the level, the screens, the ads and the analytics pass each other during one run. Never saved.</summary>
public sealed class TransitionedData
{
    private DeviceSizeType _deviceSizeType;

    // The run.
    public bool IsDataLoaded { get; set; }
    public bool IsTrackingDisabled { get; set; }
    public bool MaxInitialized { get; set; }
    public string CurrentFirebaseId { get; set; } = "";
    public bool DebugUseNewLevelDiff { get; set; }
    public bool HasGoneToShopTab { get; set; }
    public bool HasShownBusSupportKitNotification { get; set; }

    // The current level, over all attempts at it.
    public int NumberOfTimesLost { get; set; }
    public int NumberOfTimesWatchAdsInLevel { get; set; }

    // The current attempt.
    public float GameplaySpeed { get; set; } = 1;
    public float LevelProgressPercent { get; set; }
    public int AcquiredBonusCoins { get; set; }
    public int NumberOfReviveUseInLevel { get; set; }
    public int NumberOfTimesCanWatchAdsRevive { get; set; }
    public bool HasWatchedRewardAdsBetweenStartEndLevel { get; set; }
    public bool HasUsedBoosterBetweenStartEndLevel { get; set; }
    public int CompletedFourSeatCarsBetweenStartEndLevel { get; set; }
    public int CompletedSixSeatCarsBetweenStartEndLevel { get; set; }
    public int CompletedTenSeatCarsBetweenStartEndLevel { get; set; }

    // The last win, for the menu to celebrate.
    public bool HasShownWinClaimButtons { get; set; }
    public bool IsX2WinRewardCoins { get; set; }
    public int WinRewardCoins { get; set; }
    public int WinRewardTicket { get; set; }
    public int WinRewardDynamite { get; set; }
    public bool CanShowFirstTimeReward { get; set; }

    /// <summary>What the first paid full-screen ad of the run earned; negative until there was one.</summary>
    public double FirstAdsECPM
    {
        get;
        set => field = field < 0 ? value : field;
    } = -1;

    /// <summary>The class of the screen's shape, measured when first asked for.</summary>
    public DeviceSizeType DeviceSizeType
    {
        get
        {
            if (_deviceSizeType == DeviceSizeType.None)
                _deviceSizeType = Classify(Run.Current.Display.Size.Y / Run.Current.Display.Size.X);
            return _deviceSizeType;
        }
    }

    public void ResetAtStartLevel()
    {
        HasWatchedRewardAdsBetweenStartEndLevel = false;
        HasUsedBoosterBetweenStartEndLevel = false;
        CompletedFourSeatCarsBetweenStartEndLevel = 0;
        CompletedSixSeatCarsBetweenStartEndLevel = 0;
        CompletedTenSeatCarsBetweenStartEndLevel = 0;
        NumberOfTimesCanWatchAdsRevive = Constant.MAX_IAP_D7_WATCH_ADS_REVIVE;
    }

    private static DeviceSizeType Classify(float heightOverWidth) => heightOverWidth switch
    {
        <= Constant.TABLET_RATIO_2 => DeviceSizeType.Tablet2,
        <= Constant.TABLET_RATIO_1 => DeviceSizeType.Tablet1,
        <= Constant.TABLET_PHONE_RATIO => DeviceSizeType.TabletPhone,
        _ => DeviceSizeType.Phone,
    };
}
