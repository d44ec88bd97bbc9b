namespace Quenra;

/// <summary>
/// The register of buses that can be cleared together. The game declares no events of its own and leaves it empty:
/// the ad library's buses come into being on first use and keep their bindings for the run.
/// </summary>
public static class EventBusUtil
{
    private static readonly RunLocal<Declared[]> s_events = new(() => []);
    private static readonly RunLocal<IReadOnlyList<Type>> s_buses = new(() => []);

    public static IReadOnlyList<Type> EventTypes => [.. s_events.Value.Select(declared => declared.Event)];

    public static IReadOnlyList<Type> EventBusTypes => s_buses.Value;

    /// <summary>Describes an event type for <see cref="Initialize"/>.</summary>
    public static Declared Declare<T>() where T : IEvent => new(typeof(T), typeof(EventBus<T>), EventBus<T>.Clear);

    public static void Initialize(params Declared[] events)
    {
        s_events.Value = events;
        s_buses.Value = InitializeAllBuses();
    }

    public static List<Type> InitializeAllBuses()
    {
        foreach (var declared in s_events.Value)
            Log.Info($"Initialized EventBus<{declared.Event.Name}>");

        return [.. s_events.Value.Select(declared => declared.Bus)];
    }

    public static void ClearAllBuses()
    {
        Log.Info("Clearing all buses...");
        foreach (var declared in s_events.Value)
            declared.Clear();
    }

    public readonly record struct Declared(Type Event, Type Bus, Action Clear);
}
