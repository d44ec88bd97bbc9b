namespace Runtime.Audio;

/// <summary>How a container chooses among its entries.</summary>
public enum SelectNextType
{
    None,
    SequentialType,
    RandomType,
    RandomButPickOnce,
    RandomWeightedType,
    RandomDynamicWeightForFairness,
}
