using System.Buffers;

namespace XFramework;

/// <summary>
/// The UI event bus: handlers per event id in registration order. A delivery walks a copy
/// of the id's handlers taken when it starts, so handlers may register and unregister, and
/// fire further events, while it runs. Argument objects are recycled after delivery.
/// </summary>
public class XUIEventMgr
{
    public delegate void EventPoolClear();

    readonly XTimerMgr.XElapsedEventHandler _dispatchDelayEventCb;
    readonly List<EventPoolClear?> m_eventPoolClearCb = new();
    readonly Dictionary<XUIEventDefine, List<XUIEventHandler?>> m_EventHandlerMap = new();

    public XUIEventMgr() => _dispatchDelayEventCb = DispatchDelayEvent;

    public int PoolClearCount => m_eventPoolClearCb.Count;

    /// <summary>Handlers registered for <paramref name="eventID"/> now.</summary>
    public int HandlerCount(XUIEventDefine eventID) => m_EventHandlerMap.TryGetValue(eventID, out var l) ? l.Count : 0;

    public void RegisterEvent(XUIEventDefine eventID, XUIEventHandler? handler)
    {
        if (handler == null) return;
        if (!m_EventHandlerMap.TryGetValue(eventID, out var list))
        {
            list = new List<XUIEventHandler?>();
            m_EventHandlerMap[eventID] = list;
        }
        if (list.Contains(handler)) return;
        list.Add(handler);
    }

    public void UnRegisterEvent(XUIEventDefine eventID, XUIEventHandler? handler)
    {
        if (handler == null || !m_EventHandlerMap.TryGetValue(eventID, out var list)) return;
        list.Remove(handler);
    }

    public bool FireEvent(XUIEventDefine argsDefine)
    {
        var args = XUIEventPool<XUIEventArgs>.GetEvent();
        args.SetArgsDefine(argsDefine);
        if (!args.Deprecated) OnEvent(argsDefine, args);
        args.Recycle();
        return false;
    }

    public bool FireEvent(XUIEventDefine argsDefine, object? obj)
    {
        var args = XUIEventPool<XCommEvent>.GetEvent();
        args.obj = obj;
        args.SetArgsDefine(argsDefine);
        if (!args.Deprecated) OnEvent(argsDefine, args);
        args.Recycle();
        return false;
    }

    public bool FireEvent(XUIEventArgs args) => DispatchEvent(args);

    public bool DispatchEvent(XUIEventArgs args)
    {
        if (!args.Deprecated) OnEvent(args.ArgsDefine, args);
        args.Recycle();
        return false;
    }

    /// <summary>
    /// Delivers after <paramref name="delay"/> seconds of timer (game) time and returns the
    /// timer's token, which cancels the delivery; delivers at once and returns 0 for no delay.
    /// </summary>
    public uint FireEvent(XUIEventArgs args, float delay)
    {
        if (delay <= 0)
        {
            FireEvent(args);
            return 0;
        }
        var timers = XFacade.XTimerMgr;
        uint token = timers.NewToken();
        timers.AddTimer(delay, _dispatchDelayEventCb, args, token, false, 0);
        return token;
    }

    public void DispatchDelayEvent(object? o)
    {
        if (o is not XUIEventArgs args)
        {
            XDebug.LogError("XUIEventMgr: a delayed event without event arguments: ", o?.GetType().Name ?? "null");
            return;
        }
        DispatchEvent(args);
    }

    public bool OnEvent(XUIEventDefine eventID, XUIEventArgs e)
    {
        if (!m_EventHandlerMap.TryGetValue(eventID, out var list)) return false;
        int n = list.Count;
        if (n == 0) return false;
        var snapshot = ArrayPool<XUIEventHandler?>.Shared.Rent(n);
        list.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < n; i++) snapshot[i]?.Invoke(e);
        }
        finally
        {
            Array.Clear(snapshot, 0, n);
            ArrayPool<XUIEventHandler?>.Shared.Return(snapshot);
        }
        return false;
    }

    public void RegisterEventPool(EventPoolClear? epc) => m_eventPoolClearCb.Add(epc);

    public void Clear()
    {
        for (int i = 0; i < m_eventPoolClearCb.Count; i++) m_eventPoolClearCb[i]?.Invoke();
        m_eventPoolClearCb.Clear();
        m_EventHandlerMap.Clear();
    }
}
