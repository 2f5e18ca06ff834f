namespace XFramework;

/// <summary>Process-wide pool of hash sets; a set is cleared when released and again when handed out.</summary>
public static class XHashPool<T>
{
    static XObjectPool<HashSet<T>>? s_Pool;
    static readonly PerTypeState s_state = new(() => s_Pool = null);

    /// <summary>Made on first use; a new host starts with none.</summary>
    public static XObjectPool<HashSet<T>> Pool => s_Pool ?? Made();

    static XObjectPool<HashSet<T>> Made()
    {
        s_state.Enrol();
        return LazyInitializer.EnsureInitialized(ref s_Pool, () => new(Create, s => s.Clear(), s => s.Clear()));
    }

    public static HashSet<T> Create() => new();
    public static HashSet<T> Get() => Pool.Get();
    public static void Release(HashSet<T>? toRelease) => Pool.Release(toRelease);
}
