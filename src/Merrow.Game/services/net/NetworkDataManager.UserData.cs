/*
 * Shapes the profile that goes to the server and comes back from it. GetPlayerData fills one from
 * the local player for an upload, and ParseUserData reads one from a reply and offers it to the
 * saved state. A new property therefore needs its line in GetPlayerData too, or the upload carries
 * its default.
 */
using Networking.Models;

namespace Networking;

public static partial class NetworkDataManager
{
    /// <summary>The part of the saved state that the server keeps. Names and order are those on the wire.</summary>
    public sealed class UserData : UserDataBase
    {
        /// <summary>
        /// The inherited properties have order -1 and these have 0, so DeviceId, Level and
        /// PlayerInfo are written before CoinAmount.
        /// </summary>
        public int CoinAmount { get; set; }
        /// <summary>
        /// Stays null when a reply leaves it out.
        /// </summary>
        public BoosterData[]? BoosterDatas { get; set; }
        public int BusLocketCoin { get; set; }
        public int CurrentSupportKitPassedPackIndex { get; set; }
        public int LatestPurchasedIAPMarkedLevel { get; set; }
        public bool HasBuyRemoveAds { get; set; }
        public bool HasBoughtStartedKitPack { get; set; }
        public bool HasBoughtBusLocket { get; set; }
        public bool HasSetToIAAUserForever { get; set; }
        public bool HasShowDailyLoginFeatureUnlockedOnce { get; set; }
        public bool HasShownWheelOfFortuneFeatureUnlockedOnce { get; set; }
        public bool HasShowQuestFeatureUnlockedOnce { get; set; }
        public bool HasShownStartedKitPackOnce { get; set; }
        public bool HasShownFastSalePackOnce { get; set; }
        public bool HasShownFastSaleLastOfferPackOnce { get; set; }
        public bool HasShowBusLocketOnce { get; set; }
        public bool HasShowPackSubscriptionFeatureUnlockedOnce { get; set; }
        public bool HasShownExtraSlotPackOnce { get; set; }
        public bool WheelOfFortune_HasShowSalePack { get; set; }
        public bool BestDriver_HasShowJoinRace { get; set; }
        public int ReceivedBoosterTutorialRewardBitmask { get; set; }
        public int ShowedBoosterUnlockedTutorialBitmask { get; set; }
        public int WheelOfFortune_SpinCount { get; set; }
        /// <summary>
        /// Filled from the player's WheelOfFortune_CurrentDynamite, despite the other name.
        /// </summary>
        public int WheelOfFortune_Currency { get; set; }
        public long WheelOfFortune_StartTime { get; set; }
        public string? GiftCodeUsed { get; set; }
    }
}
