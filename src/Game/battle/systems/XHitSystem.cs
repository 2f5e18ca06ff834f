using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Hit effects: a skill group that shows a spark on the body it hits.</summary>
public class XHitSystem : ISystem
{
    /// <summary>The only skill group whose hits show the effect.</summary>
    public const int HitEffectGroup = 114;
    public const string HitEffectName = "HitEffect";
    /// <summary>Seconds the effect stays on the body.</summary>
    public const float HitEffectTime = 0.15f;

    /// <summary>A hit of a skill group on an entity; group 114 puts the hit effect on a body that holds none.</summary>
    public void OnHit(int groupId, XEntity? entity)
    {
        if (groupId != HitEffectGroup) return;
        var renderer = entity?.Renderer;
        if (renderer == null || renderer.HitTime > 0) return;
        var fx = XResourceLoaderMgr.SpawnEffect(HitEffectName, null, false);
        if (fx != null) renderer.OnHitEffect(fx, HitEffectTime);
    }

    /// <summary>Gives a hit effect back to the object pool.</summary>
    public void Recycle(SceneObject? hitEff)
    {
        if (hitEff != null && hitEff.IsAlive) XResourceLoaderMgr.Release(hitEff, true, false);
    }
}
