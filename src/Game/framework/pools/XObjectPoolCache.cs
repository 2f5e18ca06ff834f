namespace XFramework;

/// <summary>Registry of every object pool built, for diagnostics. Clearing it leaves the pools as they are.</summary>
public static class XObjectPoolCache
{
    static readonly List<IObjectPool> s_AllPool = new();

    public static IReadOnlyList<IObjectPool> AllPool => s_AllPool;

    internal static void Add(IObjectPool pool)
    {
        lock (s_AllPool) s_AllPool.Add(pool);
    }

    public static void Clear()
    {
        lock (s_AllPool) s_AllPool.Clear();
    }
}
