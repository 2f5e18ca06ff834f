using Game.Battle.World;
using Platform;

namespace Game.Battle.Systems;

/// <summary>The entity's renderer; the one component kind that is recycled through the component system.</summary>
public class XRenderComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Renderer;

    public override int ID => uuID;

    /// <summary>Seconds a hit flash lasts.</summary>
    public const float DURATION_MAX = 0.4f;

    /// <summary>A hit on the entity: its render component, when it has one, starts a flash.</summary>
    public static void OnHit(XEntity? entity) => entity?.Renderer?.OnHit(DURATION_MAX);

    /// <summary>Starts a flash of the given length.</summary>
    public virtual void OnHit(float duration) { }

    /// <summary>Seconds of life left for the held hit effect.</summary>
    public float HitTime;
    /// <summary>The hit effect held on the body, or none.</summary>
    public SceneObject? hitEff;

    /// <summary>Holds a hit effect on the body for <paramref name="time"/> seconds and restarts its visuals.</summary>
    public virtual bool OnHitEffect(SceneObject hitEff, float time)
    {
        this.hitEff = hitEff;
        HitTime = time;
        var wrap = entity?.EngineObject?.Transform;
        if (wrap != null)
        {
            hitEff.Xform.SetParent(wrap, keepWorld: false);
            hitEff.Xform.LocalPosition = System.Numerics.Vector3.Zero;
            hitEff.Xform.LocalRotation = System.Numerics.Quaternion.Identity;
            hitEff.Xform.LocalScale = System.Numerics.Vector3.One;
        }
        hitEff.SetActive(false);
        hitEff.SetActive(true);
        return true;
    }

    /// <summary>Counts the held hit effect down and gives it back when its time is up.</summary>
    public override void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (hitEff == null) return;
        if (HitTime > 0) HitTime -= deltaTime;
        if (HitTime > 0) return;
        content?.XHitSystem?.Recycle(hitEff);
        hitEff = null;
    }

    public override void OnDetachFromHost()
    {
        base.OnDetachFromHost();
        if (hitEff == null) return;
        content?.XHitSystem?.Recycle(hitEff);
        hitEff = null;
        HitTime = 0;
    }

    /// <summary>Stops the entity's hit flash.</summary>
    public virtual void Reset(XEntity? entity) { }
}
