using Platform;

namespace XFramework;

/// <summary>One process-wide <see cref="XObjectPool{T}"/> per type; objects come back as they were released.</summary>
public static class XCommonObjectPool<T> where T : class, new()
{
    static readonly XObjectPool<T> pool = new(Create, null, null);

    static XCommonObjectPool() => GameHost.ResetHandlers += Clear;

    public static XObjectPool<T> Pool => pool;

    public static T Create() => new T();
    public static T Get() => pool.Get();
    public static void Release(T? toRelease) => pool.Release(toRelease);
    public static void Clear() => pool.Clear();
    public static void Foreach(Action<T> fun) => pool.Foreach(fun);
}
