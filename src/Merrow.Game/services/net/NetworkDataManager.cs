/*
 * Links the saved player to a profile on the server. InitializeUserProfile decides how a session
 * begins: with a stored id it opens uploads at once, and without one it sends the player's data
 * and leaves the rest to OnProfileReply. That handler merges a profile that already existed, or
 * just keeps the identity of a new one, and then sets dataFetched. PushUserProfile uploads only
 * once that flag is set and an id is stored. The id lives in the preferences, so later sessions
 * find it again.
 */
using System.Net;
using System.Text.Json;
using Merrow.Platform;
using Networking.Models;
using Runtime.SceneLoading;

namespace Networking;

/// <summary>
/// Keeps the player's profile on the server in step: found or created once an install, uploaded after wins and purchases.
/// </summary>
public static partial class NetworkDataManager
{
    private const string UserIdKey = "UserId";
    private const string AliasKey = "Alias";

    /// <summary>
    /// An upload has one entry for each of these, in this order; other booster types are not sent.
    /// </summary>
    private static readonly BoosterType[] SyncedBoosters =
        [BoosterType.Sort, BoosterType.Refresh, BoosterType.VipClean, BoosterType.NewVipClean];

    /// <summary>
    /// Set by a stored id or by a reply that could be read. Until then PushUserProfile sends
    /// nothing, so local data cannot overwrite a profile that was not yet merged.
    /// </summary>
    private static readonly RunLocal<bool> dataFetched = new();

    private static string serverUserId => Run.Current.Preferences.GetString(UserIdKey, "");

    public static void InitializeUserProfile()
    {
        dataFetched.Value = serverUserId.Length > 0;
        if (!dataFetched.Value)
            FetchUserProfile();
    }

    public static void FetchUserProfile() => GameClientApi.Instance.FindOrCreateUserData(GetPlayerData(), OnProfileReply);

    public static void PushUserProfile()
    {
        // The flag alone is not enough: an OK reply with empty text sets it and yet brings no id.
        // Both handlers are null, so the outcome is just logged by the client.
        if (dataFetched.Value && serverUserId.Length > 0)
            GameClientApi.Instance.PushUserData(serverUserId, GetPlayerData(), null, null);
    }

    /// <summary>
    /// With no id stored the client rejects the empty text and sends nothing.
    /// </summary>
    public static void DeleteUserProfile() => GameClientApi.Instance.DeleteUserProfileByUserId(serverUserId, null, null);

    public static string GetUserDeviceID() => Run.Current.Services.Get<IDevice>().UniqueId;

    public static UserData GetPlayerData()
    {
        var player = DataManager.Local;
        // A new object for each request, so that changes in play after this point do not reach it.
        return new UserData
        {
            DeviceId = GetUserDeviceID(),
            Level = player.RealCurrentLevel,
            CoinAmount = player.CurrentCoins,
            BoosterDatas = [.. SyncedBoosters.Select(type => new BoosterData(type, player.GetBoosters(type)))],
            BusLocketCoin = player.CurrentLocketCoins,
            CurrentSupportKitPassedPackIndex = player.CurrentSupportKitPassedPackIndex,
            LatestPurchasedIAPMarkedLevel = player.LatestPurchasedIAPMarkedLevel,
            HasBuyRemoveAds = player.HasBoughtRemoveAds,
            HasBoughtStartedKitPack = player.HasBoughtStartedKitPack,
            HasBoughtBusLocket = player.HasBoughtBusLocket,
            HasSetToIAAUserForever = player.HasSetToIAAUserForever,
            HasShowDailyLoginFeatureUnlockedOnce = player.HasShowDailyLoginFeatureUnlockedOnce,
            HasShownWheelOfFortuneFeatureUnlockedOnce = player.HasShownWheelOfFortuneFeatureUnlockedOnce,
            HasShowQuestFeatureUnlockedOnce = player.HasShowQuestFeatureUnlockedOnce,
            HasShownStartedKitPackOnce = player.HasShownStartedKitPackOnce,
            HasShownFastSalePackOnce = player.HasShownFastSalePackOnce,
            HasShownFastSaleLastOfferPackOnce = player.HasShownFastSaleLastOfferPackOnce,
            HasShowBusLocketOnce = player.HasShowBusLocketOnce,
            HasShowPackSubscriptionFeatureUnlockedOnce = player.HasShowPackSubscriptionFeatureUnlockedOnce,
            HasShownExtraSlotPackOnce = player.HasShownExtraSlotPackOnce,
            WheelOfFortune_HasShowSalePack = player.WheelOfFortune_HasShowSalePack,
            BestDriver_HasShowJoinRace = player.BestDriver_HasShowJoinRace,
            ReceivedBoosterTutorialRewardBitmask = player.ReceivedBoosterTutorialRewardBitmask,
            ShowedBoosterUnlockedTutorialBitmask = player.ShowedBoosterUnlockedTutorialBitmask,
            WheelOfFortune_SpinCount = player.WheelOfFortune_CurrentSpinCount,
            WheelOfFortune_Currency = player.WheelOfFortune_CurrentDynamite,
            WheelOfFortune_StartTime = player.WheelOfFortune_StartTime,
            GiftCodeUsed = player.GiftCodeIdUsed,
        };
    }

    /// <summary>Keeps the id and the alias that a reply names.</summary>
    public static void ParseUserId(string text)
    {
        var identity = Read<UserIdentityData>(text);
        if (identity?.Id?.Oid is { Length: > 0 } id)
        {
            // A different id is logged and then still replaces the old one.
            if (serverUserId.Length > 0 && serverUserId != id)
                Log.Error("Error 2 UserId !");
            Run.Current.Preferences.Set(UserIdKey, id);
        }

        if (identity?.Alias is { Length: > 0 } alias)
            Run.Current.Preferences.Set(AliasKey, alias);
    }

    /// <summary>Merges the profile of a returning player into the saved state.</summary>
    public static void ParseUserData(string text)
    {
        if (text.Length == 0)
        {
            Log.Error("Failed to get profile: ");
            return;
        }

        // Read before the id is kept: with an id the next start would upload over a profile that was never merged.
        var profile = Read<UserData>(text);
        ParseUserId(text);
        if (profile is not null && DataManager.Local.OverrideServerData(profile))
            SceneManager.ShowServerDataNoti();
    }

    private static void OnProfileReply(HttpStatusCode status, string text)
    {
        // Status 0, for a reply that never arrived, ends here too, and dataFetched keeps its
        // value.
        if (status is not (HttpStatusCode.OK or HttpStatusCode.Created))
        {
            Log.Error($"[API]Error {status} , {text}.");
            return;
        }

        try
        {
            // OK leads to a merge; Created stores the id and the alias and leaves the rest of the
            // saved state alone.
            if (status == HttpStatusCode.OK)
                ParseUserData(text);
            else
                ParseUserId(text);
            dataFetched.Value = true;
        }
        catch (JsonException failure)
        {
            // Both parsers read the text before they store anything, so no id is kept from this
            // reply, and with none stored earlier the next InitializeUserProfile asks again.
            Log.Error($"The profile server's reply cannot be read: {failure.Message}");
        }
    }

    /// <summary>
    /// Empty text is not valid JSON and would throw, so it gives null here; the JSON word null does
    /// as well, which is why callers check.
    /// </summary>
    private static T? Read<T>(string text)
        where T : class => text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text, GameClientApi.Wire);
}
