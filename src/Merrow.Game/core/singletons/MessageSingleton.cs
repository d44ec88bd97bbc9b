namespace Runtime.Common.Singletons;

/// <summary>The messenger's own shared objects, kept apart from those of <see cref="Singleton"/>.</summary>
public static class MessageSingleton
{
    public static T Of<T>() where T : new() => Singleton.Of<Single<T>>().Instance;

    private sealed class Single<T> where T : new()
    {
        public T Instance { get; } = new();
    }
}
