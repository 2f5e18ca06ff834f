using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// What the guide's pointer and skip button should not cover on the screen of the control the guide shows: the
/// other buttons, tap areas and texts of that control's view as they stand on screen (a text by its letters, not its
/// box). The control itself with all it holds, what holds it, and whatever spans it whole (a full-screen mask) are
/// left out, as is anything hidden or faded out.
/// </summary>
public static class GuideObstacles
{
    static readonly List<UiSelectable> s_selectables = new();
    static readonly List<PointerTrigger> s_triggers = new();
    static readonly List<UiText> s_texts = new();

    public static void Collect(UiRect target, List<RectF> into)
    {
        into.Clear();
        if (ViewRoot(target) is not { } root) return;
        var spot = target.ScreenRect();
        root.FindAllInTree(s_selectables);
        root.FindAllInTree(s_triggers);
        root.FindAllInTree(s_texts);
        foreach (var s in s_selectables) Add(s.Obj, target, spot, into);
        foreach (var t in s_triggers) Add(t.Obj, target, spot, into);
        foreach (var t in s_texts)
            if (t.Enabled && t.Text.Length > 0 && Letters(t) is { } letters && Counts(t.Obj, target, letters, spot)) into.Add(letters);
        s_selectables.Clear();
        s_triggers.Clear();
        s_texts.Clear();
    }

    /// <summary>The outermost view holding the control (a cell inside a view has a wrap of its own).</summary>
    static SceneObject? ViewRoot(UiRect target)
    {
        SceneObject? root = null;
        for (Xform? x = target; x != null; x = x.Parent)
            if (x.Obj.Get<UIBehaviourWrap>() != null) root = x.Obj;
        return root;
    }

    static void Add(SceneObject o, UiRect target, RectF spot, List<RectF> into)
    {
        if (o.Xform is UiRect r && r.ScreenRect() is var at && Counts(o, target, at, spot)) into.Add(at);
    }

    static bool Counts(SceneObject o, UiRect target, RectF at, RectF spot)
    {
        if (at.W <= 0 || at.H <= 0) return false;
        if (at.X <= spot.X && at.Y <= spot.Y && at.XMax >= spot.XMax && at.YMax >= spot.YMax) return false;
        if (Related(o.Xform, target)) return false;
        return Alpha(o) > 0.05f;
    }

    /// <summary>The object is the target, lies inside it, or holds it.</summary>
    static bool Related(Xform o, Xform target)
    {
        for (Xform? x = o; x != null; x = x.Parent) if (x == target) return true;
        for (Xform? x = target; x != null; x = x.Parent) if (x == o) return true;
        return false;
    }

    static float Alpha(SceneObject o)
    {
        float a = 1;
        for (Xform? x = o.Xform; x != null; x = x.Parent)
        {
            if (x.Obj.Get<UiGroup>() is not { ActiveAndEnabled: true } g) continue;
            a *= g.Alpha;
            if (g.IgnoreParentGroups) break;
        }
        return a;
    }

    /// <summary>The screen box of a text's letters; null when it draws none.</summary>
    public static RectF? Letters(UiText text)
    {
        var verts = text.Mesh.Vertices;
        if (verts.Count == 0 || text.Color.A <= 0.05f) return null;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in verts)
        {
            var w = text.Xform.ToWorld(v.Position);
            min = Vector2.Min(min, new Vector2(w.X, w.Y));
            max = Vector2.Max(max, new Vector2(w.X, w.Y));
        }
        return RectF.MinMax(min.X, min.Y, max.X, max.Y);
    }
}
