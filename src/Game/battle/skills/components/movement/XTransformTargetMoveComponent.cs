using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// The targeted charge: as the charge, without a random deviation, and a target nearer than the dash length is
/// dashed onto exactly.
/// </summary>
public class XTransformTargetMoveComponent : XTransformMoveComponent
{
    protected override float DrawAngle(XAbilityEffectData d) => 0;

    protected override (float delay, float duration, float dis, byte tipType) Values(XAbilityEffectData d)
    {
        var m = (XTransformPreMoveEffectData)d;
        return (m.Delay, m.Duration, m.Dis, m.TipType);
    }

    protected override float AimDeviation => 0;

    protected override System.Numerics.Vector3 DashEnd()
    {
        if (XEntity.ValideEntity(target))
        {
            var t = XAbilityLookup.Pos(target!);
            if (System.Numerics.Vector3.DistanceSquared(t, XAbilityLookup.Pos(owner!)) < dis * dis) return t;
        }
        return PathEnd();
    }

    public override void OnRecycle() => XCommonObjectPool<XTransformTargetMoveComponent>.Release(this);
}
