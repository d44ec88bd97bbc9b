namespace Merrow.Platform;

/// <summary>Passes web and mail links to the host. Any other scheme could start a program, and is refused.</summary>
public sealed class LocalLinks(Run run) : LocalService, ILinks
{
    private const string StorePageSetting = "storePageUrl";

    /// <summary>A link, checked and escaped, for the host to open through the system.</summary>
    public event Action<string>? Opening;

    public void Open(string? link)
    {
        // A desktop has no store app, so the game's page there is an ordinary link in the settings.
        if (link == AppInfo.StorePageLink)
            link = run.Settings.Text(StorePageSetting);
        if (string.IsNullOrWhiteSpace(link) || link.StartsWith("mailto:?", StringComparison.Ordinal))
            return;

        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning($"Not opening {link}: only http, https and mailto links are opened.");
        else if (!IsFailing)
            Opening?.Invoke(uri.AbsoluteUri);
    }
}
