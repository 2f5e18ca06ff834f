namespace Platform;

/// <summary>A loaded scene: an ordered list of root objects.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> Roots = new();
    public string Name { get; }
    public string Path { get; }
    public bool IsKept { get; }
    public bool IsLoaded { get; internal set; } = true;

    internal Scene(string name, string path, bool kept) { Name = name; Path = path; IsKept = kept; }

    public IReadOnlyList<SceneObject> RootObjects => Roots;

    internal int IndexOfRoot(SceneObject o) => Roots.IndexOf(o);

    /// <summary>
    /// Takes the object out of the roots, keeping the others' order. Searched from both ends at once: an object is mostly
    /// parented or destroyed soon after it was made, among the last roots, and a scene is torn down from its first root on,
    /// so making thousands of objects in a frame or destroying them all stays linear.
    /// </summary>
    internal void RemoveRoot(SceneObject o)
    {
        for (int lo = 0, hi = Roots.Count - 1; lo <= hi; lo++, hi--)
        {
            if (ReferenceEquals(Roots[hi], o)) { Roots.RemoveAt(hi); return; }
            if (ReferenceEquals(Roots[lo], o)) { Roots.RemoveAt(lo); return; }
        }
    }

    internal void MoveRoot(SceneObject o, int index)
    {
        Roots.Remove(o);
        index = Math.Clamp(index, 0, Roots.Count);
        Roots.Insert(index, o);
    }

    public override string ToString() => $"Scene({Name})";
}

/// <summary>The loaded scenes, the kept-across-loads scene and scene-wide searches.</summary>
public static class Scenes
{
    static readonly List<Scene> s_loaded = new();
    static Scene s_kept = new("KeepAcrossScenes", "", true);
    static Scene? s_active;

    /// <summary>The scene new root objects join.</summary>
    public static Scene Active => s_active ?? CreateBoot();
    public static IReadOnlyList<Scene> Loaded => s_loaded;
    public static Scene Kept => s_kept;

    internal static void Reset()
    {
        s_loaded.Clear();
        s_kept = new Scene("KeepAcrossScenes", "", true);
        s_active = null;
    }

    static Scene CreateBoot()
    {
        var boot = new Scene("Boot", "", false);
        s_loaded.Add(boot);
        s_active = boot;
        return boot;
    }

    /// <summary>Adds an empty scene; when not additive every loaded scene is unloaded first.</summary>
    public static Scene Create(string name, string path = "", bool additive = false)
    {
        if (!additive) UnloadAll();
        var sc = new Scene(name, path, false);
        s_loaded.Add(sc);
        if (!additive || s_active == null) s_active = sc;
        return sc;
    }

    public static void SetActive(Scene scene)
    {
        if (scene.IsLoaded && !scene.IsKept) s_active = scene;
    }

    /// <summary>Destroys the roots of every loaded scene (kept roots survive).</summary>
    public static void UnloadAll()
    {
        foreach (var sc in s_loaded.ToArray()) Unload(sc);
    }

    public static void Unload(Scene scene)
    {
        if (scene.IsKept) return;
        foreach (var root in scene.Roots.ToArray()) SceneObject.DestroyNow(root);
        scene.Roots.Clear();
        scene.IsLoaded = false;
        s_loaded.Remove(scene);
        if (s_active == scene) s_active = s_loaded.Count > 0 ? s_loaded[^1] : null;
    }

    public static Scene? FindScene(string nameOrPath) =>
        s_loaded.FirstOrDefault(s => s.Name == nameOrPath || s.Path == nameOrPath);

    internal static void AdoptRoot(SceneObject o)
    {
        var sc = Active;
        o.OwnerScene = sc;
        sc.Roots.Add(o);
    }

    internal static void ReleaseRoot(SceneObject o)
    {
        o.OwnerScene?.RemoveRoot(o);
        o.OwnerScene = null;
    }

    internal static void Keep(SceneObject o)
    {
        if (o.OwnerScene == s_kept) return;
        ReleaseRoot(o);
        o.OwnerScene = s_kept;
        s_kept.Roots.Add(o);
    }

    /// <summary>Every root, loaded scenes in order and the kept scene last.</summary>
    public static IEnumerable<SceneObject> AllRoots()
    {
        foreach (var sc in s_loaded.ToArray())
            foreach (var r in sc.Roots.ToArray()) yield return r;
        foreach (var r in s_kept.Roots.ToArray()) yield return r;
    }

    /// <summary>The first active object with the name, depth-first over the roots.</summary>
    public static SceneObject? FindByName(string name)
    {
        foreach (var r in AllRoots())
        {
            var f = FindRec(r, o => o.Name == name);
            if (f != null) return f;
        }
        return null;
    }

    public static SceneObject? FindByTag(string tag)
    {
        foreach (var r in AllRoots())
        {
            var f = FindRec(r, o => o.Tag == tag);
            if (f != null) return f;
        }
        return null;
    }

    public static List<SceneObject> FindAllByTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var r in AllRoots()) CollectRec(r, o => o.Tag == tag, list);
        return list;
    }

    public static T? FindFirst<T>() where T : class
    {
        foreach (var r in AllRoots())
        {
            var c = r.FindInTree<T>();
            if (c != null) return c;
        }
        return null;
    }

    static SceneObject? FindRec(SceneObject o, Func<SceneObject, bool> pred)
    {
        if (!o.Active || !o.IsAlive) return null;
        if (pred(o)) return o;
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount; i++)
        {
            var f = FindRec(x.Child(i).Obj, pred);
            if (f != null) return f;
        }
        return null;
    }

    static void CollectRec(SceneObject o, Func<SceneObject, bool> pred, List<SceneObject> into)
    {
        if (!o.Active || !o.IsAlive) return;
        if (pred(o)) into.Add(o);
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount; i++) CollectRec(x.Child(i).Obj, pred, into);
    }
}
