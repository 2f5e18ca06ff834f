using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Flies forward while turning at a constant rate towards the side its target point lies on (clockwise when the point
/// is to the right of the heading; counter-clockwise without a point). It circles there and never ends by itself.
/// </summary>
public class XTrackTargetRotateComponent : XTrackComponent
{
    /// <summary>Signed turn rate in degrees per second.</summary>
    public float angle;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        angle = ((XTrackTargetRotateEffectDData)data!).Angle;
        var t = entity.TargetV3;
        if (t != XVector3.NONE)
        {
            var up = Up;
            var p = Position;
            float c = up.X * (t.Y - p.Y) - up.Y * (t.X - p.X);
            if (c < 0) angle = -angle;
        }
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        RotateZ(angle * deltaTime);
        Position += Up * speed * deltaTime;
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackTargetRotateComponent>.Release(this);
}
