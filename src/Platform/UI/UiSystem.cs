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

    static UiSystem() => GameHost.ResetHandlers += Reset;

    static void Reset()
    {
        s_host = null;
        s_canvases.Clear();
        s_sorted.Clear();
        s_sortDirty = false;
        s_registration = 0;
        UiLayout.Reset();
        UiInput.Reset();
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
        foreach (var c in Sorted())
        {
            if (!c.ActiveAndEnabled) continue;
            DrawTree(c.Xform, 1f, s_batch);
        }
        s_batch.End();
    }

    static void DrawTree(Xform x, float alpha, UiBatcher batch)
    {
        var o = x.Obj;
        if (!o.Active) return;
        var comps = o.Components;
        UiGraphic? g = null;
        bool mask = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is UiGroup grp && grp.Enabled) alpha = grp.IgnoreParentGroups ? grp.Alpha : alpha * grp.Alpha;
            else if (c is UiGraphic gr && gr.Enabled && g == null) g = gr;
            else if (c is UiRectMask m && m.Enabled) mask = true;
        }
        if (g != null && alpha > 0) batch.Add(g, alpha);
        if (mask && x is UiRect r) batch.PushClip(r.ScreenRect());
        for (int i = 0; i < x.ChildCount; i++) DrawTree(x.Child(i), alpha, batch);
        if (mask && x is UiRect) batch.PopClip();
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
            int order = 0;
            CastTree(c.Xform, c, screen, true, tmp, ref order);
            for (int i = tmp.Count - 1; i >= 0; i--) hits.Add(tmp[i]);
        }
    }

    static void CastTree(Xform x, UiCanvas canvas, Vector2 p, bool blocks, List<UiHit> into, ref int order)
    {
        var o = x.Obj;
        if (!o.Active) return;
        var comps = o.Components;
        UiGraphic? g = null;
        bool mask = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is UiGroup grp && grp.Enabled) blocks = grp.IgnoreParentGroups ? grp.BlocksHits : blocks && grp.BlocksHits;
            else if (c is UiGraphic gr && gr.Enabled && g == null) g = gr;
            else if (c is UiRectMask m && m.Enabled) mask = true;
        }
        order++;
        if (g != null && blocks && g.HitTarget && x is UiRect gr2 && gr2.ContainsScreenPoint(p) && g.HitTest(p))
            into.Add(new UiHit(g, canvas, order, p));
        if (mask && x is UiRect r && !r.ContainsScreenPoint(p)) return;
        for (int i = 0; i < x.ChildCount; i++) CastTree(x.Child(i), canvas, p, blocks, into, ref order);
    }
}
