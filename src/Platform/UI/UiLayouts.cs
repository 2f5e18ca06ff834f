namespace Platform;

/// <summary>Marks the root of a layout cloned from a template, with the path it came from.</summary>
public sealed class UiLayoutInfo : Comp
{
    public string Path = "";
}

/// <summary>
/// UI layouts are templates ("Assets/Art/01UI/...") whose roots are rects. These helpers clone
/// one under a parent and look up its named children, logging the layout and the child when one
/// is missing, so a broken layout shows up in the log instead of as a silent null.
/// </summary>
public static class UiLayouts
{
    /// <summary>Clones a layout under a parent (keeping its local placement); null with a log line when it is missing or broken.</summary>
    public static SceneObject? Load(string path, Xform? parent = null)
    {
        var t = AssetStore.LoadTemplate(path);
        if (t == null) { Log.Error($"Layout '{path}' is missing or unreadable"); return null; }
        return Instantiate(t, parent);
    }

    /// <summary>Clones a parsed layout under a parent; null with a log line when the template is malformed.</summary>
    public static SceneObject? Instantiate(Template t, Xform? parent = null)
    {
        SceneObject root;
        try { root = t.Clone(parent, keepWorld: false); }
        catch (Exception e) when (e is TemplateException or InvalidOperationException)
        {
            Log.Error($"Layout '{t.Path}': {e.Message}");
            return null;
        }
        root.GetOrAdd<UiLayoutInfo>().Path = t.Path;
        if (root.Xform is not UiRect) Log.Warning($"Layout '{t.Path}': root '{root.Name}' is not a rect");
        return root;
    }

    /// <summary>
    /// A fresh copy of an object of a cloned layout (a row or cell template), made from the layout's
    /// template as it was authored, placed as the parent's last child; null with a log line when the
    /// object is not part of a loaded layout.
    /// </summary>
    public static SceneObject? Copy(SceneObject original, Xform parent)
    {
        var names = new List<string>();
        UiLayoutInfo? info = null;
        for (var x = original.Xform; x != null; x = x.Parent)
        {
            if (x.Obj.Get<UiLayoutInfo>() is { } i) { info = i; break; }
            names.Add(x.Obj.Name);
        }
        var t = info == null ? null : AssetStore.LoadTemplate(info.Path);
        names.Reverse();
        SceneObject? made;
        try { made = t?.CloneChild(names, parent); }
        catch (Exception e) when (e is TemplateException or InvalidOperationException or NullReferenceException)
        {
            Log.Error($"Layout '{info?.Path}': copy of '{string.Join('/', names)}' failed: {e.Message}");
            return null;
        }
        if (made == null) Log.Error($"Layout '{info?.Path ?? original.Root.Name}': no template object '{string.Join('/', names)}' to copy");
        return made;
    }

    /// <summary>The layout a node belongs to, for messages: its path, or the root object's name.</summary>
    public static string NameOf(SceneObject o) => o.FindUp<UiLayoutInfo>()?.Path is { Length: > 0 } p ? p : o.Root.Name;

    /// <summary>A child by name or "a/b" path under the node; logs an error naming the layout and the child when it is missing.</summary>
    public static SceneObject? Child(SceneObject node, string path)
    {
        var x = node.Xform.FindChild(path);
        if (x != null) return x.Obj;
        Log.Error($"Layout '{NameOf(node)}': missing child '{path}' under '{node.Name}'");
        return null;
    }

    /// <summary>A component on a named child; logs an error naming the layout and the child when either is missing.</summary>
    public static T? Child<T>(SceneObject node, string path) where T : class
    {
        var o = Child(node, path);
        if (o == null) return null;
        var c = o.Get<T>();
        if (c == null) Log.Error($"Layout '{NameOf(node)}': child '{path}' has no {typeof(T).Name}");
        return c;
    }
}
