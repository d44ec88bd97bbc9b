using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>One paid subscription: bought once, then claimed daily for thirty days. Subclasses say where it is saved.</summary>
public abstract partial class SubscriptionElement : Behaviour
{
    private IAPStoreConfigItem? configItem;
    private int offerCoin;
    private int dailyOfferCoin;
    private BoosterData[] offerBooster = [];
    private Action? OnRefreshedCallback;

    public SellPackType sellPackType { get; }

    public abstract bool CanClaim { get; }

    protected static LocalDataManager Local => DataManager.Local;

    protected abstract bool CanBuy { get; }

    protected abstract int DaysSinceClaim { get; }

    protected abstract int PrivilegesDays { get; }

    /// <summary>The place in the pack's boosters of the one granted last. The boosters take turns, one a day.</summary>
    protected virtual int RotationIndex { get; set; }

    public void Initialize(Action onRefreshedCallback)
    {
        OnRefreshedCallback = onRefreshedCallback;
        configItem = IAPControl.GetStoreConfigItem(sellPackType);
        var reward = configItem.GetReward();
        (offerCoin, dailyOfferCoin, offerBooster) = (reward.rewardCoin, reward.rewardExtra, reward.boostersData);
        firstRewardCoinsText.Text = $"{offerCoin}";
        dailyRewardCoinsText.Text = $"{dailyOfferCoin}";
        buyButton.Price.Text = IAPControl.GetLocalizedPriceString(configItem);
        rewardInfoText.Localized(LocalizeKeys.SUBSCRIPTION_GET_REWARD_INFO, offerCoin);
        Initialize(firstTime: true);
    }

    public void Deinitialize() => _dailyClaim.Stop();

    /// <summary>What a claim pays now: the day's coins once, and a booster for every day since the last claim.</summary>
    public PackContents GetClaimedDailyRewardData() =>
        new(dailyOfferCoin, [.. GetClaimedDailyReceivableSubscriptionBoosterIndexes().Select(index => offerBooster[index])]);

    /// <summary>Records the day's claim, and ends the subscription with its last one. Paying it is up to the caller.</summary>
    public void GetClaimedFromClaimAllTriggered()
    {
        SaveLastRewardClaimedBoosterType();
        RecordClaim();
        EndIfLastDay();
        Initialize(firstTime: false);
    }

    protected abstract void RecordPurchase();

    protected abstract void RecordClaim();

    protected abstract void EndIfLastDay();

    /// <summary>Makes the reward claimable again, unless the subscription has run out.</summary>
    protected abstract void StartNewDay();

    private void Initialize(bool firstTime)
    {
        // The store may answer after the popup has closed.
        if (IsDestroyed)
            return;

        if (offerBooster.ElementAtOrDefault(GetReceivableSubscriptionBoosterIndex()) is { amount: > 0 } booster)
            _boosterReward.SetUp(booster.amount, booster.boosterType, Lifetime);
        else
            _boosterReward.Hide();
        privilegesDaysCountText.Localized(LocalizeKeys.SUBSCRIPTION_PREVILEGES_INFO, PrivilegesDays);
        SetUpPackButtons();
        if (!firstTime)
            OnRefreshedCallback?.Invoke();
    }

    private void SetUpPackButtons()
    {
        buyButton.SetActive(CanBuy);
        _firstReward.SetActive(CanBuy);
        _activeMark.SetActive(!CanBuy);
        _dailyClaim.Show(CanClaim, isWaiting: !CanBuy && !CanClaim, OnTimeCountDownRemainFinished);
    }

    private void OnTimeCountDownRemainFinished()
    {
        StartNewDay();
        Initialize(firstTime: false);
    }

    private void OnClickBuyButton()
    {
        if (configItem is not null)
            PackPurchase.Start(configItem, TYPE_SHOP._subscription, PLACEMENT._subscription_popup, OnPurchased);
    }

    private void OnPurchased()
    {
        PackSubcriptionRewardModal.GrantAndShow(offerCoin, GetClaimedDailyRewardData());
        SaveLastRewardClaimedBoosterType();
        RecordPurchase();
        RecordClaim();
        Initialize(firstTime: false);
    }

    private void OnClickClaimButton()
    {
        PackSubscriptionModal.LogDailyClaim();
        PackSubcriptionRewardModal.GrantAndShow(firstRewardCoins: 0, GetClaimedDailyRewardData());
        GetClaimedFromClaimAllTriggered();
    }

    private int GetReceivableSubscriptionBoosterIndex() => (RotationIndex + DaysSinceClaim) % Math.Max(offerBooster.Length, 1);

    private IEnumerable<int> GetClaimedDailyReceivableSubscriptionBoosterIndexes()
    {
        var turns = DaysSinceClaim == 0 ? [RotationIndex] : Enumerable.Range(RotationIndex + 1, DaysSinceClaim);
        return offerBooster.Length == 0 ? [] : turns.Select(turn => turn % offerBooster.Length);
    }

    private void SaveLastRewardClaimedBoosterType() => RotationIndex = GetReceivableSubscriptionBoosterIndex();
}
