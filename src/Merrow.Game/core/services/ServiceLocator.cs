using System.Diagnostics.CodeAnalysis;

namespace Quenra;

/// <summary>
/// Where the libraries and the game find each other's services. What a locator lacks it asks of the nearest one above
/// it, then of the scene's, and last of the global one.
/// </summary>
public sealed class ServiceLocator : Behaviour
{
    private const string GlobalName = "ServiceLocator [Global]";

    private static readonly RunLocal<ServiceLocator?> s_global = new();

    // A run has one scene at a time.
    private static readonly RunLocal<ServiceLocator?> s_ofScene = new();

    private readonly ServiceManager _services = new();

    public static ServiceLocator Global
    {
        get
        {
            if (s_global.Value.OrNull() is { } global)
                return global;

            var configurer = Run.Current.Scene.Find<ServiceLocatorGlobal>()
                ?? new SceneObject(GlobalName).Add(() => new ServiceLocatorGlobal());
            configurer.BootstrapOnDemand();
            return configurer.Container;
        }
    }

    /// <summary>The nearest locator on a behaviour's object or above it.</summary>
    public static ServiceLocator For(Behaviour behaviour) =>
        behaviour.Object.GetInParents<ServiceLocator>().OrNull() ?? ForSceneOf(behaviour);

    /// <summary>The scene's locator, or else the global one; never the one that asks.</summary>
    public static ServiceLocator ForSceneOf(Behaviour behaviour)
    {
        if (s_ofScene.Value.OrNull() is { } registered && registered != behaviour)
            return registered;

        foreach (var root in behaviour.Object.Scene.Roots)
        {
            if (root.Get<ServiceLocatorScene>() is { } configurer && configurer.Container != behaviour)
            {
                configurer.BootstrapOnDemand();
                return configurer.Container;
            }
        }

        return Global;
    }

    public ServiceLocator Register<T>(T service)
    {
        _services.Register(service);
        return this;
    }

    public ServiceLocator Register(Type type, object? service)
    {
        _services.Register(type, service);
        return this;
    }

    public bool TryGet<T>(out T? service)
        where T : class
    {
        if (_services.TryGet(out service))
            return true;

        // Two locators of one scene each name the other as next, so a chain that comes round goes on to the global one.
        HashSet<ServiceLocator>? asked = null;
        for (var last = this; last.TryGetNextInHierarchy(out var next); last = next)
        {
            if (!(asked ??= [this]).Add(next))
                return Global.TryGet(out service);
            if (next._services.TryGet(out service))
                return true;
        }

        return false;
    }

    public T Get<T>()
        where T : class => Require<T>($"Could not resolve type '{typeof(T).FullName}'.");

    public ServiceLocator Get<T>(out T service)
        where T : class
    {
        service = Require<T>($"ServiceLocator.Get: Service of type {typeof(T).FullName} not registered");
        return this;
    }

    internal void ConfigureAsGlobal(bool dontDestroyOnLoad)
    {
        if (s_global.Value == this)
        {
            Log.Warning("ServiceLocator.ConfigureAsGlobal: Already configured as global");
        }
        else if (s_global.Value.OrNull() is not null)
        {
            Log.Error("ServiceLocator.ConfigureAsGlobal: Another ServiceLocator is already configured as global");
        }
        else
        {
            s_global.Value = this;
            Object.IsPersistent |= dontDestroyOnLoad;
        }
    }

    internal void ConfigureForScene()
    {
        if (s_ofScene.Value.OrNull() is null)
            s_ofScene.Value = this;
        else
            Log.Error("ServiceLocator.ConfigureForScene: Another ServiceLocator is already configured for this scene");
    }

    private bool TryGetNextInHierarchy([NotNullWhen(true)] out ServiceLocator? next)
    {
        next = this == s_global.Value ? null : Object.Parent?.GetInParents<ServiceLocator>().OrNull() ?? ForSceneOf(this);
        return next is not null;
    }

    private T Require<T>(string failure)
        where T : class => TryGet(out T? service) && service is not null ? service : throw new ArgumentException(failure);
}
