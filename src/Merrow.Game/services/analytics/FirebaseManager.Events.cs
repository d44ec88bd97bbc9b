using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;
using Merrow.Platform;

namespace Analytics;

// Turns records into events. The names of a record's properties and enumeration members are sent as they stand.
public sealed partial class FirebaseManager
{
    private const string Unset = "NONE";

    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> RecordProperties = new();

    private readonly List<EventParameter> _parameters = [];

    private static IAnalytics Service => Run.Current.Services.Get<IAnalytics>();

    /// <summary>Logs the record: its first property names the event, and every other that is set is a parameter.</summary>
    public void LogEvent(object record)
    {
        if (!firebaseIsReady)
            return;

        _parameters.Clear();
        foreach (var property in RecordProperties.GetOrAdd(record.GetType(), InDeclarationOrder))
        {
            if (property.GetValue(record)?.ToString() is { } text and not Unset)
                _parameters.Add(new(property.Name, text));
        }

        try
        {
            Service.LogEvent($"{_parameters[0].Value}", CollectionsMarshal.AsSpan(_parameters)[1..]);
        }
        catch (Exception failure)
        {
            Service.LogEvent($"{failure.StackTrace}\nErrorRewardedOnAdLoadedEvent: ");
        }
    }

    public void SetUserProperties(USER_PROPERTIES record)
    {
        if (firebaseIsReady)
            Service.SetUserProperty(record.user_properties.ToString(), record.value);
    }

    public void LogEventML(string name) => Service.LogEvent(name);

    // Reflection promises no order, but metadata tokens follow the source.
    private static PropertyInfo[] InDeclarationOrder(Type record) =>
        [.. record.GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(property => property.MetadataToken)];
}
