namespace Runtime.Config;

/// <summary>The levels at which each new kind of obstacle first appears, for both level sets.</summary>
public sealed record FeatureUnlockScriptableObject(
    FeatureUnlockScriptableObject.FeatureUnlockData[] normalUnlock,
    FeatureUnlockScriptableObject.FeatureUnlockData[] BLDD7Unlock)
{
    /// <param name="featureIcon">A sprite key.</param>
    /// <param name="startShowLevel">The level from which the win screen shows it coming.</param>
    public readonly record struct FeatureUnlockData(string featureName, string featureIcon, int startShowLevel, int unlockLevel);
}
