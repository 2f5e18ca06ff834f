using System.Numerics;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// The visual of an ability entity: an instance of the effect template named by the skill's "Path", taken from
/// the resource loader's pool and given back when the entity ends.
/// </summary>
public sealed class XAbilityVisual
{
    public string location = "";
    public SceneObject? root;
    public Xform? transform;

    public static XAbilityVisual? Create(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var v = XCommonObjectPool<XAbilityVisual>.Get();
        v.location = path;
        return v;
    }

    /// <summary>Spawns the template at once; a template that cannot be had leaves the visual without transform.</summary>
    public XAbilityVisual Init(float duration, float speedRatio)
    {
        root = XResourceLoaderMgr.SpawnEffect(location, null, false);
        transform = root?.Xform;
        root?.SetActive(true);
        return this;
    }

    public void Play(Vector3 position, Quaternion rotation, Vector3 scale, float speedRatio)
    {
        if (transform == null) return;
        transform.Position = position;
        transform.Rotation = rotation;
        transform.LocalScale = scale;
    }

    public void Destroy()
    {
        if (root != null) XResourceLoaderMgr.Release(root, true, true);
        root = null;
        transform = null;
        location = "";
        XCommonObjectPool<XAbilityVisual>.Release(this);
    }
}
