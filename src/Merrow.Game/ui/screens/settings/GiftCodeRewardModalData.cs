namespace Runtime.UI;

/// <summary>A gift code as it was entered, and what it gives.</summary>
public sealed class GiftCodeRewardModalData(
    string giftCodeId, int rewardedCoins, bool removeAds, IReadOnlyList<BoosterData> boostersData) : ModalData
{
    public string giftCodeId { get; } = giftCodeId;

    public int rewardedCoins { get; } = rewardedCoins;

    public bool removeAds { get; } = removeAds;

    public IReadOnlyList<BoosterData> boostersData { get; } = boostersData;
}
