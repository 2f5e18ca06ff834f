using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// A ballistic arc from the firing point: launched at an elevation towards the side the launch pose faces, pulled
/// down at 9.8 units per second squared, and turned along its velocity every frame. It never ends the entity.
/// </summary>
public class XTrackParabolaComponent : XTrackComponent
{
    public const float Gravity = 9.8f;

    public float angle;
    public float velocityX;
    public float velocityY;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        angle = ((XTrackParabolaEffectData)data!).Angle;
        Position = entity.FirerV3;
        float r = angle * XVector3.Deg2Rad;
        float side = XVector2D.IsFlip(Rotation) ? 1 : -1;
        velocityX = MathF.Cos(r) * speed * side;
        velocityY = MathF.Sin(r) * speed;
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        float vy = velocityY - Gravity * (float)elapsed;
        Position += new Vector3(velocityX * deltaTime, vy * deltaTime, 0);
        float z = MathF.Atan(vy / velocityX) * XVector3.Rad2Deg;
        // A straight-up throw has no horizontal speed to take a slope from: it keeps its facing.
        if (float.IsFinite(z)) Rotation = MathX.FromZ(z);
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackParabolaComponent>.Release(this);
}
