using System.Security.Cryptography;
using System.Text;

namespace Runtime.Tool.Hash;

/// <summary>Lower-case hexadecimal digests of texts, by which the save loop sees that a record has not changed.</summary>
public sealed class HashService
{
    public string Hash(string text) => Hash(HashType.SHA_256, text);

    public string Hash(HashType type, string text)
    {
        using var algorithm = CreateHashAlgorithm(type) ?? throw new ArgumentOutOfRangeException(nameof(type));
        return Convert.ToHexStringLower(algorithm.ComputeHash(Encoding.UTF8.GetBytes(text)));
    }

    public HashAlgorithm? CreateHashAlgorithm(HashType type) => type switch
    {
        HashType.MD5 => MD5.Create(),
        HashType.SHA_256 => SHA256.Create(),
        HashType.SHA_512 => SHA512.Create(),
        _ => null,
    };
}
