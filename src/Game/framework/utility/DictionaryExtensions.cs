namespace XFramework.Utility;

public static class DictionaryExtensions
{
    /// <summary>One shared scratch list of keys per key type.</summary>
    static class Container<T>
    {
        public static readonly List<T> value = new();
    }

    /// <summary>Removes every entry that passes filter. Not re-entrant for one key type.</summary>
    public static void RemoveAll<K, V>(this Dictionary<K, V> dic, Func<K, V, bool> filter) where K : notnull
    {
        var keys = Container<K>.value;
        foreach (var kv in dic) if (filter(kv.Key, kv.Value)) keys.Add(kv.Key);
        foreach (var k in keys) dic.Remove(k);
        keys.Clear();
    }
}
