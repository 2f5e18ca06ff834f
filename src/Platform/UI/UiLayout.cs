namespace Platform;

/// <summary>Drives the sizes of other rects (layout groups) or of its own rect (size fitters).</summary>
public interface IUiLayoutController
{
    /// <summary>Bottom-up pass: gather the children's sizes along an axis.</summary>
    void CalculateLayout(int axis);
    /// <summary>Top-down pass: set sizes and positions along an axis.</summary>
    void SetLayout(int axis);
    /// <summary>Fitters run before groups on the same object.</summary>
    bool IsSelfController { get; }
}

/// <summary>
/// Layout rebuilds. Changes mark the outermost affected layout root; dirty roots rebuild in the
/// frame's layout phase, or at once through <see cref="RebuildNow"/>. A rebuild runs, for width and
/// then for height, a bottom-up gathering pass and a top-down placing pass (fitters before groups).
/// </summary>
public static class UiLayout
{
    static readonly HashSet<UiRect> s_dirty = new();
    static readonly List<UiRect> s_work = new();
    static int s_rebuilding;

    internal static void Reset() { s_dirty.Clear(); s_rebuilding = 0; }

    public static int PendingCount => s_dirty.Count;

    static bool HasController(UiRect r)
    {
        var comps = r.Obj.Components;
        for (int i = 0; i < comps.Count; i++) if (comps[i] is IUiLayoutController && comps[i].Enabled) return true;
        return false;
    }

    static bool HasGroup(UiRect r)
    {
        var comps = r.Obj.Components;
        for (int i = 0; i < comps.Count; i++) if (comps[i] is IUiLayoutController { IsSelfController: false } && comps[i].Enabled) return true;
        return false;
    }

    /// <summary>Marks the layout that a change to this rect affects.</summary>
    public static void MarkForRebuild(UiRect? r)
    {
        if (s_rebuilding > 0 || r == null || !r.IsAlive) return;
        UiRect? root = HasController(r) ? r : null;
        for (var p = r.Parent as UiRect; p != null && p.IsAlive && HasGroup(p); p = p.Parent as UiRect) root = p;
        if (root != null) s_dirty.Add(root);
    }

    /// <summary>Rebuilds every marked layout (the frame's layout phase).</summary>
    public static void RebuildDirty()
    {
        for (int guard = 0; guard < 4 && s_dirty.Count > 0; guard++)
        {
            s_work.Clear();
            s_work.AddRange(s_dirty);
            s_dirty.Clear();
            foreach (var r in s_work)
            {
                if (!r.IsAlive || !r.Obj.ActiveInTree) continue;
                bool covered = false;
                foreach (var o in s_work)
                    if (o != r && o.IsAlive && r.IsChildOf(o) && o.Obj.ActiveInTree) { covered = true; break; }
                if (!covered) RebuildNow(r);
            }
        }
    }

    /// <summary>Lays out the rect's subtree now; sizes are readable right after.</summary>
    public static void RebuildNow(UiRect? root)
    {
        if (root == null || !root.IsAlive) return;
        s_rebuilding++;
        try
        {
            for (int axis = 0; axis < 2; axis++)
            {
                Calculate(root, axis);
                Place(root, axis);
            }
        }
        finally { s_rebuilding--; }
        s_dirty.Remove(root);
    }

    static void Calculate(UiRect r, int axis)
    {
        if (!r.Obj.ActiveInTree) return;
        for (int i = 0; i < r.ChildCount; i++)
            if (r.Child(i) is UiRect c) Calculate(c, axis);
        var comps = r.Obj.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IUiLayoutController lc && comps[i].Enabled) lc.CalculateLayout(axis);
    }

    static void Place(UiRect r, int axis)
    {
        if (!r.Obj.ActiveInTree) return;
        var comps = r.Obj.Components;
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is IUiLayoutController lc && comps[i].Enabled && lc.IsSelfController == (pass == 0)) lc.SetLayout(axis);
        for (int i = 0; i < r.ChildCount; i++)
            if (r.Child(i) is UiRect c) Place(c, axis);
    }

    /// <summary>The combined sizes of the rect's layout elements along an axis.</summary>
    public static LayoutSizes SizesOf(UiRect r, int axis)
    {
        float min = 0, pref = 0, flex = 0;
        int pMin = int.MinValue, pPref = int.MinValue, pFlex = int.MinValue;
        var comps = r.Obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IUiLayoutElement e || !comps[i].Enabled) continue;
            int pr = e.LayoutPriority;
            var s = e.LayoutSize(axis);
            Take(s.Min, pr, ref min, ref pMin);
            Take(s.Preferred, pr, ref pref, ref pPref);
            Take(s.Flexible, pr, ref flex, ref pFlex);
        }
        return new LayoutSizes(min, MathF.Max(min, pref), flex);
    }

    static void Take(float v, int prio, ref float cur, ref int curPrio)
    {
        if (v < 0) return;
        if (prio > curPrio) { cur = v; curPrio = prio; }
        else if (prio == curPrio) cur = MathF.Max(cur, v);
    }

    /// <summary>True for a rect that layout groups should skip.</summary>
    public static bool Ignores(UiRect r) => r.Obj.Get<UiLayoutElement>() is { Enabled: true, IgnoreLayout: true };
}
