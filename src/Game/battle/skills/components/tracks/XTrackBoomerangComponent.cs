using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// A dart that slows down, turns round when its speed falls below zero, and comes back gathering speed. After the
/// turn it speeds up no further than <see cref="maxSpeed"/> (the record's, at least the launch speed), so it
/// comes home at most as fast as it was thrown. It never ends the entity.
/// </summary>
public class XTrackBoomerangComponent : XTrackComponent
{
    public float maxSpeed;
    public float decelerate;
    public float accelerate;
    public float velocity;
    public bool isFlip;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        var d = (XTrackBoomerangEffectData)data!;
        maxSpeed = MathF.Max(d.MaxSpeed, speed);
        decelerate = d.Decelerate;
        accelerate = d.Accelerate;
        isFlip = false;
        velocity = -d.Decelerate;
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        Position += Up * speed * deltaTime;
        speed += velocity * deltaTime;
        if (isFlip)
        {
            if (speed > maxSpeed) speed = maxSpeed;
        }
        else if (speed < 0)
        {
            isFlip = true;
            velocity = accelerate;
            RotateZ(180);
        }
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackBoomerangComponent>.Release(this);
}
