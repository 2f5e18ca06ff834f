using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Homes on a target entity chosen once (the entity's own, else the firer's opponent nearest to the hero), its heading
/// swinging onto the target over <see cref="rotateAngleTime"/>; without a target, or once it is gone, it flies straight.
/// </summary>
public class XTrackTraceRotateComponent : XTrackComponent
{
    public XEntity? target;
    public float rotateAngleTime;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        target = entity.Target;
        if (!XEntity.ValideEntity(target))
        {
            var list = Content?.XEntitySystem?.GetOpponentNotWallDisCompare(entity.Owner.FightGroup);
            if (list is { Count: > 0 }) target = list[0];
        }
        rotateAngleTime = ((XTrackTraceRotateEffectData)data!).MaxTime;
        if (rotateAngleTime <= 0 && XEntity.ValideEntity(target))
            rotateAngleTime = (entity.TargetV3 - XAbilityLookup.Pos(target!)).Length() * 2 / speed;
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        if (XEntity.ValideEntity(target))
            Up = Heading(Up, XAbilityLookup.Pos(target!) - Position, elapsed, rotateAngleTime);
        Position += Up * speed * deltaTime;
    }

    /// <summary>
    /// The heading of a turning homer: from its heading towards <paramref name="d"/>, swung by the share of the age in
    /// the turning time (clamped), or straight along d without a turning time.
    /// </summary>
    public static Vector3 Heading(Vector3 up, Vector3 d, double elapsed, float rotateAngleTime)
    {
        if (rotateAngleTime <= 0) return d;
        return MathX.Normalized(MathX.Slerp(up, MathX.Normalized(d), (float)(elapsed / rotateAngleTime)));
    }

    public override void UnInitilize()
    {
        base.UnInitilize();
        target = null;
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackTraceRotateComponent>.Release(this);
}
