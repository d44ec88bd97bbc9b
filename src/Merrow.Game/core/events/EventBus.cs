namespace Quenra;

/// <summary>The bus of one event type, on which the ad library tells the game what happens.</summary>
public static class EventBus<T> where T : IEvent
{
    private static readonly RunLocal<HashSet<IEventBinding<T>>> s_bindings = new(() => new(ReferenceEqualityComparer.Instance));

    public static void Register(IEventBinding<T> binding) => s_bindings.Value.Add(binding);

    public static void Deregister(IEventBinding<T> binding) => s_bindings.Value.Remove(binding);

    /// <summary>Calls the bindings that were there when the raise began and are still there when their turn comes.</summary>
    public static void Raise(T raised)
    {
        var bindings = s_bindings.Value;
        foreach (var binding in bindings.ToArray())
        {
            if (!bindings.Contains(binding))
                continue;

            binding.OnEvent?.Invoke(raised);
            binding.OnEventNoArgs?.Invoke();
        }
    }

    internal static void Clear()
    {
        Log.Info($"Clearing {typeof(T).Name} bindings");
        s_bindings.Value.Clear();
    }
}
