namespace Runtime.Common.Singletons;

/// <summary>One plain shared object of each type, made on first use and kept for the run.</summary>
public static class Singleton
{
    public static T Of<T>() where T : new() => Single<T>.Instance.Value;

    private static class Single<T> where T : new()
    {
        public static readonly RunLocal<T> Instance = new(() => new T());
    }
}
