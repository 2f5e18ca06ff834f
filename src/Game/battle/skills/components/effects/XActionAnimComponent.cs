using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// The cast animation: the firer plays it and is held for its duration (no AI, no walking, the cast flag of its
/// skills set); afterwards it walks on with the "move" animation.
/// </summary>
public class XActionAnimComponent : XAbilityComponent, ILogicFrame
{
    public const string MoveState = "move";

    public XEntity? owner;
    public float time;
    public string? animName;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        var d = (XActionAnimEffectData)data!;
        time = d.Duration;
        animName = d.AnimName;
        owner = XAbilityLookup.Firer(entity);
        SetStatusData(false);
    }

    public override void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        time -= deltaTime;
        if (XCountdown.Over(time)) DetachFromHost();
    }

    public override void OnDetachFromHost() => SetStatusData(true);

    public void SetStatusData(bool isEnable)
    {
        var o = owner;
        if (!XEntity.ValideEntity(o)) return;
        var a = o!.Ator;
        if (a != null)
        {
            if (!isEnable)
            {
                if (!string.IsNullOrEmpty(animName)) a.Play(animName, false);
            }
            else if (a.StateName != MoveState) a.Play(MoveState, true);
        }
        o.SetAIStatus(isEnable);
        if (o.MoveComponent != null) o.MoveComponent.Enabled = isEnable;
        if (o.Ability != null) o.Ability.ExSkill = !isEnable;
    }

    public override void OnRecycle()
    {
        owner = null;
        time = 0;
        animName = null;
        XCommonObjectPool<XActionAnimComponent>.Release(this);
    }
}
