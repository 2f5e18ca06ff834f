namespace XFramework;

/// <summary>Process-wide pool of dictionaries; a dictionary is cleared when released and again when handed out.</summary>
public static class XDictionaryPool<K, V> where K : notnull
{
    static XObjectPool<Dictionary<K, V>>? s_Pool;
    static readonly PerTypeState s_state = new(() => s_Pool = null);

    /// <summary>Made on first use; a new host starts with none.</summary>
    public static XObjectPool<Dictionary<K, V>> Pool => s_Pool ?? Made();

    static XObjectPool<Dictionary<K, V>> Made()
    {
        s_state.Enrol();
        return LazyInitializer.EnsureInitialized(ref s_Pool, () => new(Create, d => d.Clear(), d => d.Clear()));
    }

    public static Dictionary<K, V> Create() => new();
    public static Dictionary<K, V> Get() => Pool.Get();
    public static void Release(Dictionary<K, V>? toRelease) => Pool.Release(toRelease);
}
