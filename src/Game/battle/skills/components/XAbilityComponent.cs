using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Base of the effect components of an ability entity: one per enabled effect record. A component asks for
/// frame hooks by implementing <see cref="ILogicFrame"/>, <see cref="IUpdateFrame"/> or <see cref="IPostFrame"/>;
/// it receives battle events through its entity and never frees anything itself: it ends its entity or
/// withdraws itself. Every class has its own pool and resets what it relies on when it is initialised.
/// </summary>
public abstract class XAbilityComponent
{
    bool _deprecated;
    bool _enabled;
    XAbilityEntity? _host;
    public bool isUnInitilize;
    /// <summary>Handlers by event id; empty (no block taken) until the first registration.</summary>
    public XSmallBuffer<ComponentEventHandler> eventMap;
    /// <summary>The record the component was built from (shared, read-only).</summary>
    public XAbilityEffectData? data;

    public bool Deprecated { get => _deprecated; set => _deprecated = value; }
    public bool Enabled { get => _enabled; set => _enabled = value; }
    public XAbilityEntity Host { get => _host!; set => _host = value; }
    /// <summary>Whether the component has an entity (false between uses).</summary>
    public bool HasHost => _host != null;

    public virtual void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        data = initData;
        isUnInitilize = false;
        _deprecated = false;
    }

    public virtual void UnInitilize()
    {
        _enabled = false;
        if (eventMap.IsInit) Facade.XEventMgr?.ReturnBuffer(ref eventMap);
        eventMap = default;
        data = null;
        _host = null;
        isUnInitilize = true;
    }

    public virtual void OnAttachToHost(XAbilityEntity entity) { }

    public virtual void OnDetachFromHost() { }

    /// <summary>The entity's end: marks, empties the handlers, un-initialises once and returns to the pool.</summary>
    public virtual void Destroy()
    {
        _deprecated = true;
        eventMap.Clear();
        if (isUnInitilize) return;
        UnInitilize();
        OnRecycle();
    }

    public virtual void EventSubscribe() { }

    /// <summary>One handler per event id: a second registration of the id keeps the first.</summary>
    public virtual void RegisterEvent(XEventDefine eventID, XEventHandler handler)
    {
        if (!eventMap.IsInit) Facade.XEventMgr.GetBuffer(ref eventMap, 8);
        XEventhHelper.RegisterEvent(ref eventMap, eventID, handler);
    }

    /// <summary>Clears the class's own state and returns the object to its pool.</summary>
    public abstract void OnRecycle();

    public virtual void LogicUpdate(float deltaTime, float unscaledDeltaTime) { }

    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>A damage shape of the same entity has hit <paramref name="target"/>.</summary>
    public virtual void OnHitResultbRoadcast(XEntity target) { }

    public void AttachToHost(XAbilityEntity entity)
    {
        _enabled = true;
        _host = entity;
        OnAttachToHost(entity);
        EventSubscribe();
    }

    /// <summary>
    /// Ends this component: marked and disabled; when it was live, the entity hears of it first (it is removed
    /// when no component of it is enabled any more), then <see cref="OnDetachFromHost"/> runs, at most once per life.
    /// </summary>
    public void DetachFromHost()
    {
        if (_enabled)
        {
            bool wasMarked = _deprecated;
            _deprecated = true;
            _enabled = false;
            if (!wasMarked)
            {
                _host?.OnChangeComponentState();
                OnDetachFromHost();
            }
            return;
        }
        _deprecated = true;
        _enabled = false;
    }

    /// <summary>Ends the whole entity.</summary>
    public void DestroyHost()
    {
        if (_host != null) _host.System?.Remove(_host);
    }

    public void EventUnsubscribe() => eventMap.Clear();

    public bool OnEvent(XEventArgs e) => XEventhHelper.OnEvent(ref eventMap, e);
}
