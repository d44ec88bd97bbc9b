namespace Runtime.Config;

/// <summary>The ladder of the support kit, from the first rung to the last.</summary>
public sealed record BusSupportKitDataScriptableObject(List<BusSupportKitConfigItem> items);
