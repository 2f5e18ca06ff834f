namespace XFramework;

/// <summary>One process-wide <see cref="XObjectPool{T}"/> per type; objects come back as they were released.</summary>
public static class XCommonObjectPool<T> where T : class, new()
{
    static XObjectPool<T>? pool;
    static readonly PerTypeState s_state = new(() => pool = null);

    /// <summary>Made on first use; a new host starts with none.</summary>
    public static XObjectPool<T> Pool => pool ?? Made();

    static XObjectPool<T> Made()
    {
        s_state.Enrol();
        return LazyInitializer.EnsureInitialized(ref pool, () => new(Create, null, null));
    }

    public static T Create() => new T();
    public static T Get() => Pool.Get();
    public static void Release(T? toRelease) => Pool.Release(toRelease);
    public static void Clear() => pool?.Clear();
    public static void Foreach(Action<T> fun) => pool?.Foreach(fun);
}
