using Platform;

namespace XFramework.Extensions;

/// <summary>Show, hide, find-or-create, layers, particles and destruction on scene objects.</summary>
public static partial class GameObjectExtension
{
    /// <summary>Shared list of <see cref="EnableParticle"/>; emptied at the end of every call.</summary>
    static readonly List<Emitter> tmpParticle = new();

    /// <summary>Activates the object; a destroyed object is an error.</summary>
    public static SceneObject Show(this SceneObject o)
    {
        Live.Require(o).SetActive(true);
        return o;
    }

    public static T Show<T>(this T comp) where T : Comp
    {
        comp.Obj.Show();
        return comp;
    }

    /// <summary>Deactivates a live object; a null or destroyed one is left alone.</summary>
    public static SceneObject? Hide(this SceneObject? o)
    {
        if (Live.Is(o)) o!.SetActive(false);
        return o;
    }

    public static T? Hide<T>(this T? comp) where T : Comp
    {
        if (Live.Is(comp)) comp!.Obj.Hide();
        return comp;
    }

    /// <summary>The object at path below node, or a new empty child named name (world placement kept) on the given layer.</summary>
    public static SceneObject FindChildIf(this SceneObject node, string path, string name, string? layerName)
    {
        var found = node.Xform.FindChild(path);
        if (found != null) return found.Obj;
        var created = SceneObject.Create(name);
        created.Xform.SetParent(node.Xform, keepWorld: true);
        if (layerName != null) created.Layer(layerName);
        return created;
    }

    /// <summary>
    /// Finds or creates the child (named after T unless path is a plain name) and adds a new T to it,
    /// even when it already carries one.
    /// </summary>
    public static T FindChildIf<T>(this SceneObject node, string? path, string? layerName) where T : Comp, new()
    {
        var name = typeof(T).Name;
        if (path == null) path = name;
        else if (!path.Contains('/')) name = path;
        return node.FindChildIf(path, name, layerName).Add<T>();
    }

    public static T GetOrAddComponent<T>(this SceneObject o) where T : Comp, new() => o.GetOrAdd<T>();

    public static Comp GetOrAddComponent(this SceneObject o, Type type) => o.Get(type) ?? o.Add(type);

    public static T? GetComponent<T>(this Xform x, string path) where T : class =>
        ComponentExtension.GetChildByName(x, path)?.Obj.Get<T>();

    /// <summary>The scene object at path (searched as <see cref="ComponentExtension.GetChildByName"/>); none is an error.</summary>
    public static SceneObject GetGameObject(this SceneObject o, string path) =>
        ComponentExtension.GetChildByName(o.Xform, path)?.Obj ?? throw new InvalidOperationException($"No child '{path}' under {o.Name}");

    public static SceneObject Toggle(this SceneObject o)
    {
        o.SetActive(!o.Active);
        return o;
    }

    public static SceneObject Layer(this SceneObject o, int layer)
    {
        o.Layer = layer;
        return o;
    }

    /// <summary>Sets the layer by name; a name missing from the layer table is an error.</summary>
    public static SceneObject Layer(this SceneObject o, string layerName)
    {
        int layer = Layers.NameToLayer(layerName);
        if (layer < 0) throw new ArgumentException($"Unknown layer '{layerName}'", nameof(layerName));
        o.Layer = layer;
        return o;
    }

    public static T Layer<T>(this T comp, int layer) where T : Comp { comp.Obj.Layer(layer); return comp; }
    public static T Layer<T>(this T comp, string layerName) where T : Comp { comp.Obj.Layer(layerName); return comp; }

    /// <summary>When path finds a child, resets childNode's pose and parents it there (local values kept); always false.</summary>
    public static bool AddChildByPath(this SceneObject node, string path, SceneObject childNode)
    {
        var found = ComponentExtension.GetChildByName(node.Xform, path);
        if (found != null)
        {
            childNode.Xform.Identity();
            childNode.Xform.SetParent(found, keepWorld: false);
        }
        return false;
    }

    /// <summary>The first T on the object or its active descendants, depth first; then the same from each direct child.</summary>
    public static T? GetComponentInChildrenEx<T>(this SceneObject? o) where T : class
    {
        if (o == null) return null;
        var found = o.FindInTree<T>();
        if (found != null) return found;
        for (int i = 0; i < o.Xform.ChildCount; i++)
        {
            found = o.Xform.Child(i).Obj.FindInTree<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Plays or stops the particle emitters of the object and its active descendants.</summary>
    public static void EnableParticle(this SceneObject o, bool enable)
    {
        o.FindAllInTree(tmpParticle);
        foreach (var e in tmpParticle)
        {
            if (enable) e.Play();
            else e.Stop();
        }
        tmpParticle.Clear();
    }

    public static SceneObject GetRoot(this SceneObject o)
    {
        var x = o.Xform;
        while (x.Parent != null) x = x.Parent;
        return x.Obj;
    }

    public static void DestroyGameObj<T>(this T comp) where T : Comp => comp.Obj.DestroySelf();

    public static void DestroyGameObjGracefully<T>(this T? comp) where T : Comp
    {
        if (Live.Is(comp)) comp!.Obj.DestroySelfGracefully();
    }

    public static T DestroyGameObjAfterDelay<T>(this T comp, float delay) where T : Comp
    {
        comp.Obj.DestroySelfAfterDelay(delay);
        return comp;
    }

    public static T? DestroyGameObjAfterDelayGracefully<T>(this T? comp, float delay) where T : Comp
    {
        if (Live.Is(comp)) comp!.Obj.DestroySelfAfterDelay(delay);
        return comp;
    }

    /// <summary>Demonstration of the helpers above.</summary>
    public static void Example()
    {
        var root = SceneObject.Create("GameObjectExtensionExample");
        var child = root.FindChildIf("Child", "Child", null);
        child.Hide();
        child.Show().Toggle().Toggle();
        root.GetRoot().DestroySelfGracefully();
    }
}
