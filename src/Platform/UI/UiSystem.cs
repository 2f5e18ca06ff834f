using System.Numerics;

namespace Platform;

/// <summary>
/// Plugs the UI into a host: pointer events in the UI input phase, canvas fitting and layout
/// rebuilds in the layout phase, drawing of every canvas in the overlay phase (by sort order,
/// then in tree order). <see cref="Install"/> is idempotent per host; a new host resets all UI state.
/// </summary>
public static class UiSystem
{
    static GameHost? s_host;
    static readonly List<UiCanvas> s_canvases = new();
    static readonly List<UiCanvas> s_sorted = new();
    static bool s_sortDirty;
    static int s_registration;
    static readonly UiBatcher s_batch = new();

    internal static void Reset()
    {
        s_host = null;
        s_canvases.Clear();
        s_sorted.Clear();
        s_sortDirty = false;
        s_registration = 0;
        ScreenOverride = null;
    }

    /// <summary>Registers the UI phases with the host once.</summary>
    public static void Install(GameHost host)
    {
        if (s_host == host) return;
        s_host = host;
        host.On(HostPhase.UiInput, UiInput.Process);
        host.On(HostPhase.Layout, LayoutPhase);
        host.On(HostPhase.DrawOverlay, Draw);
    }

    public static bool Installed => s_host != null && GameHost.HasCurrent && s_host == GameHost.Current;

    /// <summary>Replaces the render back-end's size (tests of other screen shapes).</summary>
    public static Vector2? ScreenOverride { get; set; }

    /// <summary>The screen the canvases cover, in virtual pixels.</summary>
    public static Vector2 ScreenSize
    {
        get
        {
            if (ScreenOverride is { } s) return s;
            if (!GameHost.HasCurrent) return ReferenceScreen.Size;
            var r = GameHost.Current.Backends.Render;
            return new Vector2(r.VirtualWidth, r.VirtualHeight);
        }
    }

    public static IReadOnlyList<UiCanvas> Canvases => s_canvases;

    internal static void Register(UiCanvas c)
    {
        if (s_canvases.Contains(c)) return;
        c.Registration = ++s_registration;
        s_canvases.Add(c);
        s_sortDirty = true;
    }

    internal static void Unregister(UiCanvas c) { s_canvases.Remove(c); s_sortDirty = true; }
    internal static void CanvasOrderChanged() => s_sortDirty = true;

    internal static void CanvasScaleChanged(UiCanvas c)
    {
        var list = new List<UiGraphic>();
        c.Obj.FindAllInTree(list, includeInactive: true);
        foreach (var g in list) g.SetMeshDirty();
    }

    /// <summary>The root canvases (no canvas above them) in draw order.</summary>
    static List<UiCanvas> Sorted()
    {
        if (s_sortDirty)
        {
            s_sorted.Clear();
            foreach (var c in s_canvases)
                if (c.Obj.Xform.Parent?.Obj.FindUp<UiCanvas>() == null) s_sorted.Add(c);
            s_sorted.Sort((a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Registration.CompareTo(b.Registration));
            s_sortDirty = false;
        }
        return s_sorted;
    }

    /// <summary>Fits canvases and rebuilds dirty layouts (also callable from tests between frames).</summary>
    public static void LayoutPhase()
    {
        foreach (var c in s_canvases.ToArray()) if (c.IsAlive) c.Apply();
        UiLayout.RebuildDirty();
    }

    // ---- drawing ----

    static void Draw()
    {
        if (!GameHost.HasCurrent) return;
        var backend = GameHost.Current.Backends.Render;
        s_batch.Begin(backend);
        var drawer = new DrawWalker(s_batch);
        foreach (var c in Sorted())
        {
            if (!c.ActiveAndEnabled) continue;
            Walk(c.Xform, UiWalkState.Root, ref drawer);
        }
        s_batch.End();
    }

    /// <summary>What the walk has folded from the groups above a node: the alpha drawing uses, whether hits get through.</summary>
    readonly record struct UiWalkState(float Alpha, bool Blocks)
    {
        public static UiWalkState Root => new(1f, true);
    }

    /// <summary>One visitor of the shared walk: a node's first enabled graphic and its mask; false skips the children.</summary>
    interface IUiWalker
    {
        bool Enter(Xform x, UiGraphic? graphic, bool mask, UiWalkState state);
        void Leave(Xform x, bool mask);
    }

    /// <summary>The one walk of the UI tree drawing and hit tests share: active objects depth first, in child order,
    /// folding each object's group into the state its subtree sees.</summary>
    static void Walk<TWalker>(Xform x, UiWalkState state, ref TWalker walker) where TWalker : struct, IUiWalker
    {
        var o = x.Obj;
        if (!o.Active) return;
        var comps = o.Components;
        UiGraphic? g = null;
        bool mask = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is UiGroup grp && grp.Enabled)
                state = grp.IgnoreParentGroups ? new(grp.Alpha, grp.BlocksHits) : new(state.Alpha * grp.Alpha, state.Blocks && grp.BlocksHits);
            else if (c is UiGraphic gr && gr.Enabled && g == null) g = gr;
            else if (c is UiRectMask m && m.Enabled) mask = true;
        }
        if (!walker.Enter(x, g, mask, state)) return;
        for (int i = 0; i < x.ChildCount; i++) Walk(x.Child(i), state, ref walker);
        walker.Leave(x, mask);
    }

    struct DrawWalker(UiBatcher batch) : IUiWalker
    {
        public readonly bool Enter(Xform x, UiGraphic? g, bool mask, UiWalkState state)
        {
            if (g != null && state.Alpha > 0) batch.Add(g, state.Alpha);
            if (mask && x is UiRect r) batch.PushClip(r.ScreenRect());
            return true;
        }

        public readonly void Leave(Xform x, bool mask)
        {
            if (mask && x is UiRect) batch.PopClip();
        }
    }

    // ---- hits ----

    /// <summary>Every hit-target graphic under a screen point, topmost first: higher canvases first, then reverse draw order.</summary>
    internal static void CastAll(Vector2 screen, List<UiHit> hits)
    {
        hits.Clear();
        var sorted = Sorted();
        var tmp = new List<UiHit>();
        for (int ci = sorted.Count - 1; ci >= 0; ci--)
        {
            var c = sorted[ci];
            if (!c.ActiveAndEnabled) continue;
            tmp.Clear();
            var caster = new CastWalker(c, screen, tmp);
            Walk(c.Xform, UiWalkState.Root, ref caster);
            for (int i = tmp.Count - 1; i >= 0; i--) hits.Add(tmp[i]);
        }
    }

    struct CastWalker(UiCanvas canvas, Vector2 p, List<UiHit> into) : IUiWalker
    {
        int _order;

        public bool Enter(Xform x, UiGraphic? g, bool mask, UiWalkState state)
        {
            _order++;
            if (g != null && state.Blocks && g.HitTarget && x is UiRect gr && gr.ContainsScreenPoint(p) && g.HitTest(p))
                into.Add(new UiHit(g, canvas, _order, p));
            return !(mask && x is UiRect r && !r.ContainsScreenPoint(p));
        }

        public readonly void Leave(Xform x, bool mask) { }
    }
}
