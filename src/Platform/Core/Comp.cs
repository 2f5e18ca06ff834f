namespace Platform;

/// <summary>Runs once, before the component's first <see cref="IFrame.Frame"/>, while it is active.</summary>
public interface IFirstFrame { void FirstFrame(); }
/// <summary>Per-frame hook.</summary>
public interface IFrame { void Frame(); }
/// <summary>Runs after every component's frame hook.</summary>
public interface ILateFrame { void LateFrame(); }
/// <summary>Runs at each fixed step (scaled; none while the time scale is 0).</summary>
public interface IFixedStep { void FixedStep(); }
/// <summary>Renderer visibility changes, sent to the components on the renderer's object.</summary>
public interface ISeenNotice { void Seen(); void Unseen(); }
/// <summary>Sent to every live component when the program quits.</summary>
public interface IQuitNotice { void Quit(); }
/// <summary>Sent when the window gains or loses focus.</summary>
public interface IFocusNotice { void FocusChanged(bool focused); }

/// <summary>Frame hooks of a component marked with this run before all others.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RunFirstAttribute : Attribute { }
/// <summary>Frame hooks of a component marked with this run after all others.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RunLastAttribute : Attribute { }

/// <summary>
/// Base of every component. Hooks beyond the lifecycle ones are opt-in through the
/// interfaces above, so components without them cost nothing per frame.
/// </summary>
public abstract class Comp
{
    SceneObject? _obj;
    // The object's transform, kept at hand: an object keeps its transform for life (hot loops read it for thousands).
    Xform? _xform;
    bool _enabled = true;
    internal bool Created;          // OnCreated ran
    internal bool Activated;        // OnActivated ran and OnDeactivated not since
    internal bool Started;          // FirstFrame ran (or was not needed)
    internal bool StartQueued;
    internal bool Destroyed;
    internal int RunOrder;          // 0 normal, -1 first, 1 last
    internal bool InTree;           // the object's ActiveInTree, kept here by the object (the hook lists ask it of thousands)

    public SceneObject Obj => _obj ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Xform Xform => _xform ??= Obj.Xform;
    public bool IsAlive => _obj != null && !Destroyed && _obj.IsAlive;

    /// <summary>Enabled switch: a disabled component gets no hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            _obj?.RefreshComponent(this);
        }
    }

    /// <summary>Enabled and on an object active in the tree.</summary>
    public bool ActiveAndEnabled => _enabled && InTree && !Destroyed;

    internal void Attach(SceneObject o)
    {
        _obj = o;
        InTree = o.ActiveInTree;
        Physics2D.Attached(this);
    }

    protected internal virtual void OnCreated() { }
    protected internal virtual void OnActivated() { }
    protected internal virtual void OnDeactivated() { }
    protected internal virtual void OnDestroyed() { }

    // Convenience pass-throughs.
    public T? Get<T>() where T : class => Obj.Get<T>();
    public T Add<T>() where T : Comp, new() => Obj.Add<T>();
    public string Name => _obj?.Name ?? "";

    public override string ToString() => $"{GetType().Name}({_obj?.Name})";
}
