namespace Quenra;

/// <summary>How the libraries read remote values.</summary>
public interface IRemoteConfig : IGlobalService<IRemoteConfig>
{
    bool IsDataFetched { get; }

    /// <summary>The key's text from this run's fetch; the default before that fetch, and for an empty text.</summary>
    string GetRemoteConfigData(string key, string defaultValue);
}
