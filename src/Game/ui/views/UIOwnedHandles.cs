/*
 * Records what one view or page starts, so its owner can end it with two separate calls:
 * UnAllRegisterEvent for handlers and ClearTimer for timers. Counted tasks are kept as objects;
 * the other timers leave only a flag and are ended through the id passed in.
 */
namespace XFramework;

/// <summary>
/// The UI-event registrations and timers a view or page started, so that they can be dropped
/// together. Id-bearing timers carry the owning view's id.
/// </summary>
public sealed class UIOwnedHandles
{
    public readonly Dictionary<XUIEventDefine, List<XUIEventHandler>> _eventMap = new();
    public readonly List<XTimeTask> xTimeTasks = new();
    public bool addTimeTag;

    public void RegisterEvent(XUIEventDefine eventID, XUIEventHandler handler)
    {
        XFacade.XUIEventMgr.RegisterEvent(eventID, handler);
        if (!_eventMap.TryGetValue(eventID, out var list)) _eventMap[eventID] = list = new List<XUIEventHandler>();
        // A handler registered twice is listed twice, so the bus gets one removal call per
        // registration.
        list.Add(handler);
    }

    /// <summary>Removes every recorded handler from the bus and forgets them.</summary>
    public void UnAllRegisterEvent()
    {
        var bus = XFacade.XUIEventMgr;
        foreach (var (id, list) in _eventMap)
            foreach (var h in list) bus?.UnRegisterEvent(id, h);
        _eventMap.Clear();
    }

    public XTimeTask? SetTimer(float interval, int count, XTimeTask.XElapsedCountEventHandler handler, object? param)
    {
        var task = XFacade.XTimerMgr.SetTimer(interval, count, handler, param);
        // A refused count gives null, which is not stored, so ClearTimer can recycle entries
        // unchecked.
        if (task != null) xTimeTasks.Add(task);
        return task;
    }

    public uint SetTimer(uint sysid, float interval, XTimerMgr.XElapsedEventHandler handler, object? param)
    {
        addTimeTag = true;
        return XFacade.XTimerMgr.SetTimer(interval, handler, param, sysid);
    }

    public uint SetTimer(uint sysid, float interval, XTimerMgr.XSimpleElapsedEventHandler handler)
    {
        addTimeTag = true;
        return XFacade.XTimerMgr.SetTimer(interval, handler, sysid);
    }

    public static void KillTimer(uint token) => XFacade.XTimerMgr?.KillTimer(token);

    public void ClearTimer(uint sysid)
    {
        // Needs the same sysid the timers were started with; the flag skips this call when none
        // were started since the last clear.
        if (addTimeTag) XFacade.XTimerMgr?.KillTimerById(sysid);
        foreach (var t in xTimeTasks) t.Recycle();
        xTimeTasks.Clear();
        addTimeTag = false;
    }
}
