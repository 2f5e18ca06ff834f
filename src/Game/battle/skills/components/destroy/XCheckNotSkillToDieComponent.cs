/*
 * Counts down a delay on the firer looked up at attachment, then waits for its executeSlots to
 * empty before triggering its death, and detaches afterwards or as soon as the firer is invalid.
 */
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Kills the firer, as its own killer, once its delay is over and it has no skill slot left.</summary>
public class XCheckNotSkillToDieComponent : XAbilityComponent, ILogicFrame
{
    public XEntity? entity;
    public float delay;

    public override void OnAttachToHost(XAbilityEntity host)
    {
        delay = ((XCheckNotSkillToDieEffectData)data!).Delay;
        entity = host.System?.content?.XEntitySystem?.GetEntity(host.Owner.Id);
    }

    public override void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (XEntity.ValideEntity(entity))
        {
            // Keeps falling below zero while slots remain: from 1 in steps of 0.4, the third
            // update (-0.2) is the first to check them.
            delay -= deltaTime;
            if (delay > 0) return;
            // A firer without an Ability counts as having no slots.
            if (entity!.Ability != null && entity.Ability.executeSlots.Count > 0) return;
            entity.TriggerDeath(entity);
        }
        DetachFromHost();
    }

    public override void OnRecycle()
    {
        entity = null;
        XCommonObjectPool<XCheckNotSkillToDieComponent>.Release(this);
    }
}
