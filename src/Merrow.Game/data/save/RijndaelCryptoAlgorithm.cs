using System.Security.Cryptography;
using System.Text;

namespace Runtime.Manager.Data;

/// <summary>The cipher of the save files: AES-256-CBC under the settings <c>saveKey</c> and <c>saveIv</c>, as Base64.</summary>
public static class RijndaelCryptoAlgorithm
{
    private const int KeyBytes = 32;
    private const int IvBytes = 16;

    private static readonly RunLocal<byte[]> s_cryptoKey = new(() => ReadSetting("saveKey", KeyBytes));
    private static readonly RunLocal<byte[]> s_bIV = new(() => ReadSetting("saveIv", IvBytes));

    public static string Encrypt(string text)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), s_bIV.Value));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It is damaged, or was written under another key.</exception>
    public static string Decrypt(string text)
    {
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), s_bIV.Value));
    }

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = s_cryptoKey.Value;
        return aes;
    }

    // Fails differently from a damaged text, so that a mistyped setting never makes good saves look damaged.
    private static byte[] ReadSetting(string name, int length)
    {
        var bytes = new byte[length];
        return Convert.TryFromBase64String(Run.Current.Settings.Text(name), bytes, out var written) && written == length
            ? bytes
            : throw new InvalidOperationException($"The setting \"{name}\" must be {length} bytes in Base64.");
    }
}
