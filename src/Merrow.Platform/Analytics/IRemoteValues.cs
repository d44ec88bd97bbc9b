namespace Merrow.Platform;

/// <summary>Values that tune the game without a new release. Fetched values are read only once they are activated.</summary>
public interface IRemoteValues
{
    /// <summary>Sets what a key reads as while no activated value has it: texts and numbers.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the current values, past any cache. The task fails when they cannot be had.</summary>
    Task FetchAsync();

    Task ActivateAsync();

    /// <summary>The key's value as text; empty for an unknown key.</summary>
    string GetText(string key);

    /// <summary>The key's value as a number; 0 for an unknown key.</summary>
    /// <exception cref="FormatException">The value is not a number.</exception>
    double GetNumber(string key);
}
