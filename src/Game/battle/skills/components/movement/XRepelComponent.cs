/*
 * Turns each hit reported to it into a pooled knock-back event, using the distance, time and
 * caster stored at attachment; it moves nothing itself.
 */
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Knocks back every entity the ability entity's damage hits, away from the caster (not from the entity itself).</summary>
public class XRepelComponent : XAbilityComponent
{
    public float dis;
    public float time;
    public XEntity? owner;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        var d = (XRepelEffectData)data!;
        dis = d.Dis;
        time = d.Time;
        owner = XAbilityLookup.Firer(entity);
    }

    public override void OnHitResultbRoadcast(XEntity target)
    {
        if (!XEntity.ValideEntity(owner) || dis <= 0) return;
        var e = XEventPool<XBeHitEventArgs>.GetEvent();
        // Direction only: a caster at (1, 0) and target at (4, 0) give (1, 0), while the length
        // travels in Dis.
        e.HitDirection = MathX.Normalized(XAbilityLookup.Pos(target) - XAbilityLookup.Pos(owner!));
        // Firer carries the entity that was hit, not the caster.
        e.Firer = target;
        e.Dis = dis;
        e.Time = time;
        e.FireEvent();
    }

    public override void UnInitilize()
    {
        base.UnInitilize();
        // Dropped so the pooled component keeps no reference to its last caster.
        owner = null;
    }

    public override void OnRecycle() => XCommonObjectPool<XRepelComponent>.Release(this);
}
