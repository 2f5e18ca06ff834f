/*
 * Keeps templates and reusable instances under a hash of location and extension. A spawn asks
 * TryAddOrGetByPool, which takes a parked instance or clones a template; Instantiate counts the
 * clone and records its key by object id. Release uses that record to park the instance again,
 * while ClearAssetsRefRelease drops the record for one about to be destroyed. The maps are static
 * and shared by all callers, and Initilize must run before parked instances can be moved out of
 * sight.
 */
using System.Numerics;
using Platform;
using XFramework.Utility;

namespace XFramework;

/// <summary>
/// Template cache and pools of parked instances per pool key, for the whole run. Parked
/// instances stay active under the park object at (-1000, -1000, -1000), which is never drawn.
/// </summary>
public class XPoolManager : BaseManager
{
    /// <summary>
    /// The common start of each key, computed once; Hash continues from it with the location and
    /// then the extension.
    /// </summary>
    static uint _prefixHash = StringEx.XHashLowerRelpaceDot(0, "Assets.Resources.");
    static readonly Dictionary<uint, Queue<object>> _object_pool = new();
    /// <summary>
    /// Maps an instance id to its pool key. The entry stays while the instance is parked, so it can
    /// be released again after the next spawn.
    /// </summary>
    static readonly Dictionary<int, uint> _reverse_map = new();
    static readonly Dictionary<uint, object> _asset_pool = new();
    /// <summary>
    /// Counts clones per key, parked ones included: with two clones made and one parked the count
    /// is still 2, and it falls when ClearAssetsRefRelease runs.
    /// </summary>
    static readonly Dictionary<uint, int> _asset_ref_count = new();
    static Xform? root;
    public static readonly Vector3 HIDE_POS = new(-1000, -1000, -1000);

    internal static void ResetAll()
    {
        _object_pool.Clear(); _reverse_map.Clear(); _asset_pool.Clear(); _asset_ref_count.Clear();
        root = null;
    }

    public override void Initilize()
    {
        var o = SceneObject.Create(nameof(XPoolManager));
        o.KeepAcrossScenes();
        o.Xform.Position = HIDE_POS;
        root = o.Xform;
        // Parked instances are never drawn, wherever a camera looks (one following a parked hero at a battle's end),
        // and the images their sprites come from are not loaded for them.
        WorldRender.NeverSeenUnder(root);
    }

    public static Xform? Root => root;

    public static uint Hash(string location, string ext) =>
        StringEx.XHashLowerRelpaceDot(StringEx.XHashLowerRelpaceDot(_prefixHash, location), ext);

    /// <summary>
    /// A destroyed SceneObject is still a non-null reference, so it needs the IsAlive test; other
    /// types count as live whenever they are not null.
    /// </summary>
    static bool Dead(object? o) => o == null || (o is SceneObject so && !so.IsAlive);

    /// <summary>
    /// The first live asset for a key wins. The return value is the stored one, which may differ
    /// from the argument.
    /// </summary>
    public static object? AddAssetInPool(object? asset, uint hash)
    {
        if (asset == null) return null;
        if (!_asset_pool.TryGetValue(hash, out var stored) || Dead(stored))
        {
            _asset_pool[hash] = asset;
            stored = asset;
        }
        return stored;
    }

    public static object? GetAssetInPool(uint hash) => _asset_pool.TryGetValue(hash, out var a) ? a : null;

    public static bool GetInObjectPool(out object? o, uint id)
    {
        o = null;
        if (!_object_pool.TryGetValue(id, out var q)) return false;
        while (q.Count > 0)
        {
            // Instances destroyed while parked are dropped on the way: a queue of dead, live, live
            // yields the second and keeps the third.
            var c = q.Dequeue();
            if (!Dead(c)) { o = c; return true; }
        }
        return false;
    }

    public static void LogReverseID(object? o, uint id)
    {
        if (o is not SceneObject so) return;
        _reverse_map.TryAdd(so.Id, id);
    }

    public static void AssetsRefRetain(uint hash) =>
        _asset_ref_count[hash] = (_asset_ref_count.TryGetValue(hash, out var n) ? n : 0) + 1;

    /// <summary>
    /// True means the count is now zero. An unknown key gives false, and the template stays cached
    /// either way.
    /// </summary>
    public static bool AssetsRefRelease(uint hash)
    {
        if (!_asset_ref_count.TryGetValue(hash, out var n)) return false;
        n = Math.Max(0, n - 1);
        _asset_ref_count[hash] = n;
        return n == 0;
    }

    /// <summary>Live instances made from the template of a key (0 when none).</summary>
    public static int RefCountOf(uint hash) => _asset_ref_count.TryGetValue(hash, out var n) ? n : 0;

    public static void AddToObjectPool(uint id, object obj)
    {
        if (!_object_pool.TryGetValue(id, out var q)) _object_pool[id] = q = new Queue<object>();
        if (obj is SceneObject so && root != null && root.IsAlive)
        {
            // With the local position zeroed, the instance rests at HIDE_POS. Its scale is not
            // reset here, so a user who needs a certain scale sets it after spawning.
            so.Xform.SetParent(root, keepWorld: true);
            so.Xform.LocalPosition = Vector3.Zero;
            so.Xform.LocalRotation = Quaternion.Identity;
        }
        q.Enqueue(obj);
    }

    public static bool Release(SceneObject? o)
    {
        // False tells the caller that the pools did not make this object, so it has to be
        // destroyed instead.
        if (o == null || !_reverse_map.TryGetValue(o.Id, out var key)) return false;
        AddToObjectPool(key, o);
        return true;
    }

    public static void ClearAssetsRefRelease(SceneObject? o)
    {
        if (o == null || !_reverse_map.TryGetValue(o.Id, out var key)) return;
        AssetsRefRelease(key);
        _reverse_map.Remove(o.Id);
    }

    public static T? Instantiate<T>(object template, uint poolKey) where T : class
    {
        if (template is not Template t) return null;
        var clone = t.Clone();
        AssetsRefRetain(poolKey);
        LogReverseID(clone, poolKey);
        return clone as T;
    }

    public static T? TryAddOrGetByPool<T>(uint poolKey, object? template) where T : class
    {
        // A null template means "use what is there": first a parked instance, then a clone of the
        // cached template. A null result then asks the caller to load the template and call again
        // with it, which caches it and clones without looking at the queue.
        if (template == null)
        {
            if (GetInObjectPool(out var parked, poolKey)) return parked as T;
            template = GetAssetInPool(poolKey);
            if (template == null) return null;
        }
        if (Dead(template)) return null;
        AddAssetInPool(template, poolKey);
        return Instantiate<T>(template, poolKey);
    }
}
