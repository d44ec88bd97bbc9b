
namespace Analytics;

// The levels, days and switches of the features: one text of "type-value" pairs for each segment.
public sealed partial class FirebaseManager
{
    private const int UnreachableLevel = 10000;

    private Dictionary<FeatureType, int>? FeaturesUnlockedValueData;

    /// <summary>The feature's value for the player's segment. A feature without one stays closed, or off.</summary>
    public int GetFeatureUnlockedValue(FeatureType feature)
    {
        FeaturesUnlockedValueData ??= ReadFeatureValues();
        if (FeaturesUnlockedValueData.TryGetValue(feature, out var value))
            return value;

        Log.Warning($"There is no data for this feature type: {feature}, disable feature;");
        var isSwitch = feature is FeatureType.ShuffleColorAfterEachPlay or FeatureType.IAPDiscountUnlocked
            or FeatureType.NewPrice or FeatureType.NewIconLogic or FeatureType.UnlockFeature;
        return isSwitch ? 0 : UnreachableLevel;
    }

    /// <summary>Reads the values anew, after the remote texts or the player's segment have changed.</summary>
    public void InitializeFeatureUnlockedValueData() => FeaturesUnlockedValueData = ReadFeatureValues();

    private Dictionary<FeatureType, int> ReadFeatureValues()
    {
        var (key, builtIn) = Player switch
        {
            { IsInIAPScenarioD7: true } => (RemoteKey.D7Features, Constant.IAP_SCENATIO_D7_FEATURE_UNLOCKED_VALUES),
            { IsInIAPScenario: true } => (RemoteKey.PurchaseFeatures, Constant.IAP_SCENARIO_FEATURE_UNLOCKED_VALUES),
            _ => (RemoteKey.Features, Constant.FEATURE_UNLOCKED_VALUES),
        };

        var text = Text(key);
        if (TryParseFeatures(text, out var values))
            return values;

        if (text.Length > 0)
            Log.Warning($"The remote value {key} is malformed, so the built-in one is used: {text}");
        TryParseFeatures(builtIn, out values);
        return values;
    }

    private static bool TryParseFeatures(string text, out Dictionary<FeatureType, int> values)
    {
        values = [];
        foreach (var pair in text.Split('|'))
        {
            if (pair.Split('-') is not [var left, var right]
                || !int.TryParse(left, out var type)
                || !int.TryParse(right, out var value))
            {
                return false;
            }

            values.TryAdd((FeatureType)type, value);
        }

        return true;
    }
}
