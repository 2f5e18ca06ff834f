using XFramework;

namespace Game.Battle.World;

/// <summary>
/// Base of every entity component: knows its host, has a kind id, an enabled flag and a small
/// table of battle-event handlers (at most one per event id) lent by the battle event bus.
/// </summary>
public abstract class XComponent
{
    protected XObject? host;
    protected XEntity? entity;
    protected bool enabled = true;
    /// <summary>Handler table: a view of a block lent by the event bus. Always used through this field.</summary>
    public XSmallBuffer<ComponentEventHandler> eventMap;
    protected XContent? content;
    /// <summary>Marked for removal: the component receives nothing from now on.</summary>
    public bool Detached;

    public bool Enabled
    {
        get => enabled && !Detached;
        set => enabled = value;
    }

    public XObject? Host => host;
    public XEntity? Entity => entity;
    public XContent? Content => content;

    public abstract int ID { get; }

    public void SetContent(XContent? content) => this.content = content;

    XEventMgr? Bus => content?.XEventMgr ?? Facade.XEventMgr;

    /// <summary>Takes an 8-entry handler table from the event bus (nothing if one is held already).</summary>
    public virtual void InitilizeBuffer()
    {
        Bus?.GetBuffer(ref eventMap, 8);
        host?.HandlersChanged();
    }

    public virtual void UninitilizeBuffer()
    {
        Bus?.ReturnBuffer(ref eventMap);
        host?.HandlersChanged();
    }

    /// <summary>Runs once the host is built (its <c>OnCreated</c>).</summary>
    public virtual void Attached() { }

    public virtual void OnAttachToHost(XObject host)
    {
        this.host = host;
        entity = host as XEntity;
        EventSubscribe();
    }

    public virtual void OnDetachFromHost()
    {
        EventUnsubscribe();
        host = null;
        entity = null;
    }

    public virtual void OnEnterScene() { }

    public virtual void OnLeaveScene() { }

    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>Registers the component's handlers; runs on every attach.</summary>
    public virtual void EventSubscribe() { }

    public void EventUnsubscribe()
    {
        eventMap.Clear();
        host?.HandlersChanged();
    }

    public void RegisterEvent(XEventDefine eventID, XEventHandler handler)
    {
        XEventhHelper.RegisterEvent(ref eventMap, eventID, handler);
        host?.HandlersChanged();
    }

    public bool OnEvent(XEventArgs e) => XEventhHelper.OnEvent(ref eventMap, e);
}
