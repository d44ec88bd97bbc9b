namespace Runtime.Config;

/// <summary>One pack of the store. Prices are in dollars, and are shown only until the store has told its own.</summary>
/// <param name="discountPrice">The price for the discount segment.</param>
public sealed record IAPStoreConfigItem(
    SellPackType sellPackType,
    float price,
    float discountPrice,
    IAPStoreConfigRewardItem[] rewards,
    IAPStoreConfigProductInfo[] productInfos)
{
    // The product ids stand under this name on every platform.
    private const string DeviceName = "Android";
    private const string DiscountSuffix = "_1";

    public string IAPStoreUserType =>
        DataManager.Local.IsInIAPScenarioD7 ? "IAP_D7" : DataManager.Local.IsInIAPScenario ? "IAP" : "IAA";

    /// <summary>What the pack holds for this player; the first entry serves every kind that has none of its own.</summary>
    public IAPStoreConfigRewardItem GetReward() =>
        Array.Find(rewards, reward => reward.rewardType == IAPStoreUserType) ?? rewards[0];

    public string GetBasePriceString() => $"$ {(DataManager.Local.IsIAPDiscountUser ? discountPrice : price)}";

    public string GetProductId() => GetProductIdByUserType(DataManager.Local.IsIAPDiscountUser && price != discountPrice);

    public string GetProductIdByUserType(bool isIAPDiscountUser) =>
        Array.Find(productInfos, info => info.deviceName == DeviceName) is { } product
            ? product.id + (isIAPDiscountUser ? DiscountSuffix : "")
            : "";
}

/// <summary>What a pack holds for one kind of player: "IAA", "IAP" or "IAP_D7".</summary>
/// <param name="rewardExtra">By pack: the coins while discounted, a subscription's daily coins, dynamite, or races.</param>
public sealed record IAPStoreConfigRewardItem(string rewardType, int rewardCoin = 0, int rewardExtra = 0)
{
    public BoosterData[] boostersData { get; init; } = [];
}

/// <summary>The id of a pack in one platform's store.</summary>
public sealed record IAPStoreConfigProductInfo(string deviceName, string id);
