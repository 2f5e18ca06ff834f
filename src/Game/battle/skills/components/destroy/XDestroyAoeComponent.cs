using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Leaves an area of damage where the entity ends, counted for the entity's skill group.</summary>
public class XDestroyAoeComponent : XAbilityComponent
{
    public override void OnDetachFromHost()
    {
        var host = Host;
        if (host.System == null || data is not XDestroyAoeEffectData d) return;
        var (radius, scale, damageCd, damageRatio) = AreaValues(host, d);
        var area = host.System.CreateAoe(radius, d.Count, damageRatio, damageCd, d.Delay, scale, d.Duration, d.Path,
            host.Owner, host.Position, XVector3.NONE, Quaternion.Identity, null);
        area.GroupId = host.GroupId;
    }

    /// <summary>The record's values, those at or below 0 taken from the entity, the size grown with the firer's bonus.</summary>
    public static (float radius, float scale, float damageCd, float damageRatio) AreaValues(XAbilityEntity host, XAreaEffectData d)
    {
        float grow = 1 + host.Owner.BulletSizePercent;
        float radius = host.IsScaleAddn ? d.Radius * grow : d.Radius;
        float scale = d.Scale <= 0 ? host.Scale : host.IsScaleAddn ? d.Scale * grow : d.Scale;
        float damageCd = d.DamageCd <= 0 ? host.DamageCd : d.DamageCd;
        float damageRatio = d.DamageRatio <= 0 ? host.AttackAddn : d.DamageRatio;
        return (radius, scale, damageCd, damageRatio);
    }

    public override void OnRecycle() => XCommonObjectPool<XDestroyAoeComponent>.Release(this);
}
