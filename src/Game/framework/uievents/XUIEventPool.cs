using XFramework.Utility;

namespace XFramework;

/// <summary>
/// Idle UI event arguments of one class, reused oldest first. The queue is made on first use,
/// when the pool also hands its <see cref="Clear"/> to the UI event bus.
/// </summary>
public static class XUIEventPool<T> where T : XUIEventArgs, new()
{
    static Queue<T>? _pool;
    static int _new_id;

    static readonly PerTypeState s_state = new(() => _pool = null);

    public static int IdleCount => _pool?.Count ?? 0;

    public static int New_id => Interlocked.Increment(ref _new_id);
    public static long UniqueToken => WallClock.LocalTicks + New_id;

    public static T GetEvent()
    {
        if (_pool == null)
        {
            s_state.Enrol();
            _pool = new Queue<T>();
            if (XFacade.XUIEventMgr != null) XFacade.XUIEventMgr.RegisterEventPool(Clear);
        }
        if (_pool.Count == 0) return new T();
        var e = _pool.Dequeue();
        e.Token = UniqueToken;
        e.Deprecated = false;
        return e;
    }

    /// <summary>After <see cref="Clear"/> the object is dropped; the next GetEvent starts a new queue.</summary>
    public static void Recycle(T args) => _pool?.Enqueue(args);

    public static void Clear()
    {
        if (_pool == null) return;
        _pool.Clear();
        _pool = null;
    }
}
