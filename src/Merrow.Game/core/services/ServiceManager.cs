/*
 * Maps each type to one service. Both Register overloads end in Add, where the first registration
 * wins and a later one only logs an error.
 */
namespace Quenra;

/// <summary>The services of one locator, each under the type by which it is asked for.</summary>
public sealed class ServiceManager
{
    private readonly Dictionary<Type, object?> _services = [];

    public IEnumerable<object?> RegisteredServices => _services.Values;

    public ServiceManager Register<T>(T service) => Add(typeof(T), service);

    /// <summary>
    /// A null service fails this test and throws, whereas the generic overload stores null
    /// unchecked.
    /// </summary>
    public ServiceManager Register(Type type, object? service) => type.IsInstanceOfType(service)
        ? Add(type, service)
        : throw new ArgumentException("Type of service does not match type of service interface", nameof(service));

    public bool TryGet<T>(out T? service) where T : class
    {
        // The match is on the exact type, so a service registered under its class is not found by
        // its interface. An entry holding null still returns true, which is why Get also tests the
        // service.
        var isRegistered = _services.TryGetValue(typeof(T), out var found);
        service = found as T;
        return isRegistered;
    }

    public T Get<T>() where T : class => TryGet(out T? service) && service is not null
        ? service
        : throw new ArgumentException($"ServiceManager.Get: Service of type {typeof(T).FullName} not registered");

    private ServiceManager Add(Type type, object? service)
    {
        if (!_services.TryAdd(type, service))
            Log.Error($"ServiceManager.Register: Service of type {type.FullName} already registered");

        return this;
    }
}
