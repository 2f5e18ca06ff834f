using System.Numerics;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// A shrinking spiral round the entity's target point: it starts at the radius and angle the circle launch pattern
/// put into the firer record (a missing entry reads 0), turns at <see cref="angleSpeed"/> degrees per second and
/// draws in at <see cref="XTrackComponent.speed"/> units per second until it sits on the centre. It never ends the entity.
/// </summary>
public class XTrackCycleInnerComponent : XTrackComponent
{
    public float startAngle;
    public float angleSpeed;
    public float startRadius;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        var p = entity.Owner.Param;
        startRadius = p is { Length: > 0 } ? p[0] : 0;
        startAngle = p is { Length: > 1 } ? p[1] : 0;
        angleSpeed = ((XTrackCycleInnerEffectData)data!).AngleSpeed;
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        float a = startAngle, r = startRadius;
        var c = Host.TargetV3;
        float rad = a * MathX.Deg2Rad;
        Position = new Vector3(c.X + r * MathF.Cos(rad), c.Y + r * MathF.Sin(rad), 0);
        startRadius = MathF.Max(r - speed * deltaTime, 0);
        float next = a + angleSpeed * deltaTime;
        startAngle = next >= 360 ? 0 : next;
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackCycleInnerComponent>.Release(this);
}
