using Platform;

namespace XFramework;

/// <summary>Process-wide pool of hash sets; a set is cleared when released and again when handed out.</summary>
public static class XHashPool<T>
{
    static readonly XObjectPool<HashSet<T>> s_Pool = new(Create, s => s.Clear(), s => s.Clear());

    static XHashPool() => GameHost.ResetHandlers += s_Pool.Clear;

    public static XObjectPool<HashSet<T>> Pool => s_Pool;

    public static HashSet<T> Create() => new();
    public static HashSet<T> Get() => s_Pool.Get();
    public static void Release(HashSet<T>? toRelease) => s_Pool.Release(toRelease);
}
