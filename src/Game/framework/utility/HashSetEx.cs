/*
 * Adds a sequence to a set, silently skipping elements already present.
 */
namespace XFramework.Utility;

public static class HashSetEx
{
    public static void AddRange<T>(this HashSet<T> set, IEnumerable<T> items)
    {
        foreach (var e in items) set.Add(e);
    }
}
