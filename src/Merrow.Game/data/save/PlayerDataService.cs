using System.Text.Json;
using Runtime.Tool.Json;

namespace Runtime.Manager.Data;

/// <summary>Holds the six records for the whole run: loads them when it is made, and writes changes twice a second.</summary>
public sealed class PlayerDataService
{
    private const float SaveIntervalSeconds = Constant.TIME_SAVE_DATA_IN_MILLISECONDS / 1000f;

    private readonly PlayerSaveLoadService<PlayerAuthenticationData> _authenticationService =
        new(Constant.PLAYER_AUTHENTICATION_COLLECTION);

    private readonly PlayerSaveLoadService<PlayerBasicInfoData> _basicInfoService = new(Constant.PLAYER_BASIC_INFO_COLLECTION);
    private readonly PlayerSaveLoadService<PlayerMoreInfoData> _moreInfoService = new(Constant.PLAYER_MORE_INFO_COLLECTION);
    private readonly PlayerSaveLoadService<PlayerSettingData> _settingService = new(Constant.PLAYER_SETTING_COLLECTION);
    private readonly PlayerSaveLoadService<PlayerQuestData> _questService = new(Constant.PLAYER_QUEST_COLLECTION);
    private readonly PlayerSaveLoadService<PlayerLiveOpsData> _liveOpsService = new(Constant.PLAYER_LIVEOPS_COLLECTION);

    public PlayerDataService()
    {
        LoadPlayerFromDevice();
        SaveDataInterval().Forget();
    }

    public PlayerData Player { get; } = new();

    /// <summary>
    /// Builds the serializer's description of each record, which the first load or save would otherwise build on the main
    /// thread. Any thread may do it first: the descriptions belong to no run.
    /// </summary>
    public static void PrepareFormats()
    {
        foreach (var record in (Type[])[
            typeof(PlayerAuthenticationData), typeof(PlayerBasicInfoData), typeof(PlayerMoreInfoData),
            typeof(PlayerSettingData), typeof(PlayerQuestData), typeof(PlayerLiveOpsData)])
        {
            _ = JsonSerializerOptions.Default.GetTypeInfo(record);
            JsonService.PrepareFormat(record);
        }
    }

    /// <summary>This is the first launch, or the first since the authentication file was lost.</summary>
    public bool IsAuthenticatedNewPlayer { get; private set; }

    /// <summary>Flags every record for the next pass. Writes nothing.</summary>
    public void Save()
    {
        _authenticationService.FlagToSave();
        _basicInfoService.FlagToSave();
        _moreInfoService.FlagToSave();
        _settingService.FlagToSave();
        _questService.FlagToSave();
        _liveOpsService.FlagToSave();
    }

    /// <summary>One pass: writes the flagged records that have changed.</summary>
    public void SaveToDevice()
    {
        _authenticationService.SaveToDevice(Player.Authentication);
        _basicInfoService.SaveToDevice(Player.BasicInfo);
        _moreInfoService.SaveToDevice(Player.MoreInfo);
        _settingService.SaveToDevice(Player.Setting);
        _questService.SaveToDevice(Player.Quest);
        _liveOpsService.SaveToDevice(Player.LiveOps);
    }

    /// <summary>The saved record, or a new one. A new one, and one that was found unencrypted, is written at once.</summary>
    private static T GetDataFromDevice<T>(PlayerSaveLoadService<T> service) where T : PlayerBaseData, new()
    {
        service.LoadFromDevice();
        var saved = service.LoadResult.GetSnapshot();
        var data = saved ?? new T();
        if (saved is null || service.DeviceLoadService.WasUnencrypted)
        {
            service.FlagToSave();
            service.SaveToDevice(data);
        }

        return data;
    }

    private PlayerAuthenticationData CheckGetAuthDataFromDevice()
    {
        var data = GetDataFromDevice(_authenticationService);
        IsAuthenticatedNewPlayer = _authenticationService.LoadResult.GetSnapshot() is null;
        return data;
    }

    private void LoadPlayerFromDevice()
    {
        Player.SetAuth(CheckGetAuthDataFromDevice());
        Player.SetBasicInfo(GetDataFromDevice(_basicInfoService));
        Player.SetMoreInfo(GetDataFromDevice(_moreInfoService));
        Player.SetSetting(GetDataFromDevice(_settingService));
        Player.SetQuest(GetDataFromDevice(_questService));
        Player.SetLiveOps(GetDataFromDevice(_liveOpsService));

        var playerId = Player.Authentication.PlayerId;
        _authenticationService.Init(playerId);
        _basicInfoService.Init(playerId);
        _moreInfoService.Init(playerId);
        _settingService.Init(playerId);
        _questService.Init(playerId);
        _liveOpsService.Init(playerId);
    }

    private async Task SaveDataInterval()
    {
        while (true)
        {
            await Wait.RealSeconds(SaveIntervalSeconds);
            SaveToDevice();
        }
    }
}
