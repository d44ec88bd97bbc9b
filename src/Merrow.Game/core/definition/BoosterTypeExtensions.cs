namespace Runtime.Definition;

/// <summary>Ties each booster to the feature that unlocks it.</summary>
public static class BoosterTypeExtensions
{
    public static FeatureType ConvertToFeatureType(this BoosterType boosterType) => boosterType switch
    {
        BoosterType.Refresh => FeatureType.ShuffleBooster,
        BoosterType.VipClean => FeatureType.TurboBooster,
        BoosterType.NewVipClean => FeatureType.VipBooster,
        _ => FeatureType.SortBooster,
    };
}
