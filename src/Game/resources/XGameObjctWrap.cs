/*
 * Wraps one pooled instance under its own root object, next to small resource helpers: a request
 * stub, the model shaders, a template marker and a world parent. The load methods build a location
 * and go through Load to XResourceLoaderMgr.Spawn, which calls OnLoadFinish to place the instance.
 * The listener must be set before loading, because Spawn calls back before it returns. Release
 * ends the use of a wrap.
 */
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>A root object named "wrap" holding one spawned instance.</summary>
public class XGameObjctWrap
{
    SceneObject? root;
    Xform? transform;
    SceneObject? gameObject;
    Action<SceneObject>? loadFinishListener;
    string path = "";

    public XGameObjctWrap()
    {
        root = SceneObject.Create("wrap");
        transform = root.Xform;
    }

    public SceneObject? Root => root;
    public Xform? Transform => transform;
    public SceneObject? GameObject => gameObject;
    public string Path => path;

    public void SetLoadFinishListener(Action<SceneObject> listener) => loadFinishListener = listener;

    public void LoadWeapon(string p) => Load(R.Path.MODEL_PATH + p, p);
    public void LoadModel(string p) => Load(R.Path.MODEL_PATH + p, p);
    public void SpawnEffect(string p) => Load(R.Path.EFFECTS_PATH + p, p);
    public void SpawnUI(string p) => Load(R.Path.UI_PATH + p, p);
    public void LoadPrefab(string p) => Load(p, p);

    /// <summary>
    /// The path keeps the short name the caller gave, not the prefixed location. When nothing can
    /// be spawned, OnLoadFinish and the listener are not called.
    /// </summary>
    void Load(string location, string p)
    {
        path = p;
        XResourceLoaderMgr.Spawn(location, XAssetManager.PrefabExt, OnLoadFinish);
    }

    void OnLoadFinish(SceneObject instance, string loadedPath)
    {
        // Stored before the root check, since Release finds the instance to give back through this
        // field.
        gameObject = instance;
        if (root == null || !root.IsAlive)
        {
            Release();
            return;
        }
        // The instance has no parent yet, so these world values equal its local ones; keepWorld
        // false then carries them over, and it sits exactly on the root.
        instance.Xform.Position = Vector3.Zero;
        instance.Xform.Rotation = Quaternion.Identity;
        instance.Xform.LocalScale = Vector3.One;
        instance.Xform.SetParent(root.Xform, keepWorld: false);
        loadFinishListener?.Invoke(instance);
    }

    public void Release()
    {
        // Parking moves the instance out from under the wrap while the park root lives, so this
        // must come before the root is destroyed, or the instance would go with it.
        if (gameObject != null) XResourceLoaderMgr.Release(gameObject, true, false);
        gameObject = null;
        if (root != null) SceneObject.Destroy(root);
        root = null;
        transform = null;
    }
}

/// <summary>A finished request stand-in: progress 1 and a stepping enumerator.</summary>
public class XAsyncRequest
{
    public float Progress = 1f;
    public System.Collections.IEnumerator? Pedometer;
}

/// <summary>The model shaders and the dissolve texture.</summary>
public class XShaderManager
{
    public const string MODEL_DISSOLVE_SHADER_NAME = "CN/ModelDissolve";
    public const string DEFAULT_MODEL_SHADER = "CN/ModelDefault";
    public object? ModelDissolveShader;
    public object? DefaultModelShader;
    public object? DissolveTex;

    public void WarmupAllShaders()
    {
        DissolveTex = XAssetManager.LoadTexture("CN/DissolveTex");
        ModelDissolveShader = XAssetManager.LoadShader(MODEL_DISSOLVE_SHADER_NAME);
        DefaultModelShader = XAssetManager.LoadShader(DEFAULT_MODEL_SHADER);
    }
}

/// <summary>Marks an instance with the id of the template it came from.</summary>
public class XPrefabReference : Comp
{
    public int instanceID;
}

/// <summary>The parent object of loose world objects.</summary>
public static class XWorldContainer
{
    static SceneObject? s_root;

    /// <summary>
    /// Only forgets the object without destroying it; the next read of Root makes a new one.
    /// </summary>
    internal static void Reset() => s_root = null;

    public static Xform Root
    {
        get
        {
            // The static reference can outlive its object, so a destroyed root is replaced on the
            // next access.
            if (s_root == null || !s_root.IsAlive)
            {
                s_root = SceneObject.Create("XWorldContainer");
                s_root.Xform.LocalPosition = Vector3.Zero;
                s_root.Xform.LocalRotation = Quaternion.Identity;
                s_root.Xform.LocalScale = Vector3.One;
            }
            return s_root.Xform;
        }
    }

    /// <summary>
    /// Moves an object out of its parent without a visible jump, because its world pose is kept.
    /// </summary>
    public static void SetEmptyParent(Xform t) => t.SetParent(Root, keepWorld: true);
    public static void SetEmptyParent(SceneObject o) => SetEmptyParent(o.Xform);
}
