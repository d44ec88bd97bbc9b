namespace Merrow.Platform;

/// <summary>Opens links in the system's browser, mail program or store.</summary>
public interface ILinks
{
    /// <summary>Opens an http, https or mailto link, or the game's store page. An unset link does nothing.</summary>
    void Open(string? link);
}
