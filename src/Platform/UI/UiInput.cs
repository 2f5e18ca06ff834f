using System.Numerics;

namespace Platform;

/// <summary>
/// The event system: turns the pointer (the mouse stands in for one touch) into enter, exit,
/// down, up, click (with a click count), begin drag, drag, end drag and scroll events for the
/// topmost hit-target graphic. An event goes to the first object from the hit upwards that has a
/// handler of that kind, and to every such handler component on it, in component order.
/// A drag starts after <see cref="DragThreshold"/> pixels, goes to the first drag handler above
/// the press and cancels the click.
/// </summary>
public static class UiInput
{
    public const float DragThreshold = 10f;
    /// <summary>Real seconds within which a press on the same object raises the click count.</summary>
    public const float MultiClickTime = 0.3f;

    static readonly PointerData s_pointer = new();
    static readonly List<UiHit> s_hits = new();
    static SceneObject? s_lastPress;
    static float s_lastPressTime = -10;
    static bool s_wasHeld;

    public static PointerData Pointer => s_pointer;
    /// <summary>The selectable that took the last press (nearest button, toggle or slider at or above it), or null.</summary>
    public static SceneObject? Selected { get; private set; }
    /// <summary>False stops the pointer from reaching the UI (the objects keep their state).</summary>
    public static bool Enabled { get; set; } = true;

    internal static void Reset()
    {
        var fresh = new PointerData();
        s_pointer.Position = fresh.Position; s_pointer.Delta = default; s_pointer.PressPosition = default;
        s_pointer.ClickCount = 0; s_pointer.ClickTime = 0; s_pointer.Dragging = false; s_pointer.EligibleForClick = false;
        s_pointer.PointerPress = s_pointer.RawPointerPress = s_pointer.PointerDrag = s_pointer.PointerEnter = null;
        s_pointer.Current = s_pointer.PressHit = null; s_pointer.Hovered.Clear(); s_pointer.Used = false;
        s_hits.Clear();
        s_lastPress = null; s_lastPressTime = -10; s_wasHeld = false;
        Selected = null;
        Enabled = true;
    }

    /// <summary>Every hit-target graphic under a screen point, topmost first.</summary>
    public static void CastAll(Vector2 screen, List<UiHit> hits) => UiSystem.CastAll(screen, hits);

    public static List<UiHit> CastAll(Vector2 screen)
    {
        var l = new List<UiHit>();
        UiSystem.CastAll(screen, l);
        return l;
    }

    public static void CastAll(PointerData d, List<UiHit> hits) => UiSystem.CastAll(d.Position, hits);

    /// <summary>Sends an event of a kind to the handlers on one object; true when one ran.</summary>
    public static bool Execute(SceneObject? target, PointerKind kind, PointerData d)
    {
        if (target == null || !target.IsAlive) return false;
        bool any = false;
        var comps = target.Components.ToArray();
        foreach (var c in comps)
        {
            if (!c.ActiveAndEnabled) continue;
            if (!Handles(c, kind)) continue;
            any = true;
            try { Dispatch(c, kind, d); }
            catch (Exception e) { Log.Exception($"{kind} handler {c}", e); }
        }
        return any;
    }

    /// <summary>The first object from the given one upwards with a handler of the kind.</summary>
    public static SceneObject? HandlerUp(SceneObject? from, PointerKind kind)
    {
        for (var x = from?.Xform; x != null; x = x.Parent)
            if (HasHandler(x.Obj, kind)) return x.Obj;
        return null;
    }

    /// <summary>Sends the event to the first handler of the kind from the object upwards; returns that object.</summary>
    public static SceneObject? ExecuteUp(SceneObject? from, PointerKind kind, PointerData d)
    {
        var h = HandlerUp(from, kind);
        if (h != null) Execute(h, kind, d);
        return h;
    }

    public static bool HasHandler(SceneObject o, PointerKind kind)
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i].ActiveAndEnabled && Handles(comps[i], kind)) return true;
        return false;
    }

    static bool Handles(Comp c, PointerKind k) => k switch
    {
        PointerKind.PointerEnter => c is IPointerEnter,
        PointerKind.PointerExit => c is IPointerExit,
        PointerKind.PointerDown => c is IPointerDown,
        PointerKind.PointerUp => c is IPointerUp,
        PointerKind.PointerClick => c is IPointerClick,
        PointerKind.InitializePotentialDrag => c is IInitializePotentialDrag,
        PointerKind.BeginDrag => c is IBeginDrag,
        PointerKind.Drag => c is IDrag,
        PointerKind.EndDrag => c is IEndDrag,
        PointerKind.Drop => c is IDrop,
        PointerKind.Scroll => c is IPointerScroll,
        PointerKind.Move => c is IPointerMove,
        PointerKind.Select => c is ISelectHandler,
        PointerKind.Deselect => c is IDeselectHandler,
        _ => false,
    };

    static void Dispatch(Comp c, PointerKind k, PointerData d)
    {
        switch (k)
        {
            case PointerKind.PointerEnter: ((IPointerEnter)c).PointerEnter(d); break;
            case PointerKind.PointerExit: ((IPointerExit)c).PointerExit(d); break;
            case PointerKind.PointerDown: ((IPointerDown)c).PointerDown(d); break;
            case PointerKind.PointerUp: ((IPointerUp)c).PointerUp(d); break;
            case PointerKind.PointerClick: ((IPointerClick)c).PointerClick(d); break;
            case PointerKind.InitializePotentialDrag: ((IInitializePotentialDrag)c).InitializePotentialDrag(d); break;
            case PointerKind.BeginDrag: ((IBeginDrag)c).BeginDrag(d); break;
            case PointerKind.Drag: ((IDrag)c).Drag(d); break;
            case PointerKind.EndDrag: ((IEndDrag)c).EndDrag(d); break;
            case PointerKind.Drop: ((IDrop)c).Drop(d); break;
            case PointerKind.Scroll: ((IPointerScroll)c).PointerScroll(d); break;
            case PointerKind.Move: ((IPointerMove)c).PointerMove(d); break;
            case PointerKind.Select: ((ISelectHandler)c).Select(d); break;
            case PointerKind.Deselect: ((IDeselectHandler)c).Deselect(d); break;
        }
    }

    /// <summary>One frame of pointer processing (the host's UI input phase).</summary>
    internal static void Process()
    {
        if (!Enabled) return;
        var d = s_pointer;
        bool inside = Controls.PointerInside;
        var pos = Controls.Pointer;
        bool held = Controls.Held(0);
        // A press and release within one frame (a touchpad tap) is a press and a release in this frame.
        bool tapped = !held && !s_wasHeld && Controls.Current.Tapped[0];
        bool pressed = held && !s_wasHeld || tapped;
        bool released = !held && s_wasHeld || tapped;
        s_wasHeld = held;

        d.Delta = pos - d.Position;
        d.Position = pos;
        d.Used = false;
        s_hits.Clear();
        if (inside || held || released) UiSystem.CastAll(pos, s_hits);
        d.Current = s_hits.Count > 0 ? s_hits[0] : null;

        UpdateHover(d, inside ? d.CurrentObject : null);
        if (pressed) Press(d);
        if (d.Delta != Vector2.Zero && !held) foreach (var o in d.Hovered.ToArray()) Execute(o, PointerKind.Move, d);
        if (held) DragStep(d);
        if (released) Release(d);

        float wheel = Controls.Wheel;
        if (wheel != 0 && inside)
        {
            d.ScrollDelta = new Vector2(0, wheel);
            ExecuteUp(d.CurrentObject, PointerKind.Scroll, d);
            d.ScrollDelta = default;
        }
    }

    static void Press(PointerData d)
    {
        d.EligibleForClick = true;
        d.Delta = Vector2.Zero;
        d.Dragging = false;
        d.UseDragThreshold = true;
        d.PressPosition = d.Position;
        d.PressHit = d.Current;
        var hit = d.CurrentObject;
        d.RawPointerPress = hit;

        var sel = SelectableUp(hit);
        SetSelected(sel, d);

        var press = ExecuteUp(hit, PointerKind.PointerDown, d) ?? HandlerUp(hit, PointerKind.PointerClick);
        float now = (float)Clock.RealSinceStart;
        if (press != null && press == s_lastPress && now - s_lastPressTime < MultiClickTime) d.ClickCount++;
        else d.ClickCount = 1;
        if (press != null) { s_lastPress = press; s_lastPressTime = now; }
        d.ClickTime = now;
        d.PointerPress = press;

        d.PointerDrag = HandlerUp(hit, PointerKind.Drag);
        if (d.PointerDrag != null) Execute(d.PointerDrag, PointerKind.InitializePotentialDrag, d);
    }

    static SceneObject? SelectableUp(SceneObject? o)
    {
        for (var x = o?.Xform; x != null; x = x.Parent)
            if (x.Obj.Get<UiSelectable>() is { ActiveAndEnabled: true }) return x.Obj;
        return null;
    }

    static void SetSelected(SceneObject? sel, PointerData d)
    {
        if (sel == Selected) return;
        var old = Selected;
        Selected = sel;
        if (old != null) Execute(old, PointerKind.Deselect, d);
        if (sel != null) Execute(sel, PointerKind.Select, d);
    }

    /// <summary>Makes an object the selected one (or none).</summary>
    public static void Select(SceneObject? o) => SetSelected(o, s_pointer);

    static void DragStep(PointerData d)
    {
        if (d.PointerDrag == null || !d.PointerDrag.IsAlive) return;
        if (!d.Dragging)
        {
            bool far = !d.UseDragThreshold || (d.Position - d.PressPosition).Length() >= DragThreshold;
            if (!far) return;
            Execute(d.PointerDrag, PointerKind.BeginDrag, d);
            d.Dragging = true;
            if (d.PointerPress != d.PointerDrag)
            {
                // The drag takes over: the pressed object is released without a click.
                Execute(d.PointerPress, PointerKind.PointerUp, d);
                d.EligibleForClick = false;
                d.PointerPress = null;
                d.RawPointerPress = null;
            }
        }
        if (d.Delta != Vector2.Zero || d.Dragging) Execute(d.PointerDrag, PointerKind.Drag, d);
    }

    static void Release(PointerData d)
    {
        Execute(d.PointerPress, PointerKind.PointerUp, d);
        var clickHandler = HandlerUp(d.CurrentObject, PointerKind.PointerClick);
        if (d.PointerPress != null && d.PointerPress == clickHandler && d.EligibleForClick)
            Execute(d.PointerPress, PointerKind.PointerClick, d);
        else if (d.Dragging && d.CurrentObject != null)
            ExecuteUp(d.CurrentObject, PointerKind.Drop, d);
        if (d.Dragging && d.PointerDrag != null) Execute(d.PointerDrag, PointerKind.EndDrag, d);
        d.EligibleForClick = false;
        d.PointerPress = null;
        d.RawPointerPress = null;
        d.Dragging = false;
        d.PointerDrag = null;
    }

    static void UpdateHover(PointerData d, SceneObject? now)
    {
        if (now == d.PointerEnter && (now == null || now.IsAlive)) return;
        var chain = new List<SceneObject>();
        for (var x = now?.Xform; x != null; x = x.Parent) chain.Add(x.Obj);
        // Exit the old objects that are not above the new one, deepest first.
        for (int i = 0; i < d.Hovered.Count; i++)
        {
            var o = d.Hovered[i];
            if (!chain.Contains(o)) Execute(o, PointerKind.PointerExit, d);
        }
        var old = new HashSet<SceneObject>(d.Hovered);
        d.Hovered.Clear();
        d.PointerEnter = now;
        for (int i = 0; i < chain.Count; i++)
        {
            d.Hovered.Add(chain[i]);
            if (!old.Contains(chain[i])) Execute(chain[i], PointerKind.PointerEnter, d);
        }
    }
}
