namespace Runtime.Manager.Data;

/// <summary>What reading and writing a record share: whose it is and where its file lies.</summary>
public abstract class DeviceFileService<T>(string collectionName) where T : PlayerBaseData
{
    public string CollectionName { get; } = collectionName;

    public string? PlayerId { get; set; }

    public string FilePath { get; } =
        Run.Current.Options.DataFolder + string.Format(Constant.DATA_SAVE_PATH_FORMAT, typeof(T).Name);
}
