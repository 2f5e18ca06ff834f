using System.Diagnostics.CodeAnalysis;
using System.IO.Enumeration;
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Flow;

/// <summary>
/// What a player sees of the screens: the views showing, top first, the controls in them by name, and whether a
/// control can be tapped now (showing, of a size, on the screen, opaque enough to see, interactable, and the first
/// thing a tap at its centre meets).
/// </summary>
public static class ScreenEyes
{
    /// <summary>Below this many virtual pixels a side a control counts as scaled away.</summary>
    public const float MinSide = 4f;
    /// <summary>Below this alpha a control counts as faded out.</summary>
    public const float MinAlpha = 0.05f;

    /// <summary>The views showing, the topmost layer first and the newest view of a layer first.</summary>
    public static List<IView> ViewsOnTop()
    {
        var list = new List<IView>();
        foreach (var layer in Enum.GetValues<UILayer>().OrderDescending())
        {
            var views = XUIManager.ViewsIn(layer);
            for (int i = views.Count - 1; i >= 0; i--)
                if (views[i].IsVisible()) list.Add(views[i]);
        }
        return list;
    }

    /// <summary>The names of the views showing, for the log.</summary>
    public static string Describe() => string.Join(", ", ViewsOnTop().Select(v => v.GetType().Name));

    /// <summary>The view of that class name is showing.</summary>
    public static bool Showing(string viewName) => View(viewName) != null;

    /// <summary>The showing view of that class name, or null (asking never makes a view).</summary>
    public static IView? View(string viewName) => ViewsOnTop().FirstOrDefault(v => v.GetType().Name == viewName);

    /// <summary>A class of that name is one of the game's views.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.KeptWhole)]
    public static bool IsViewName(string viewName) =>
        typeof(IView).Assembly.GetTypes().Any(t => t.Name == viewName && !t.IsAbstract && typeof(IView).IsAssignableFrom(t));

    /// <summary>
    /// A control of a showing view by "View:name" (a node name anywhere under the view, "a/b" for b under a, "a#2"
    /// for a's third child, "a~Claim" for the first showing a whose label reads Claim, "a^b" for the first showing a
    /// with a showing b inside, as a filled slot shows its level, "a^!b" for one without); a name or a label may hold "*" and "?" wildcards
    /// ("btn*^txtLv_*"). Null when the view does not show or has no such node.
    /// </summary>
    public static UiRect? Find(string target)
    {
        int colon = target.IndexOf(':');
        var view = View(colon < 0 ? target : target[..colon]);
        if (view?.Node is not { } node) return null;
        return colon < 0 ? node.Xform as UiRect : FindUnder(node.Xform, target[(colon + 1)..]);
    }

    /// <summary>A control under a node by the path of <see cref="Find"/> after its "View:".</summary>
    public static UiRect? FindUnder(Xform root, string path)
    {
        Xform? x = root;
        foreach (var part in path.Split('/'))
        {
            if (x == null) return null;
            int hash = part.IndexOf('#'), tilde = part.IndexOf('~'), hat = part.IndexOf('^');
            if (tilde > 0)
            {
                x = Labelled(x, part[..tilde], part[(tilde + 1)..]);
                continue;
            }
            if (hat > 0)
            {
                x = Holding(x, part[..hat], part[(hat + 1)..]).FirstOrDefault();
                continue;
            }
            x = hash < 0 ? Named(x, part) : Named(x, part[..hash]) is { } parent && int.TryParse(part[(hash + 1)..], out int i) && i >= 0 && i < parent.ChildCount ? parent.Child(i) : null;
        }
        return x as UiRect;
    }

    /// <summary>
    /// Every showing control the last part of a "View:path" matches, in the order of the tree (a player's choices, as
    /// the cells of a list); empty when the view or the path before the last part is not there.
    /// </summary>
    public static List<UiRect> FindAll(string target)
    {
        int slash = target.LastIndexOf('/'), colon = target.IndexOf(':');
        if (colon < 0) return Find(target) is { } only ? new List<UiRect> { only } : new List<UiRect>();
        var parent = slash > colon ? Find(target[..slash]) : View(target[..colon])?.Node?.Xform as UiRect;
        if (parent == null) return new List<UiRect>();
        string last = target[((slash > colon ? slash : colon) + 1)..];
        int hat = last.IndexOf('^');
        var found = hat > 0 ? Holding(parent, last[..hat], last[(hat + 1)..])
            : Below(parent).Where(x => x != parent && x.Obj.ActiveInTree && Matches(last, x.Obj.Name));
        return found.OfType<UiRect>().ToList();
    }

    /// <summary>A node name or a label matches a pattern ("*" any run of characters, "?" one).</summary>
    public static bool Matches(string pattern, string text) =>
        FileSystemName.MatchesSimpleExpression(pattern, text, ignoreCase: false);

    /// <summary>The nodes under a node (itself first), depth first in child order.</summary>
    static IEnumerable<Xform> Below(Xform under)
    {
        var stack = new Stack<Xform>();
        stack.Push(under);
        while (stack.Count > 0)
        {
            var x = stack.Pop();
            yield return x;
            for (int i = x.ChildCount - 1; i >= 0; i--) stack.Push(x.Child(i));
        }
    }

    /// <summary>The first showing node of that name under a node (a player sees that one), else the first hidden one.</summary>
    static Xform? Named(Xform under, string name)
    {
        Xform? hidden = null;
        foreach (var x in Below(under))
        {
            if (!Matches(name, x.Obj.Name)) continue;
            if (x.Obj.ActiveInTree) return x;
            hidden ??= x;
        }
        return hidden;
    }

    /// <summary>The first showing node of that name under a node whose showing text (its own or a child's) reads the label.</summary>
    static Xform? Labelled(Xform under, string name, string label)
    {
        var texts = new List<UiText>();
        under.Obj.FindAllInTree(texts);
        foreach (var t in texts)
        {
            if (!t.Obj.ActiveInTree || !Matches(label, t.Text)) continue;
            for (var x = t.Xform; x != null && x != under; x = x.Parent)
                if (Matches(name, x.Obj.Name)) return x;
        }
        return null;
    }

    /// <summary>
    /// The showing nodes of that name under a node with a showing node of the inner name inside them ("!inner": with
    /// none showing, as a list cell without its mask).
    /// </summary>
    static IEnumerable<Xform> Holding(Xform under, string name, string inner)
    {
        bool without = inner.StartsWith('!');
        if (without) inner = inner[1..];
        return Below(under).Where(x => x != under && x.Obj.ActiveInTree && Matches(name, x.Obj.Name)
            && Below(x).Any(c => c != x && c.Obj.ActiveInTree && Matches(inner, c.Obj.Name)) != without);
    }

    /// <summary>Why a tap at the control's centre would not reach it now; null when it would, with the point.</summary>
    public static string? WhyNotTappable(UiRect? target, out Vector2 at)
    {
        at = default;
        if (target == null || !target.IsAlive) return "it is not there";
        if (!target.Obj.ActiveInTree) return "it is hidden";
        var r = target.ScreenRect();
        if (r.W < MinSide || r.H < MinSide) return $"it is scaled to {r.W:0}x{r.H:0} px";
        at = r.Center;
        var screen = UiSystem.ScreenSize;
        if (at.X < 0 || at.Y < 0 || at.X > screen.X || at.Y > screen.Y) return $"its centre {at} is off the screen";
        if (Alpha(target.Obj) < MinAlpha) return "it is faded out";
        if (target.Obj.Get<UiSelectable>() is { } s && !s.IsInteractable) return "it is not interactable";
        var hits = UiInput.CastAll(at);
        if (hits.Count == 0) return "nothing takes a tap at its centre";
        var top = hits[0].Obj;
        if (!IsAtOrBelow(top, target.Obj)) return $"it is covered by {top.Path}";
        return null;
    }

    public static bool Tappable(UiRect? target) => WhyNotTappable(target, out _) == null;

    /// <summary>The control shows and its centre is on the screen (a page slid in, not one waiting beside it).</summary>
    public static bool OnScreen(UiRect r)
    {
        if (!r.IsAlive || !r.Obj.ActiveInTree) return false;
        var c = r.ScreenRect().Center;
        var screen = UiSystem.ScreenSize;
        return c.X >= 0 && c.Y >= 0 && c.X <= screen.X && c.Y <= screen.Y;
    }

    /// <summary>The controls a tap reaches now in the views on top, as "View:name" (for a step that cannot go on).</summary>
    public static List<string> TappableControls(int views = 3, int most = 40)
    {
        var list = new List<string>();
        foreach (var view in ViewsOnTop().Take(views))
        {
            if (view.Node is not { } node) continue;
            var controls = new List<UiSelectable>();
            node.FindAllInTree(controls);
            var triggers = new List<PointerTrigger>();
            node.FindAllInTree(triggers);
            foreach (var o in controls.Select(c => c.Obj).Concat(triggers.Select(t => t.Obj)).Distinct())
                if (o.Xform is UiRect r && Tappable(r) && list.Count < most) list.Add(view.GetType().Name + ":" + o.Name);
        }
        return list;
    }

    static bool IsAtOrBelow(SceneObject o, SceneObject root)
    {
        for (var x = o.Xform; x != null; x = x.Parent)
            if (x.Obj == root) return true;
        return false;
    }

    /// <summary>The alpha the groups above a control fold into its drawing.</summary>
    static float Alpha(SceneObject o)
    {
        float a = 1;
        for (var x = o.Xform; x != null; x = x.Parent)
        {
            if (x.Obj.Get<UiGroup>() is not { ActiveAndEnabled: true } g) continue;
            a *= g.Alpha;
            if (g.IgnoreParentGroups) break;
        }
        return a;
    }
}
