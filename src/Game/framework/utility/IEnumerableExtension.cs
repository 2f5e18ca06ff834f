namespace XFramework.Utility;

/// <summary>Filters, tests, random picks and loops over sequences, lists, arrays and dictionaries.</summary>
public static class IEnumerableExtension
{
    /// <summary>The elements for which func holds, in enumeration order.</summary>
    public static List<T> FindAll<T>(this IEnumerable<T> selfArray, Predicate<T> func)
    {
        ArgumentNullException.ThrowIfNull(selfArray);
        var result = new List<T>();
        foreach (var e in selfArray) if (func(e)) result.Add(e);
        return result;
    }

    /// <summary>
    /// Removes the first element that is this very object, as <see cref="List{T}.Remove"/> would for a type keeping
    /// the object's own equality, without asking the element type's comparer about every element passed.
    /// </summary>
    public static bool RemoveSame<T>(this List<T> list, T item) where T : class
    {
        var items = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < items.Length; i++)
        {
            if (!ReferenceEquals(items[i], item)) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    public static bool IsNotNull<T>(this IList<T>? array) => array != null && array.Count > 0;
    public static bool IsNullOrEmpty<T>(this IList<T>? list) => list == null || list.Count == 0;

    /// <summary>One element drawn uniformly from the shared generator; a single element is returned without a draw.</summary>
    public static T Random<T>(this IList<T> list)
    {
        if (list.Count == 0) throw new IndexOutOfRangeException("List needs at least one entry to call Random()");
        if (list.Count == 1) return list[0];
        return list[SharedRandom.Range(0, list.Count)];
    }

    /// <summary>Adds the entries of addInDict; an existing key is overwritten only when isOverride.</summary>
    public static void AddRange<K, V>(this IDictionary<K, V> dict, IDictionary<K, V> addInDict, bool isOverride)
    {
        foreach (var kv in addInDict)
        {
            if (!dict.ContainsKey(kv.Key)) dict.Add(kv.Key, kv.Value);
            else if (isOverride) dict[kv.Key] = kv.Value;
        }
    }

    public static T? Find<T>(this IEnumerable<T> source, Predicate<T> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        foreach (var e in source) if (predicate(e)) return e;
        return default;
    }

    public static List<V> FindAll<K, V>(this IDictionary<K, V> dict, Func<K, V, bool> predicate)
    {
        var result = new List<V>();
        foreach (var kv in dict) if (predicate(kv.Key, kv.Value)) result.Add(kv.Value);
        return result;
    }

    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (var e in source) action(e);
        return source;
    }

    public static T[] ForEach<T>(this T[] array, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(array);
        ArgumentNullException.ThrowIfNull(action);
        foreach (var e in array) action(e);
        return array;
    }

    /// <summary>Index loop that reads the count anew at each step.</summary>
    public static void ForEach<T>(this List<T> list, Action<int, T> action)
    {
        for (int i = 0; i < list.Count; i++) action(i, list[i]);
    }

    public static void ForEach<K, V>(this IDictionary<K, V> dict, Action<K, V> action)
    {
        foreach (var kv in dict) action(kv.Key, kv.Value);
    }

    public static List<T> ForEachReverse<T>(this List<T> list, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        for (int i = list.Count - 1; i >= 0; i--) action(list[i]);
        return list;
    }

    public static List<T> ForEachReverse<T>(this List<T> list, Action<T, int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        for (int i = list.Count - 1; i >= 0; i--) action(list[i], i);
        return list;
    }

    /// <summary>
    /// Folds the dictionaries into the first: equal entries count once, one key with two values is a
    /// duplicate-key error. An empty array returns dict itself.
    /// </summary>
    public static Dictionary<TKey, TValue> Merge<TKey, TValue>(this Dictionary<TKey, TValue> dict, params Dictionary<TKey, TValue>[] dicts)
        where TKey : notnull
    {
        var current = dict;
        foreach (var next in dicts)
            current = current.Concat(next).Distinct().ToDictionary(kv => kv.Key, kv => kv.Value);
        return current;
    }

    /// <summary>Removes the elements from index to the end; nothing for a null list or an index outside [0, count).</summary>
    public static void RemoveRangeEX<T>(this List<T>? list, int index)
    {
        if (list == null || index < 0 || index >= list.Count) return;
        list.RemoveRange(index, list.Count - index);
    }
}
