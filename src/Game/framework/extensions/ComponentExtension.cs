using Platform;

namespace XFramework.Extensions;

/// <summary>Child look-ups and component access from a component.</summary>
public static partial class ComponentExtension
{
    /// <summary>
    /// The descendant at a name or "a/b" path (a plain name matches direct children); otherwise the
    /// same search from each child in order, recursively. Null when nothing matches.
    /// </summary>
    public static Xform? GetChildByName(Xform transform, string boneName)
    {
        var hit = transform.FindChild(boneName);
        if (hit != null) return hit;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            hit = GetChildByName(transform.Child(i), boneName);
            if (hit != null) return hit;
        }
        return null;
    }

    public static T? GetComponent<T>(this Comp comp, string path) where T : class =>
        GetChildByName(comp.Xform, path)?.Obj.Get<T>();

    public static SceneObject GetGameObject(this Comp comp, string path) =>
        GetChildByName(comp.Xform, path)?.Obj ?? throw new InvalidOperationException($"No child '{path}' under {comp.Name}");

    public static T GetOrAddComponent<T>(this Comp comp) where T : Comp, new() => comp.Obj.GetOrAdd<T>();

    public static Comp GetOrAddComponent(this Comp comp, Type type) => comp.Obj.Get(type) ?? comp.Obj.Add(type);

    /// <summary>As <see cref="GetOrAddComponent{T}"/>; objects made at run time are never saved with a scene here.</summary>
    public static T GetOrAddComponentDontSave<T>(this Comp comp) where T : Comp, new() => comp.Obj.GetOrAdd<T>();

    public static bool HasComponent(this Comp comp, Type type) => comp.Obj.Get(type) is { IsAlive: true };

    public static bool HasComponent<T>(this Comp comp) where T : Comp => comp.Obj.Get<T>() is { IsAlive: true };

    /// <summary>The first live T on the component's own object, then on each parent up to the root.</summary>
    public static T? GetComponentInParentHard<T>(this Comp comp) where T : Comp
    {
        for (Xform? x = comp.Xform; x != null; x = x.Parent)
        {
            var t = x.Obj.Get<T>();
            if (t != null && t.IsAlive) return t;
        }
        return null;
    }

    /// <summary>Removes the object's T when it has one; returns false in every case.</summary>
    public static bool RemoveComponent<T>(this Comp comp) where T : Comp
    {
        var t = comp.Obj.Get<T>();
        if (t != null) t.DestroySelf();
        return false;
    }
}
