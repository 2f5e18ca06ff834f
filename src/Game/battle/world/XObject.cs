using System.Diagnostics.CodeAnalysis;
using Game.Battle.Systems;
using XFramework;

namespace Game.Battle.World;

/// <summary>
/// Base of every object that carries components. Keeps the components in attach order, hands them
/// battle events and frame calls while they are enabled, and removes detached ones only at the end
/// of its <see cref="PostUpdate"/>, so no list changes under an iteration.
/// </summary>
public class XObject : XEventDispatcher
{
    protected bool needDetachComponent;
    protected List<XComponent>? internalIterator;
    // The components whose kind has its own Update / PostUpdate, in attach order: the frame calls go only to
    // them instead of to every component of every entity. Plain arrays held by the object, so the frame's walk over
    // thousands of entities reaches each component through one array.
    ComponentRun _updaters, _postUpdaters;
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, (bool update, bool post)> s_hooks = new();
    // Which components hold a handler, by event id, with the handler each holds: a dispatch asks only them, in
    // attach order. Any change of the component list or of a component's handler table bumps the version, and the
    // next dispatch of an id looks again.
    int _handlersVersion;
    HandlerEntry[] _handlers = [];
    int _handlerIds;

    struct HandlerEntry
    {
        public int Event, Version, Count;
        public int[] Indices;
        public XComponent[] Holders;
        public XEventHandler[] Handlers;
    }

    protected bool deprecated;
    protected bool destroying;
    protected XContent? content;

    public virtual bool Deprecated => deprecated;

    public bool Destroying
    {
        get => destroying;
        set => destroying = value;
    }

    /// <summary>The engine object that shows this object; none in the base.</summary>
    public virtual XGameObject? EngineObject => null;

    public virtual long ID => 0;

    public XContent? Content => content;

    public void SetContent(XContent? content) => this.content = content;

    /// <summary>The component list, taken from the list pool on first use.</summary>
    public List<XComponent> Components => internalIterator ??= XListPool<XComponent>.Get();

    public virtual bool Initilize()
    {
        deprecated = false;
        destroying = false;
        return true;
    }

    public void AttachComponent(XComponent? c)
    {
        if (c == null) return;
        var list = Components;
        if (list.Contains(c))
        {
            if (c.Detached) c.Detached = false;
            else XDebug.LogError("Component " + c + " for " + this + " added too many times.");
        }
        else
        {
            // A recycled component may still carry the mark of its last removal.
            c.Detached = false;
            list.Add(c);
            HandlersChanged();
            var (update, post) = HooksOf(c.GetType());
            if (update) _updaters.Add(c);
            if (post) _postUpdaters.Add(c);
        }
        c.OnAttachToHost(this);
        OnComponentAttached(c);
    }

    /// <summary>Marks the first live component of the kind; it is removed at the end of the next PostUpdate.</summary>
    public void DetachComponent(int id)
    {
        if (internalIterator == null) return;
        for (int i = 0; i < internalIterator.Count; i++)
        {
            var c = internalIterator[i];
            if (c.ID != id || c.Detached) continue;
            c.Detached = true;
            needDetachComponent = true;
            return;
        }
    }

    public XComponent? GetXComponent(int uuid) => GetXComponent(uuid, out _);

    public XComponent? GetXComponent(int uuid, out int index)
    {
        if (internalIterator != null)
        {
            for (int i = 0; i < internalIterator.Count; i++)
            {
                var c = internalIterator[i];
                if (c.ID == uuid && !c.Detached)
                {
                    index = i;
                    return c;
                }
            }
        }
        index = -1;
        return null;
    }

    /// <summary>The object is built: every component's <c>Attached</c>, detached or disabled ones included.</summary>
    public virtual void OnCreated()
    {
        if (internalIterator == null) return;
        for (int i = 0; i < internalIterator.Count; i++) internalIterator[i].Attached();
    }

    public void OnEnterScene()
    {
        if (internalIterator == null) return;
        for (int i = 0; i < internalIterator.Count; i++)
            if (!internalIterator[i].Detached) internalIterator[i].OnEnterScene();
    }

    public void OnLeaveScene()
    {
        if (internalIterator == null) return;
        for (int i = 0; i < internalIterator.Count; i++)
            if (!internalIterator[i].Detached) internalIterator[i].OnLeaveScene();
    }

    /// <summary>
    /// Asks every enabled component in order (the count is read at every step, so a component attached
    /// by a handler hears the same event); true if any handler took it. Only the components holding a handler for
    /// the event are asked; once a handler changes the components or their tables, the rest are asked as they stand.
    /// </summary>
    public virtual bool DispatchEvent(XEventArgs e)
    {
        var list = internalIterator;
        if (list == null) return false;
        int version = _handlersVersion;
        int at = HoldersOf((int)e.eDefine, list, version);
        // The arrays are held here: a handler's own dispatch may look again and grow the table.
        var entry = _handlers[at];
        bool used = false;
        for (int k = 0; k < entry.Count; k++)
        {
            // As of this version the list and the tables are as they were looked at: the component and its handler
            // are the ones found then.
            var c = entry.Holders[k];
            if (c.Enabled) used |= entry.Handlers[k](e);
            if (_handlersVersion != version || !ReferenceEquals(internalIterator, list)) return DispatchFrom(e, entry.Indices[k] + 1) | used;
        }
        return used;
    }

    /// <summary>Every enabled component from the index on, as they stand.</summary>
    bool DispatchFrom(XEventArgs e, int from)
    {
        bool used = false;
        for (int i = from; internalIterator != null && i < internalIterator.Count; i++)
        {
            var c = internalIterator[i];
            if (c != null && c.Enabled) used |= c.OnEvent(e);
        }
        return used;
    }

    /// <summary>A component's list or a handler table changed: the dispatches look again.</summary>
    internal void HandlersChanged() => _handlersVersion++;

    /// <summary>The entry of the components holding a handler for the event, brought up to this version.</summary>
    int HoldersOf(int eventId, List<XComponent> list, int version)
    {
        int at = 0;
        while (at < _handlerIds && _handlers[at].Event != eventId) at++;
        if (at == _handlerIds)
        {
            if (at == _handlers.Length) Array.Resize(ref _handlers, Math.Max(4, at * 2));
            _handlers[at] = new HandlerEntry { Event = eventId, Version = version - 1, Indices = [], Holders = [], Handlers = [] };
            _handlerIds++;
        }
        ref var entry = ref _handlers[at];
        if (entry.Version != version)
        {
            int n = 0;
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                var handler = c == null ? null : XEventhHelper.FindEventHandler(in c.eventMap, eventId);
                if (handler == null) continue;
                if (n == entry.Indices.Length)
                {
                    int size = Math.Max(4, n * 2);
                    Array.Resize(ref entry.Indices, size);
                    Array.Resize(ref entry.Holders, size);
                    Array.Resize(ref entry.Handlers, size);
                }
                entry.Indices[n] = i;
                entry.Holders[n] = c!;
                entry.Handlers[n] = handler;
                n++;
            }
            // Past the count nothing is kept alive.
            Array.Clear(entry.Holders, n, entry.Holders.Length - n);
            Array.Clear(entry.Handlers, n, entry.Handlers.Length - n);
            entry.Count = n;
            entry.Version = version;
        }
        return at;
    }

    /// <summary>Which of the frame calls a kind of component has its own body for (the base ones do nothing).</summary>
    static (bool update, bool post) HooksOf(Type t) => s_hooks.GetOrAdd(t, static type =>
        (Declares(type, nameof(XComponent.Update)), Declares(type, nameof(XComponent.PostUpdate))));

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Platform.NativeBuild.KeptWhole)]
    static bool Declares(Type t, string name) =>
        t.GetMethod(name, System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance, [typeof(float), typeof(float)])?.DeclaringType != typeof(XComponent);

    // The count and the array are read at every step: a component attached by an Update is called in the same walk,
    // and a walk whose object is torn down under it stops.
    public virtual void Update(float deltaTime, float unscaledDeltaTime)
    {
        for (int i = 0; i < _updaters.Count; i++)
        {
            var c = _updaters.Items[i];
            if (c != null && c.Enabled) c.Update(deltaTime, unscaledDeltaTime);
        }
    }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (internalIterator == null) return;
        for (int i = 0; i < _postUpdaters.Count; i++)
        {
            var c = _postUpdaters.Items[i];
            if (c != null && c.Enabled) c.PostUpdate(deltaTime, unscaledDeltaTime);
        }
        if (needDetachComponent) RemoveDetached();
    }

    void RemoveDetached()
    {
        var list = internalIterator!;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var c = list[i];
            if (!c.Detached) continue;
            RemoveAt(list, i, c);
        }
        needDetachComponent = false;
    }

    void RemoveAt(List<XComponent> list, int i, XComponent c)
    {
        c.OnDetachFromHost();
        OnComponentDetached(c);
        list.RemoveAt(i);
        HandlersChanged();
        _updaters.Remove(c);
        _postUpdaters.Remove(c);
        content?.XComponentSystem?.RemoveComponent(c);
    }

    public virtual void OnDestroy()
    {
        deprecated = true;
        destroying = false;
    }

    /// <summary>Removes every component, detached or not, and gives the list back to the pool.</summary>
    public virtual void Uninitilize()
    {
        var list = internalIterator;
        if (list == null) return;
        for (int i = list.Count - 1; i >= 0; i--) RemoveAt(list, i, list[i]);
        needDetachComponent = false;
        XListPool<XComponent>.Release(list);
        internalIterator = null;
        HandlersChanged();
        _updaters.Clear();
        _postUpdaters.Clear();
    }

    public virtual void OnComponentAttached(XComponent c) { }

    public virtual void OnComponentDetached(XComponent c) { }
}
