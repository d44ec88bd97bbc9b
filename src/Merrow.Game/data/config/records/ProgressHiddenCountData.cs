using System.Text.Json.Serialization;
using Runtime.Encryption;

namespace Runtime.Config;

/// <summary>How many passengers are hidden from some progress on. Only the progress is scrambled.</summary>
public readonly record struct ProgressHiddenCountData(int lppValue, int minHiddenCount, int maxHiddenCount)
{
    /// <summary>A fresh draw, from the minimum up to but not including the maximum.</summary>
    [JsonIgnore]
    public int GetRandomHiddenCount => Dice.Range(minHiddenCount, maxHiddenCount);

    public static ProgressHiddenCountData Create(int levelIndex, int progressPercent, int minHiddenCount, int maxHiddenCount) =>
        new(IntegerEncryptor.Encode(progressPercent, levelIndex), minHiddenCount, maxHiddenCount);

    public int GetDecryptedLPPValue(int levelIndex) => IntegerEncryptor.Decode(lppValue, levelIndex);
}
