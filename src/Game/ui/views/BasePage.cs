using Platform;

namespace XFramework;

/// <summary>
/// A tab page inside a view's layout. Showing it activates its object and enters it: the first
/// entry runs <see cref="OnCreate"/>, every entry <see cref="OnEnter"/>, the first also
/// <see cref="OnRegisterEvent"/>. A page shown before it has started is entered at its start.
/// Pages receive [owning view, caller's arguments].
/// </summary>
public class BasePage : Comp, IFirstFrame
{
    byte initStatus;
    Action? initCb;
    public IView? viewBase;
    readonly UIOwnedHandles owned = new();

    /// <summary>0 not started, 1 started and not yet entered, 2 entered at least once.</summary>
    public byte InitStatus => initStatus;

    uint OwnerSysid => viewBase?.Sysid ?? 0;

    public virtual void OnCreate(IView viewBase, object[] objs) { }
    public virtual void OnEnter(object[] objs) { }
    public virtual void OnLeave() { }
    public virtual void OnDismiss() { }
    public virtual void OnRegisterEvent() { }
    public virtual void OnUnRegisterEvent() => UnAllRegisterEvent();

    public void Show(object[] objs)
    {
        if (Obj.Active) return;
        Obj.SetActive(true);
        if (initStatus != 0) Enter(objs);
        else initCb = () => Enter(objs);
    }

    void Enter(object[] objs) => Init(new object[] { viewBase!, objs });

    public void Hide()
    {
        Obj.SetActive(false);
        OnLeave();
    }

    public void Dismiss()
    {
        OnUnRegisterEvent();
        OnDismiss();
    }

    public bool IsVisible() => IsAlive && Obj.ActiveInTree;

    /// <summary>Enters the page with the arguments as given, without activating it.</summary>
    public void Init(object[] objs)
    {
        bool first = initStatus == 1;
        if (first) OnCreate(viewBase!, objs);
        OnEnter(objs);
        if (first) OnRegisterEvent();
        initStatus = 2;
    }

    public void FirstFrame()
    {
        initStatus = 1;
        var cb = initCb;
        initCb = null;
        cb?.Invoke();
    }

    // ---- events and timers that die with the page's registrations ----

    public void RegisterEvent(XUIEventDefine eventID, XUIEventHandler handler) => owned.RegisterEvent(eventID, handler);
    public void UnAllRegisterEvent() => owned.UnAllRegisterEvent();
    public XTimeTask? SetTimer(float interval, int count, XTimeTask.XElapsedCountEventHandler handler, object? param) =>
        owned.SetTimer(interval, count, handler, param);
    public uint SetTimer(float interval, XTimerMgr.XElapsedEventHandler handler, object? param) => owned.SetTimer(OwnerSysid, interval, handler, param);
    public uint SetTimer(float interval, XTimerMgr.XSimpleElapsedEventHandler handler) => owned.SetTimer(OwnerSysid, interval, handler);
    public void KillTimer(uint token) => UIOwnedHandles.KillTimer(token);
    public void ClearTimer() => owned.ClearTimer(OwnerSysid);
}
