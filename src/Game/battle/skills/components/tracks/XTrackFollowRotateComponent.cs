/*
 * Blends the heading towards the target point by age over turning time, steps forward, then ends
 * the host if the distance measured before that step was within it.
 */
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Homes on the target point, turning gradually, and ends in the frame that starts within one step of it.</summary>
public class XTrackFollowRotateComponent : XTrackComponent
{
    public float rotateAngleTime;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        rotateAngleTime = ((XTrackFollowRotateEffectData)data!).MaxTime;
        // Needs the speed the base call sets: 10 units at speed 5 give 4 s, twice the straight
        // flight time.
        if (rotateAngleTime <= 0) rotateAngleTime = (entity.TargetV3 - Position).Length() * 2 / speed;
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        var d = Host.TargetV3 - Position;
        float f = d.LengthSquared();
        Up = XTrackTraceRotateComponent.Heading(Up, d, elapsed, rotateAngleTime);
        float s = speed * deltaTime;
        Position += Up * s;
        if (f <= s * s)
        {
            DetachFromHost();
            DestroyHost();
        }
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackFollowRotateComponent>.Release(this);
}
