using System.Security.Cryptography;
using System.Text.Json;
using Merrow.Engine.Storage;
using Runtime.Tool.Json;

namespace Runtime.Manager.Data;

/// <summary>Reads one record from its file. A damaged file is moved aside, so nothing a player had is ever destroyed.</summary>
public sealed class DeviceLoadService<T>(string collectionName) : DeviceFileService<T>(collectionName) where T : PlayerBaseData
{
    /// <summary>The file did not decrypt, and was taken as it stood.</summary>
    public bool WasUnencrypted { get; private set; }

    /// <summary>The file could not be read or moved aside. It may be sound, and must not be written over.</summary>
    public bool IsUnreachable { get; private set; }

    /// <summary>The saved record; null when there is none to be had.</summary>
    public T? Load()
    {
        try
        {
            var text = LoadFromDevice();
            return text.Length == 0 ? null : ParseOrMoveAside(text);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            IsUnreachable = true;
            Log.Error($"Could not load {CollectionName}; its file is left alone until the next launch: {exception.Message}");
            return null;
        }
    }

    /// <summary>The decrypted text, the file's own text when it does not decrypt, or nothing when there is no file.</summary>
    public string LoadFromDevice()
    {
        var text = "";
        try
        {
            // Not File.Exists, which also denies a file that it is merely not allowed to see.
            text = File.ReadAllText(FilePath);
            return RijndaelCryptoAlgorithm.Decrypt(text);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return "";
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            WasUnencrypted = true;
            return text;
        }
    }

    private T? ParseOrMoveAside(string text)
    {
        try
        {
            return Singleton.Of<JsonService>().Deserialize<T>(text) ?? throw new JsonException("The file holds no record.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            var keptAt = FilePath + ".damaged";
            for (var number = 2; Path.Exists(keptAt); number++)
                keptAt = $"{FilePath}.damaged{number}";
            File.Move(FilePath, keptAt);
            Log.Error($"{CollectionName} is damaged and starts afresh; the file is kept as {keptAt}: {exception.Message}");
            return null;
        }
    }
}
