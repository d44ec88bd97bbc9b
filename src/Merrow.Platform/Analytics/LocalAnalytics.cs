namespace Merrow.Platform;

/// <summary>Writes events and user properties to the journal "analytics".</summary>
public sealed class LocalAnalytics(Run run, IDevice device) : LocalService, IAnalytics
{
    private readonly Journal _journal = new(run, "analytics");
    private readonly Dictionary<string, string> _userProperties = [];

    public Task<DependencyStatus> CheckDependenciesAsync() =>
        Later(() => IsFailing ? DependencyStatus.Unavailable : DependencyStatus.Available);

    public Task<string> GetInstallationIdAsync() => Later(() => $"local-{device.UniqueId}");

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        var values = new OrderedDictionary<string, object?>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        Record(_journal, "event", new { name, parameters = values });
    }

    public void SetUserProperty(string name, string value)
    {
        // The game repeats the level after every event, and only a change is news.
        if (IsFailing || _userProperties.GetValueOrDefault(name) == value)
            return;

        _userProperties[name] = value;
        Record(_journal, "userProperty", new { name, value });
    }
}
