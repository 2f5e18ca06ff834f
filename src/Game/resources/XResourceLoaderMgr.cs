/*
 * Spawns and releases templates through XPoolManager and keeps the battle's health canvas and
 * loading view. The Spawn variants turn a short name into a location, try the pools, and load the
 * template through AssetStore only on a miss. Their callbacks get the instance and its full path
 * with extension. Release parks an instance or destroys it, and AddToObjectPool fills a pool ahead
 * of use. OnEnterGameScene and OnLeaveGameScene show and hide one canvas that is reused between
 * battles.
 */
using Platform;

namespace XFramework;

/// <summary>
/// The asset manager plus what the battle needs: pooled spawning of templates, release back to
/// the pools, the health-bar canvas and the loading-view slot.
/// </summary>
public partial class XResourceLoaderMgr : XAssetManager
{
    public Comp? healthCanvas;
    public SceneObject? healthRoot;
    public ILoadingView? iLoadingView;

    public const string HEALTH_CANVAS = "HealthCanvas";

    /// <summary>Makes the health canvas; the UI root sets it up as a canvas with its scaler (sorting order -1).</summary>
    public static Func<string, int, (SceneObject root, Comp? canvas)>? CreateHealthCanvas;

    public Xform? HealthRoot => healthRoot?.Xform;
    public Comp? HealthCanvas => healthCanvas;
    public ILoadingView? ILoadingView => iLoadingView;
    public void SetLoadingView(ILoadingView? view) => iLoadingView = view;

    public void OnEnterGameScene()
    {
        // Made on the first entry or after the old root was destroyed; otherwise the hidden one
        // from the last battle is shown again.
        if (healthRoot == null || !healthRoot.IsAlive)
        {
            if (CreateHealthCanvas != null) (healthRoot, healthCanvas) = CreateHealthCanvas(HEALTH_CANVAS, -1);
            else
            {
                // Without a factory a plain object serves as the root, so HealthRoot works while
                // HealthCanvas is null.
                healthRoot = SceneObject.Create(HEALTH_CANVAS);
                healthRoot.KeepAcrossScenes();
                healthCanvas = null;
            }
        }
        healthRoot.SetActive(true);
    }

    public void OnLeaveGameScene()
    {
        // Hidden rather than destroyed, so the next entry can reuse it.
        if (healthRoot != null && healthRoot.IsAlive) healthRoot.SetActive(false);
    }

    // ---- pooled spawning ----

    public static SceneObject? Spawn(string location, string ext, Action<SceneObject, string>? action)
    {
        uint key = XPoolManager.Hash(location, ext);
        string path = location + ext;
        // A null template limits this call to what the pools already hold, so a key that was
        // loaded before needs no further load.
        var instance = XPoolManager.TryAddOrGetByPool<SceneObject>(key, null);
        if (instance == null)
        {
            var req = AssetStore.Load(path, AssetKind.Template);
            // A missing asset or one of another kind ends in null, and the action is not called.
            if (req.Asset is not Template t) return null;
            instance = XPoolManager.TryAddOrGetByPool<SceneObject>(key, t);
            if (instance == null) return null;
        }
        // A parked instance is still a child of the park root, under which nothing is drawn.
        // Detaching it with its world pose leaves it at HIDE_POS until the action or the caller
        // places it.
        if (instance.Xform.Parent != null) instance.Xform.SetParent(null, keepWorld: true);
        action?.Invoke(instance, path);
        return instance;
    }

    /// <summary>
    /// A pool hit calls the action at once and returns the instance. On a miss the return value is
    /// null even when the load succeeds later, so the action is the only way to get that instance.
    /// </summary>
    public static SceneObject? SpawnAsync(string location, string ext, Action<SceneObject, string>? action)
    {
        uint key = XPoolManager.Hash(location, ext);
        string path = location + ext;
        var instance = XPoolManager.TryAddOrGetByPool<SceneObject>(key, null);
        if (instance != null)
        {
            action?.Invoke(instance, path);
            return instance;
        }
        var req = AssetStore.LoadAsync(path, AssetKind.Template);
        req.WhenDone(r =>
        {
            // Without an action nobody could receive the clone, so none is made.
            if (!r.IsDone || r.Asset is not Template t || action == null) return;
            // Passing the template makes a new clone here, even if an instance of the same key was
            // parked during the load.
            var made = XPoolManager.TryAddOrGetByPool<SceneObject>(key, t);
            if (made != null) action(made, path);
        });
        return null;
    }

    /// <summary>
    /// Weapons share the model folder. Other types, Empty among them, give null without a call to
    /// the action.
    /// </summary>
    public static SceneObject? Spawn(string path, XResourceType type, Action<SceneObject, string>? action) => type switch
    {
        XResourceType.Weapon or XResourceType.Model => Spawn(R.Path.MODEL_PATH + path, PrefabExt, action),
        XResourceType.Effect => Spawn(R.Path.EFFECTS_PATH + path, PrefabExt, action),
        _ => null,
    };

    public static SceneObject? SpawnUI(string path, Action<SceneObject, string>? action) => Spawn(R.Path.UI_PATH + path, PrefabExt, action);

    public static SceneObject? SpawnEffect(string path, Action<SceneObject, string>? action, bool isAsync) =>
        isAsync ? SpawnAsync(R.Path.EFFECTS_PATH + path, PrefabExt, action) : Spawn(R.Path.EFFECTS_PATH + path, PrefabExt, action);

    public static SceneObject? SpawnModel(string path, Action<SceneObject, string>? action, bool isAsync) =>
        isAsync ? SpawnAsync(R.Path.MODEL_PATH + path, PrefabExt, action) : Spawn(R.Path.MODEL_PATH + path, PrefabExt, action);

    public static SceneObject? SpawnWeapon(string path, Action<SceneObject, string>? action, bool isAsync) => SpawnModel(path, action, isAsync);

    public static SceneObject? SpawnPrefab(string path, Action<SceneObject, string>? action, bool isAsync) =>
        isAsync ? SpawnAsync(path, PrefabExt, action) : Spawn(path, PrefabExt, action);

    /// <summary>Gives an instance back: parked when the pools made it, else destroyed.</summary>
    public static void Release(SceneObject? o, bool returnPool, bool destroyImm)
    {
        if (o == null) return;
        // Parking comes first and keeps the clone counted. An object that is not parked loses its
        // pool record and its count before it is destroyed; destroyImm matters only then.
        if (returnPool && XPoolManager.Release(o)) return;
        XPoolManager.ClearAssetsRefRelease(o);
        if (destroyImm) SceneObject.DestroyNow(o);
        else SceneObject.Destroy(o);
    }

    /// <summary>Pre-fills the pool of a template with parked instances.</summary>
    public static void AddToObjectPool(string location, int count)
    {
        uint key = XPoolManager.Hash(location, PrefabExt);
        string path = location + PrefabExt;
        // The cached template is used when there is one, so repeated pre-fills of a location load
        // it once.
        var template = XPoolManager.GetAssetInPool(key) as Template;
        if (template == null)
        {
            var req = AssetStore.Load(path, AssetKind.Template);
            if (req.Asset is Template t) template = XPoolManager.AddAssetInPool(t, key) as Template;
        }
        if (template == null) return;
        for (int i = 0; i < count; i++)
        {
            // Clones directly instead of asking TryAddOrGetByPool, which would hand back the
            // instance parked a moment ago: a count of 3 would then leave one in the pool rather
            // than three. A count of zero only caches the template.
            var clone = XPoolManager.Instantiate<SceneObject>(template, key);
            if (clone != null) XPoolManager.Release(clone);
        }
    }

    /// <summary>A fresh clone of a UI template outside the pools, or null.</summary>
    public static SceneObject? LoadAssetUI(string path) => LoadUIAsset(path)?.Clone();
}
