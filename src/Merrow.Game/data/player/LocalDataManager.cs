namespace Runtime.Manager.Data;

/// <summary>
/// Every read and change of the saved player state, a file for each topic. A change is made in memory, announced to
/// whoever shows it, and left for the save loop to write.
/// </summary>
public sealed partial class LocalDataManager : PersistentMonoSingleton<LocalDataManager>
{
    private PlayerDataService? _playerService;

    /// <summary>The first use loads the save files and starts the save loop.</summary>
    public PlayerDataService PlayerService => _playerService ??= Singleton.Of<PlayerDataService>();

    private static long Now => TimeManager.NowInSeconds;

    private PlayerBasicInfoData Basic => PlayerService.Player.BasicInfo;

    private PlayerMoreInfoData More => PlayerService.Player.MoreInfo;

    /// <summary>Asks the save loop to write whatever has changed. Cheap: it only sets flags.</summary>
    public void Save() => PlayerService.Save();

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            _playerService?.SaveToDevice();
    }

    protected override void OnQuit() => _playerService?.SaveToDevice();

    private static void Publish(DataUpdatedType type) => Messenger.Publish(new DataUpdatedMessage(type));

    private static void Raise(GameActionType action) => GameDirector.EventDispatcher.GameActionProceeded?.Invoke(action);

    private static void RaiseResource(ResourceType type, int amount, bool isAdded, bool updateVisual) =>
        GameDirector.EventDispatcher.ResourceUpdated?.Invoke(new ResourceEventData(type, amount, isAdded, updateVisual));

    private void RaiseAndSave(GameActionType action)
    {
        Raise(action);
        Save();
    }

    private void SaveAndPublish(DataUpdatedType type)
    {
        Save();
        Publish(type);
    }
}
