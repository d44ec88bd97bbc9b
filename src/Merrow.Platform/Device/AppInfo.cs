namespace Merrow.Platform;

/// <summary>What this build of the game is called.</summary>
public static class AppInfo
{
    public const string PackageId = "games.merrow.app";

    /// <summary>The game's page in the store, for <see cref="ILinks"/>.</summary>
    public const string StorePageLink = "market://details?id=" + PackageId;

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version?.ToString(fieldCount: 3) ?? "";
}
