using System.Numerics;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// A widening spiral round the target point (or the launch point without one), starting at the launch angle with
/// the firer record's radius; <see cref="XTrackComponent.speed"/> is in degrees per second. It never ends the entity.
/// </summary>
public class XTrackCycleExpandComponent : XTrackComponent
{
    public float startAngle;
    public float radiusSpeed;
    public float startRadius;
    public Vector3 targetV3;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        radiusSpeed = ((XTrackCycleExpandEffectData)data!).RadiusSpeed;
        startRadius = entity.Owner.Radius;
        startAngle = MathX.ToEuler(Rotation).Z;
        targetV3 = MathX.Approx(entity.TargetV3, Game.Battle.World.XVector3.NONE) ? Position : entity.TargetV3;
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        float a = startAngle;
        float r = a * MathX.Deg2Rad;
        Rotation = MathX.FromZ(a);
        Position = new Vector3(targetV3.X + startRadius * MathF.Cos(r), targetV3.Y + startRadius * MathF.Sin(r), 0);
        startRadius += radiusSpeed * deltaTime;
        float next = a + speed * deltaTime;
        startAngle = next >= 360 ? 0 : next;
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackCycleExpandComponent>.Release(this);
}
