using Platform;

namespace XFramework;

/// <summary>Process-wide pool of lists; a list is cleared when released and again when handed out.</summary>
public static class XListPool<T>
{
    static readonly XObjectPool<List<T>> s_Pool = new(Create, l => l.Clear(), l => l.Clear());

    static XListPool() => GameHost.ResetHandlers += s_Pool.Clear;

    public static XObjectPool<List<T>> Pool => s_Pool;

    public static List<T> Create() => new();
    public static List<T> Get() => s_Pool.Get();
    public static void Release(List<T>? toRelease) => s_Pool.Release(toRelease);
}
