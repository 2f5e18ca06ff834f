namespace XFramework;

/// <summary>Process-wide pool of lists; a list is cleared when released and again when handed out.</summary>
public static class XListPool<T>
{
    static XObjectPool<List<T>>? s_Pool;
    static readonly PerTypeState s_state = new(() => s_Pool = null);

    /// <summary>Made on first use; a new host starts with none.</summary>
    public static XObjectPool<List<T>> Pool => s_Pool ?? Made();

    static XObjectPool<List<T>> Made()
    {
        s_state.Enrol();
        return LazyInitializer.EnsureInitialized(ref s_Pool, () => new(Create, l => l.Clear(), l => l.Clear()));
    }

    public static List<T> Create() => new();
    public static List<T> Get() => Pool.Get();
    public static void Release(List<T>? toRelease) => Pool.Release(toRelease);
}
