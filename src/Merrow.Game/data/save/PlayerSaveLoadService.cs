/*
 * Joins one record's loader, its saver and the result of the load. LoadFromDevice must come before
 * SaveToDevice, because only a load can find out that the file is unreachable.
 */
namespace Runtime.Manager.Data;

/// <summary>The loading and saving of one record.</summary>
public sealed class PlayerSaveLoadService<T>(string collectionName) where T : PlayerBaseData
{
    public string? PlayerID { get; private set; }

    public DeviceSaveService<T> DeviceSaveService { get; } = new(collectionName);

    public DeviceLoadService<T> DeviceLoadService { get; } = new(collectionName);

    public DataLoadResult<T> LoadResult { get; set; } = new(collectionName);

    public void Init(string? playerId) => PlayerID = DeviceSaveService.PlayerId = DeviceLoadService.PlayerId = playerId;

    public void FlagToSave() => DeviceSaveService.IsNeedSave = true;

    public void LoadFromDevice() => LoadResult.SnapshotFromDevice = DeviceLoadService.Load();

    public void SaveToDevice(T data)
    {
        // A file that could not be read may still be sound, so it is not replaced. The flag stays
        // set, but each later pass stops here too.
        if (!DeviceLoadService.IsUnreachable)
            DeviceSaveService.Save(data);
    }
}
