using Runtime.Encryption;

namespace Runtime.Config;

/// <summary>The largest group of passengers of one colour from some progress on, scrambled.</summary>
public readonly record struct ProgressGroupCountData(int lppValue, int gcValue)
{
    public static ProgressGroupCountData Create(int levelIndex, int progressPercent, int largestGroup) =>
        new(IntegerEncryptor.Encode(progressPercent, levelIndex), IntegerEncryptor.Encode(largestGroup, levelIndex));

    public int GetDecryptedLPPValue(int levelIndex) => IntegerEncryptor.Decode(lppValue, levelIndex);

    public int GetDecryptedGCValue(int levelIndex) => IntegerEncryptor.Decode(gcValue, levelIndex);
}
