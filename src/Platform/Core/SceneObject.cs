using System.Diagnostics.CodeAnalysis;
namespace Platform;

/// <summary>
/// A node of the scene tree: a name, an active flag, a layer and tag, a transform and
/// its components. "Missing" in game terms is <c>o == null || !o.IsAlive</c>.
/// </summary>
public sealed class SceneObject
{
    static int s_nextId;

    readonly List<Comp> _comps = new(2);
    bool _active = true;
    bool _alive = true;
    // Active, alive and under active parents: kept true by every change of those three, so the
    // per-frame checks read a field instead of walking up the tree.
    bool _inTree = true;
    internal bool PendingDestroy;
    internal Scene? OwnerScene;

    public int Id { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    int _layer;

    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            // Cameras see by layer: the views here are tested again.
            for (var v = Xform?.Views; v != null; v = v.NextOnObj) { v.ObjLayer = value; WorldRender.MarkDirty(v); }
            Physics2D.LayerChanged(this);
        }
    }
    public Xform Xform { get; private set; } = null!;
    public bool IsAlive => _alive;
    public IReadOnlyList<Comp> Components => _comps;
    public Scene? Scene => Root.OwnerScene;

    SceneObject(string name) { Id = ++s_nextId; Name = name; }

    /// <summary>Creates an empty active object, a root of the active scene unless a parent is given.</summary>
    public static SceneObject Create(string name, Xform? parent = null) => Create<Xform>(name, parent);

    /// <summary>Creates an object whose transform is of the given kind (for example a UI rect).</summary>
    public static SceneObject Create<TXform>(string name, Xform? parent = null) where TXform : Xform, new()
    {
        var o = CreateSilent<TXform>(name, parent);
        if (parent != null) o.Layer = parent.Obj.Layer;
        o.RunActivation();
        return o;
    }

    /// <summary>Creates an object without running any hook; the caller finishes it with <see cref="FinishCreation"/>.
    /// Template cloning uses this so every saved field is bound before the first hook runs.</summary>
    public static SceneObject CreateSilent<TXform>(string name, Xform? parent) where TXform : Xform, new() =>
        Attach(new SceneObject(name), new TXform(), parent);

    /// <summary>Non-generic <see cref="CreateSilent{TXform}"/> for a transform type known only at run time.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = NativeBuild.KeptWhole)]
    public static SceneObject CreateSilent(Type xformType, string name, Xform? parent)
    {
        if (!typeof(Xform).IsAssignableFrom(xformType) || xformType.IsAbstract)
            throw new ArgumentException($"{xformType.Name} is not a concrete transform type");
        return Attach(new SceneObject(name), (Xform)Activator.CreateInstance(xformType)!, parent);
    }

    /// <summary>Gives a new object its transform and places it, without running hooks.</summary>
    static SceneObject Attach(SceneObject o, Xform x, Xform? parent)
    {
        x.Attach(o);
        o.Xform = x;
        o._comps.Add(x);
        Runtime.Silent++;
        try
        {
            if (parent != null) parent.AddChildInternal(x, parent.ChildCount);
            else Scenes.AdoptRoot(o);
        }
        finally { Runtime.Silent--; }
        return o;
    }

    /// <summary>Runs the creation and activation hooks of a tree built silently.</summary>
    public static void FinishCreation(SceneObject root) => root.RunActivation();

    /// <summary>Adds a component without hooks (for silent construction).</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = NativeBuild.KeptWhole)]
    public Comp AddSilent(Type type)
    {
        if (!typeof(Comp).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type");
        var c = (Comp)Activator.CreateInstance(type)!;
        c.Attach(this);
        c.RunOrder = Runtime.OrderOf(type);
        _comps.Add(c);
        return c;
    }

    // ---- active state ----

    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value) return;
            _active = value;
            RefreshInTree();
            if (value) RunActivation();
            else RunDeactivation();
        }
    }

    public void SetActive(bool value) => Active = value;

    public bool ActiveInTree => _inTree;

    /// <summary>Recomputes the cached tree state after this object's flag or parent changed,
    /// and its subtree's where it moved.</summary>
    internal void RefreshInTree()
    {
        var p = Xform.Parent;
        bool now = _active && _alive && (p == null || p.Obj._inTree);
        if (now == _inTree) return;
        SetInTree(now);
        var x = Xform;
        for (int i = 0; i < x.ChildCount; i++) x.Child(i).Obj.RefreshInTree();
    }

    internal void RunActivation()
    {
        if (Runtime.Silent > 0 || !ActiveInTree) return;
        // Created hooks for the whole newly active subtree first, then activation, both pre-order.
        var list = new List<Comp>();
        CollectActive(this, list);
        foreach (var c in list)
        {
            if (c.Destroyed || c.Created) continue;
            if (!c.Obj.ActiveInTree) continue;
            c.Created = true;
            Runtime.Guard(c, "OnCreated", c.OnCreated);
        }
        foreach (var c in list) c.Obj.RefreshComponent(c);
    }

    static void CollectActive(SceneObject o, List<Comp> into)
    {
        if (!o._active || !o._alive) return;
        into.AddRange(o._comps);
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount; i++) CollectActive(x.Child(i).Obj, into);
    }

    void RunDeactivation()
    {
        if (Runtime.Silent > 0) return;
        var list = new List<Comp>();
        CollectAll(this, list);
        foreach (var c in list) c.Obj.RefreshComponent(c);
        Runtime.StopRoutinesOf(this);
    }

    static void CollectAll(SceneObject o, List<Comp> into)
    {
        into.AddRange(o._comps);
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount; i++) CollectAll(x.Child(i).Obj, into);
    }

    /// <summary>Brings one component's activation in line with its enabled flag and the tree.</summary>
    internal void RefreshComponent(Comp c)
    {
        if (Runtime.Silent > 0 || c.Destroyed) return;
        bool inTree = ActiveInTree;
        if (inTree && !c.Created)
        {
            c.Created = true;
            Runtime.Guard(c, "OnCreated", c.OnCreated);
            if (c.Destroyed || !_alive) return;
        }
        bool want = inTree && c.Enabled;
        if (want && !c.Activated)
        {
            c.Activated = true;
            Runtime.Guard(c, "OnActivated", c.OnActivated);
            if (!c.Started && !c.StartQueued && Runtime.NeedsStart(c)) Runtime.QueueStart(c);
        }
        else if (!want && c.Activated)
        {
            c.Activated = false;
            Runtime.Guard(c, "OnDeactivated", c.OnDeactivated);
        }
    }

    // ---- components ----

    public T Add<T>() where T : Comp, new()
    {
        if (!_alive) throw new InvalidOperationException($"Add<{typeof(T).Name}> on destroyed object '{Name}'");
        var c = new T();
        c.Attach(this);
        c.RunOrder = Runtime.OrderOf(typeof(T));
        _comps.Add(c);
        RefreshComponent(c);
        return c;
    }

    public Comp Add(Type type)
    {
        var c = AddSilent(type);
        RefreshComponent(c);
        return c;
    }

    public T? Get<T>() where T : class
    {
        for (int i = 0; i < _comps.Count; i++)
            if (_comps[i] is T t && !_comps[i].Destroyed) return t;
        return null;
    }

    public Comp? Get(Type type)
    {
        for (int i = 0; i < _comps.Count; i++)
            if (type.IsInstanceOfType(_comps[i]) && !_comps[i].Destroyed) return _comps[i];
        return null;
    }

    public bool TryGet<T>(out T comp) where T : class
    {
        var c = Get<T>();
        comp = c!;
        return c != null;
    }

    public bool Has<T>() where T : class => Get<T>() != null;

    public T GetOrAdd<T>() where T : Comp, new() => Get<T>() ?? Add<T>();

    public void GetAll<T>(List<T> into) where T : class
    {
        for (int i = 0; i < _comps.Count; i++)
            if (_comps[i] is T t && !_comps[i].Destroyed) into.Add(t);
    }

    /// <summary>Self, then each parent in turn.</summary>
    public T? FindUp<T>() where T : class
    {
        for (var x = Xform; x != null; x = x.Parent)
        {
            var c = x.Obj.Get<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Depth-first pre-order search of this subtree, self first.</summary>
    public T? FindInTree<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInTree) return null;
        return FindInTreeRec<T>(this, includeInactive);
    }

    static T? FindInTreeRec<T>(SceneObject o, bool includeInactive) where T : class
    {
        if (!includeInactive && !o._active) return null;
        var c = o.Get<T>();
        if (c != null) return c;
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount; i++)
        {
            var r = FindInTreeRec<T>(x.Child(i).Obj, includeInactive);
            if (r != null) return r;
        }
        return null;
    }

    public void FindAllInTree<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInTree) return;
        FindAllRec(this, into, includeInactive);
    }

    static void FindAllRec<T>(SceneObject o, List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !o._active) return;
        o.GetAll(into);
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount; i++) FindAllRec(x.Child(i).Obj, into, includeInactive);
    }

    /// <summary>Removes a component at the end of the frame.</summary>
    public void Remove(Comp c)
    {
        if (c is Xform) throw new InvalidOperationException("A transform cannot be removed");
        Runtime.QueueRemove(c);
    }

    internal void RemoveNow(Comp c)
    {
        if (c.Destroyed) return;
        if (c.Activated) { c.Activated = false; Runtime.Guard(c, "OnDeactivated", c.OnDeactivated); }
        if (c.Created) Runtime.Guard(c, "OnDestroyed", c.OnDestroyed);
        c.Destroyed = true;
        _comps.Remove(c);
    }

    // ---- hierarchy pass-throughs ----

    public SceneObject Root
    {
        get
        {
            var x = Xform;
            while (x.Parent != null) x = x.Parent;
            return x.Obj;
        }
    }

    /// <summary>Keeps a root object (and its tree) across scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Xform.Parent != null)
        {
            Log.Error($"KeepAcrossScenes: '{Name}' is not a root object");
            return;
        }
        Scenes.Keep(this);
    }

    // ---- destroy ----

    /// <summary>Destroys at the end of the frame (or after a delay in scaled seconds).</summary>
    public static void Destroy(SceneObject? o, float delaySeconds = 0)
    {
        if (o == null || !o._alive) return;
        if (delaySeconds > 0) Runtime.QueueDelayedDestroy(o, delaySeconds);
        else Runtime.QueueDestroy(o);
    }

    /// <summary>Destroys at once.</summary>
    public static void DestroyNow(SceneObject? o)
    {
        if (o == null || !o._alive) return;
        var all = new List<SceneObject>();
        CollectObjects(o, all);
        // Disable hooks first (pre-order) ...
        foreach (var so in all)
            foreach (var c in so._comps.ToArray())
                if (c.Activated && !c.Destroyed) { c.Activated = false; Runtime.Guard(c, "OnDeactivated", c.OnDeactivated); }
        Runtime.StopRoutinesOf(o);
        // ... then destroy hooks, children before parents.
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var so = all[i];
            foreach (var c in so._comps.ToArray())
            {
                if (c.Destroyed) continue;
                if (c.Created) Runtime.Guard(c, "OnDestroyed", c.OnDestroyed);
                c.Destroyed = true;
            }
        }
        var parent = o.Xform.Parent;
        if (parent != null) parent.RemoveChildInternal(o.Xform);
        else Scenes.ReleaseRoot(o);
        foreach (var so in all) { so._alive = false; so.SetInTree(false); }
    }

    void SetInTree(bool value)
    {
        _inTree = value;
        foreach (var c in _comps) c.InTree = value;
    }

    static void CollectObjects(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount; i++) CollectObjects(x.Child(i).Obj, into);
    }

    public static bool IsMissing(SceneObject? o) => o == null || !o._alive;

    public override string ToString() => $"SceneObject({Name}#{Id})";

    /// <summary>"a/b/c" path from the root, for messages.</summary>
    public string Path
    {
        get
        {
            var parts = new List<string>();
            for (var x = Xform; x != null; x = x.Parent) parts.Add(x.Obj.Name);
            parts.Reverse();
            return string.Join('/', parts);
        }
    }
}
