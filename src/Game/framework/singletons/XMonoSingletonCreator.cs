using Platform;

namespace XFramework;

/// <summary>Finds or creates the scene objects of component singletons.</summary>
public static class XMonoSingletonCreator
{
    /// <summary>When set, creation also works without a running host and nothing is kept across scenes.</summary>
    public static bool IsUnitTestMode { get; set; }

    static bool Playing => GameHost.HasCurrent;

    public static T? CreateMonoSingleton<T>() where T : Comp
    {
        if (!Playing && !IsUnitTestMode) return null;
        var existing = Scenes.FindFirst<T>();
        if (existing != null) return existing;
        var obj = SceneObject.Create(typeof(T).Name);
        if (!IsUnitTestMode) obj.KeepAcrossScenes();
        return (T)obj.Add(typeof(T));
    }

    public static T CreateComponentOnGameObject<T>(string path, bool dontDestroy) where T : Comp
    {
        var obj = FindGameObject(path, true, dontDestroy);
        if (obj == null)
        {
            obj = SceneObject.Create("XSingleton of " + typeof(T).Name);
            if (dontDestroy && !IsUnitTestMode) obj.KeepAcrossScenes();
        }
        return (T)obj.Add(typeof(T));
    }

    /// <summary>The object at a "/" path of names, built part by part when <paramref name="build"/> is set.</summary>
    public static SceneObject? FindGameObject(string? path, bool build, bool dontDestroy)
    {
        if (string.IsNullOrEmpty(path)) return null;
        return FindGameObject(null, path.Split('/'), 0, build, dontDestroy);
    }

    public static SceneObject? FindGameObject(SceneObject? root, string[] subPath, int index, bool build, bool dontDestroy)
    {
        for (int i = index; i < subPath.Length; i++)
        {
            string part = subPath[i];
            SceneObject? found = root == null ? Scenes.FindByName(part) : root.Xform.FindChild(part)?.Obj;
            if (found == null && build)
            {
                found = SceneObject.Create(part, root?.Xform);
                if (i == 0 && root == null && dontDestroy && !IsUnitTestMode) found.KeepAcrossScenes();
            }
            if (found == null) return null;
            root = found;
        }
        return root;
    }
}
