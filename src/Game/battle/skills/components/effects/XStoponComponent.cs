using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Freezes the caster's walking for the record's delay plus duration: its move component is off and its body out
/// of the physics; AI and skills run on. A caster that is gone at attachment is not frozen at all.
/// </summary>
public class XStoponComponent : XAbilityComponent, ILogicFrame
{
    public XEntity? owner;
    public float time;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        var d = (XTimeEffectData)data!;
        time = d.Delay + d.Duration;
        owner = XAbilityLookup.ValidFirer(entity);
        if (owner == null)
        {
            DetachFromHost();
            return;
        }
        SetFrozen(owner, true);
    }

    public override void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        time -= deltaTime;
        if (XCountdown.Over(time)) DetachFromHost();
    }

    public override void OnDetachFromHost()
    {
        if (XEntity.ValideEntity(owner)) SetFrozen(owner!, false);
        owner = null;
    }

    static void SetFrozen(XEntity e, bool frozen)
    {
        if (e.MoveComponent != null) e.MoveComponent.Enabled = !frozen;
        e.EngineObject?.SetCollisionStatus(!frozen);
    }

    public override void OnRecycle()
    {
        owner = null;
        time = 0;
        XCommonObjectPool<XStoponComponent>.Release(this);
    }
}
