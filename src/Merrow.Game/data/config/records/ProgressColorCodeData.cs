/*
 * Scrambles a progress percentage and a set of colour codes with the level's index. Decoding needs
 * the same index that Create was given.
 */
using Runtime.Encryption;

namespace Runtime.Config;

/// <summary>The colours that join the mix of passengers from some progress on, scrambled.</summary>
public readonly record struct ProgressColorCodeData(int lppValue, string ccsValue)
{
    public static ProgressColorCodeData Create(int levelIndex, int progressPercent, IEnumerable<int> colorCodes) => new(
        IntegerEncryptor.Encode(progressPercent, levelIndex),
        string.Join(',', colorCodes.Select(code => IntegerEncryptor.Encode(code, levelIndex))));

    public int GetDecryptedLPPValue(int levelIndex) => IntegerEncryptor.Decode(lppValue, levelIndex);

    /// <summary>
    /// Each code was scrambled separately, so the string is split before decoding; a part that is
    /// no integer throws.
    /// </summary>
    public List<int> GetDecryptedColorCodes(int levelIndex) =>
        [.. ccsValue.Split(',').Select(code => IntegerEncryptor.Decode(int.Parse(code), levelIndex))];
}
