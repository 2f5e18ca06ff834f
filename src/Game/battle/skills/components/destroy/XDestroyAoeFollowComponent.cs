using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Leaves an area of damage where the entity ends that slides towards where the firer stood at that moment.
/// Like the plain area, its damage counts for the entity's skill group.
/// </summary>
public class XDestroyAoeFollowComponent : XAbilityComponent
{
    public override void OnDetachFromHost()
    {
        var host = Host;
        if (host.System == null || data is not XDestroyAoeFollowEffectData d) return;
        var (radius, scale, damageCd, damageRatio) = XDestroyAoeComponent.AreaValues(host, d);
        var extra = new List<XAbilityEffectData> { new XTrackFollowTargetV3 { Speed = d.Speed } };
        var firer = host.System.content?.XEntitySystem?.GetEntity(host.Owner.Id);
        Vector3 target = XEntity.ValideEntity(firer) && firer!.EngineObject != null ? firer.EngineObject.Position : host.Position;
        var area = host.System.CreateAoe(radius, d.Count, damageRatio, damageCd, d.Delay, scale, d.Duration, d.Path,
            host.Owner, host.Position, target, Quaternion.Identity, extra);
        area.GroupId = host.GroupId;
    }

    public override void OnRecycle() => XCommonObjectPool<XDestroyAoeFollowComponent>.Release(this);
}
