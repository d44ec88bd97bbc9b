namespace Merrow.Engine;

/// <summary>The outside services of a run, each under the type by which the game asks for it.</summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>Registers a service, in place of any earlier one. A disposable one is disposed with the run.</summary>
    public T Add<T>(T service)
        where T : class
    {
        _services[typeof(T)] = service;
        return service;
    }

    public T? Find<T>()
        where T : class => _services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    internal void Close()
    {
        foreach (var service in _services.Values.OfType<IDisposable>().Distinct())
            Run.Guard(service.Dispose);
    }
}
