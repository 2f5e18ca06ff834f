using Platform;

namespace XFramework;

/// <summary>Process-wide pool of dictionaries; a dictionary is cleared when released and again when handed out.</summary>
public static class XDictionaryPool<K, V> where K : notnull
{
    static readonly XObjectPool<Dictionary<K, V>> s_Pool = new(Create, d => d.Clear(), d => d.Clear());

    static XDictionaryPool() => GameHost.ResetHandlers += s_Pool.Clear;

    public static XObjectPool<Dictionary<K, V>> Pool => s_Pool;

    public static Dictionary<K, V> Create() => new();
    public static Dictionary<K, V> Get() => s_Pool.Get();
    public static void Release(Dictionary<K, V>? toRelease) => s_Pool.Release(toRelease);
}
