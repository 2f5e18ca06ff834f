using XFramework.Utility;

namespace XFramework;

/// <summary>
/// Queue pool of battle event arguments. Its queue is made on first use, when the pool also
/// hands its <see cref="Clear"/> to the battle event bus; a reused object gets a fresh token.
/// </summary>
public static class XEventPool<T> where T : XEventArgs, new()
{
    static Queue<T>? pool;
    static readonly PerTypeState s_state = new(() => pool = null);

    public static int IdleCount => pool?.Count ?? 0;

    public static T GetEvent()
    {
        if (pool == null)
        {
            s_state.Enrol();
            pool = new Queue<T>();
            Facade.XEventMgr?.RegisterEventPool(Clear);
        }
        if (pool.Count == 0) return new T();
        var e = pool.Dequeue();
        e.Token = XTokenBuild.UniqueToken;
        return e;
    }

    /// <summary>The pooled fire-an-event start: an argument object already addressed (firer and event id);
    /// the caller sets its own fields and fires it.</summary>
    public static T GetEvent(XEventDispatcher firer, XEventDefine define)
    {
        var e = GetEvent();
        e.Firer = firer;
        e.eDefine = define;
        return e;
    }

    public static void Recycle(T args)
    {
        // After Clear the object is dropped; the next GetEvent builds a new queue and registers it.
        pool?.Enqueue(args);
    }

    public static void Clear()
    {
        if (pool == null) return;
        pool.Clear();
        pool = null;
    }
}
