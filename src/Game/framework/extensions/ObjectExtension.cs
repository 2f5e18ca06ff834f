using Platform;

namespace XFramework.Extensions;

/// <summary>Destruction of engine objects: scene objects are destroyed, components removed from their object.</summary>
public static class ObjectExtension
{
    /// <summary>The engine's destroy, carried out at the end of the frame.</summary>
    public static void DestroySelf<T>(this T obj) where T : class
    {
        switch (obj)
        {
            case SceneObject o: SceneObject.Destroy(o); break;
            case Comp c: c.Obj.Remove(c); break;
            default: throw new ArgumentException($"{obj} is not an engine object");
        }
    }

    public static T DestroySelfAfterDelay<T>(this T obj, float afterDelay) where T : class
    {
        switch (obj)
        {
            case SceneObject o: SceneObject.Destroy(o, afterDelay); break;
            case Comp c: Routines.Start(c.Obj, RemoveLater(c, afterDelay)); break;
            default: throw new ArgumentException($"{obj} is not an engine object");
        }
        return obj;
    }

    /// <summary>Destroys only a live object.</summary>
    public static T? DestroySelfGracefully<T>(this T? obj) where T : class
    {
        bool live = obj switch { SceneObject o => Live.Is(o), Comp c => Live.Is(c), _ => false };
        if (live) obj!.DestroySelf();
        return obj;
    }

    static IEnumerator<Wait> RemoveLater(Comp c, float delay)
    {
        yield return Wait.Seconds(delay);
        if (c.IsAlive) c.Obj.Remove(c);
    }
}
