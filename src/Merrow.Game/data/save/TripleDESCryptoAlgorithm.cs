using System.Security.Cryptography;
using System.Text;

namespace Runtime.Manager.Data;

/// <summary>A weak cipher under the setting <c>tripleDesPassPhrase</c>, as Base64. The save files do not use it.</summary>
public static class TripleDESCryptoAlgorithm
{
    public static string Encrypt(string text)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string text)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    private static TripleDES CreateCipher()
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(Run.Current.Settings.Text("tripleDesPassPhrase")));
        var cipher = TripleDES.Create();

        // A digest makes two keys. The third repeats the first, which not every platform does by itself.
        cipher.Key = [.. digest, .. digest[..(digest.Length / 2)]];
        return cipher;
    }
}
