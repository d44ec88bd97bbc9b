using System.Text.Json;
using Merrow.Engine.Storage;
using Runtime.Tool.Hash;

namespace Runtime.Manager.Data;

/// <summary>Writes one record to its file, if it is flagged and differs from what this run last wrote.</summary>
public sealed class DeviceSaveService<T>(string collectionName) : DeviceFileService<T>(collectionName) where T : PlayerBaseData
{
    private bool _isFailing;

    public bool IsNeedSave { get; set; }

    /// <summary>Of the JSON last written in this run.</summary>
    public string? Hash { get; private set; }

    /// <summary>After a failed write the record stays flagged, so that the next pass tries again.</summary>
    public void Save(T data)
    {
        if (!IsNeedSave)
            return;

        var json = JsonSerializer.Serialize(data);
        var hash = Singleton.Of<HashService>().Hash(json);
        if (hash != Hash && !TryWrite(json))
            return;

        Hash = hash;
        IsNeedSave = false;
    }

    public void SaveToDevice(string json) => SaveInternal(json);

    public void SaveInternal(string json) => AtomicFile.Write(FilePath, RijndaelCryptoAlgorithm.Encrypt(json));

    private bool TryWrite(string json)
    {
        try
        {
            SaveToDevice(json);
            _isFailing = false;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // Once for each spell of failures: a full disk would otherwise be reported twice a second.
            if (!_isFailing)
                Log.Error($"Could not save {CollectionName}, will keep trying: {exception.Message}");
            _isFailing = true;
        }

        return !_isFailing;
    }
}
