using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Utility;

namespace Game.Battle.Skills;

/// <summary>
/// The random walk: the caster (its AI paused, and its exclusive-skill flag held when asked) walks a short way roughly
/// towards the opponent nearest the hero, within half the spread either side, stopped short by walls; the entity ends
/// when the walk time is up. A caster already gone when the walk starts withdraws the walk at once, as the charges do.
/// </summary>
public class XRandomMoveTargetComponent : XAbilityComponent, ILogicFrame
{
    public XEntity? owner;
    public Vector3 fromV3;
    public Vector3 toTarget;
    public float elapsed;
    public float duration;
    public float runSpeed;
    public bool isApplyAnimTime;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        var d = (XRandomMoveTargetEffectData)data!;
        owner = XAbilityLookup.Firer(entity);
        isApplyAnimTime = d.IsApplyAnimTime;
        elapsed = 0;
        duration = d.Duration;
        // A walk without time has no speed: it ends on its first step, standing still.
        runSpeed = d.Duration != 0 ? d.Dis / d.Duration : 0;
        if (!XEntity.ValideEntity(owner))
        {
            DetachFromHost();
            return;
        }
        fromV3 = XAbilityLookup.Pos(owner!);
        SetStatusData(false);
        float h = d.Angle / 2;
        float r = SharedRandom.Range(-h, h);
        var content = XAbilityLookup.Content(entity);
        var list = content?.XEntitySystem?.GetOpponentNotWallDisCompare(owner!);
        float turn = r;
        if (list is { Count: > 0 })
        {
            var p = XAbilityLookup.Pos(list[0]);
            float a = MathF.Atan2(p.Y - fromV3.Y, p.X - fromV3.X) * XVector3.Rad2Deg;
            turn = a - 90 - r;
        }
        var heading = MathX.Normalized(Vector3.Transform(Vector3.UnitY, MathX.FromZ(turn)));
        toTarget = content?.XSceneSystem is { } scene ? scene.GetPath(fromV3, heading, d.Dis) : fromV3 + heading * d.Dis;
    }

    public override void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (!XEntity.ValideEntity(owner))
        {
            DestroyHost();
            return;
        }
        elapsed += deltaTime;
        owner!.Action?.ReportMoveAction(toTarget, runSpeed);
        if (elapsed >= duration) DestroyHost();
    }

    /// <summary>Pauses (or resumes) the caster's AI and holds (or frees) its exclusive-skill flag.</summary>
    public void SetStatusData(bool isEnable)
    {
        if (!XEntity.ValideEntity(owner)) return;
        owner!.SetAIStatus(isEnable);
        if (isApplyAnimTime && owner.Ability != null) owner.Ability.ExSkill = !isEnable;
    }

    public override void OnDetachFromHost()
    {
        SetStatusData(true);
        if (XEntity.ValideEntity(owner)) owner!.Action?.ReportMoveAction(XAbilityLookup.Pos(owner), 0);
    }

    public override void UnInitilize()
    {
        base.UnInitilize();
        owner = null;
    }

    public override void OnRecycle() => XCommonObjectPool<XRandomMoveTargetComponent>.Release(this);
}
