using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// The hit flash of an entity (every entity but the hero): a hit pulls the sprite to white and lets
/// it fade over 0.4 s, at most once every 0.55 s of game time, through the renderer's per-sprite
/// "_FlashAmount" (drawn in the sprite batch, no draw of its own). Also holds one short-lived hit
/// effect on the body. The one component kind the component system recycles.
/// </summary>
public class XRenderComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Renderer;

    public const float DURATION_MAX = 0.4f;
    public const float FLASH_INTERVAL = 0.55f;

    public override int ID => uuID;

    /// <summary>The renderer's property block, made in <see cref="Attached"/> when there is a renderer.</summary>
    public RenderParams? mpb;
    /// <summary>Seconds of flash left.</summary>
    public float duration;
    public SpriteView? renderer;
    public bool isPlay;
    /// <summary>Seconds of life left for the held hit effect.</summary>
    public float HitTime;
    public SceneObject? hitEff;
    /// <summary>Game time at which the last flash started.</summary>
    public double lastflashInterval = double.NegativeInfinity;

    public override void Attached()
    {
        base.Attached();
        renderer = entity?.EngineObject?.Root.FindInTree<SpriteView>();
        duration = 0;
        mpb = null;
        if (renderer == null) return;
        mpb = renderer.Params;
        SetFlashAmount(0);
    }

    /// <summary>The damage pipeline computed a hit on the entity: flash it.</summary>
    public static void OnHit(XEntity? entity)
    {
        if (entity?.Renderer is { renderer: not null } r) r.OnHit(DURATION_MAX);
    }

    /// <summary>The entity starts dying: no flash.</summary>
    public static void Reset(XEntity? entity)
    {
        if (entity?.Renderer is { renderer: not null } r) r.SetFlashAmount(0);
    }

    static double Now => (Facade.XContent?.XTimerMgr ?? XFacade.XTimerMgr)?.Elapsed ?? Clock.GameTime;

    public void OnHit(float duration)
    {
        double now = Now;
        if (now - lastflashInterval < FLASH_INTERVAL) return;
        lastflashInterval = now;
        if (renderer != null) mpb = renderer.Params;
        isPlay = true;
        this.duration = duration;
    }

    /// <summary>Holds the effect on the body for time seconds and restarts its visuals.</summary>
    public bool OnHitEffect(SceneObject hitEff, float time)
    {
        this.hitEff = hitEff;
        HitTime = time;
        var wrap = entity?.EngineObject?.transform;
        if (wrap != null)
        {
            hitEff.Xform.SetParent(wrap, keepWorld: false);
            hitEff.Xform.LocalPosition = Vector3.Zero;
            hitEff.Xform.LocalRotation = Quaternion.Identity;
            hitEff.Xform.LocalScale = Vector3.One;
        }
        hitEff.SetActive(false);
        hitEff.SetActive(true);
        return true;
    }

    public void SetFlashAmount(float val)
    {
        if (renderer == null || !renderer.IsAlive) return;
        mpb = renderer.Params;
        mpb.SetFloat(RenderParams.FlashAmount, val);
    }

    public override void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        duration -= deltaTime;
        if (duration > 0 && mpb != null) SetFlashAmount(duration / DURATION_MAX);
        else if (isPlay)
        {
            isPlay = false;
            SetFlashAmount(0);
        }
        if (hitEff != null)
        {
            if (HitTime > 0) HitTime -= deltaTime;
            if (HitTime <= 0)
            {
                Recycle(hitEff);
                hitEff = null;
            }
        }
    }

    void Recycle(SceneObject o)
    {
        if (content?.XHitSystem is { } hits) hits.Recycle(o);
        else if (o.IsAlive) XResourceLoaderMgr.Release(o, true, false);
    }

    public override void OnDetachFromHost()
    {
        base.OnDetachFromHost();
        if (hitEff != null)
        {
            Recycle(hitEff);
            hitEff = null;
            HitTime = 0;
        }
    }
}
