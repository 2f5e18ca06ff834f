using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// A boss's thrown head: flies straight for a set distance, chases the boss's opponent nearest the hero for a set
/// time turning at a limited rate, then flies back and ends on reaching the boss. While it is away the boss may wear
/// another skin, and a part entity of the boss travels with the head. When the head ends the part goes, the boss gets
/// its skin back and the one-shot skill that threw the head is taken off the boss, so that it can throw again.
/// </summary>
public class XBossHeadBulletComponent : XTrackComponent
{
    public XEntity? owner;
    public XEntity? target;
    public XEntity? parts;
    public float forwardDis;
    public float duration;
    public float rotationSpeed;
    public string? skin;
    public string? oldSkin;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        var d = (XBossHeadBulletEffectData)data!;
        forwardDis = d.ForwardDis;
        duration = d.MaxTime;
        rotationSpeed = d.RotationSpeed;
        skin = d.Skin;
        oldSkin = null;
        target = null;
        owner = Firer;
        if (XEntity.ValideEntity(owner) && !string.IsNullOrEmpty(skin) && owner!.Ator is { } ator)
        {
            oldSkin = ator.GetSkin();
            ator.SetSkin(skin);
        }
        parts = XEntity.ValideEntity(owner) ? Content?.XEntitySystem?.CreateParts(owner!, entity.Radius, Position, Quaternion.Identity) : null;
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        if (!XEntity.ValideEntity(owner))
        {
            DestroyHost();
            return;
        }
        if (duration > 0 && forwardDis > 0)
        {
            float s = speed * deltaTime;
            Position += Up * s;
            forwardDis -= s;
        }
        else if (duration > 0) Chase(deltaTime);
        else if (Return(deltaTime)) return;
        if (parts?.EngineObject is { } body) body.Position = Position;
    }

    void Chase(float dt)
    {
        duration -= dt;
        if (!XEntity.ValideEntity(target) || target == owner)
        {
            var list = Content?.XEntitySystem?.GetOpponentNotWallDisCompare(owner!);
            if (list is { Count: > 0 }) target = list[0];
        }
        // Nothing to chase (no target ever, none left): the head flies on along its heading until its chase time is up.
        if (target != null && target.EngineObject != null)
        {
            var d = target.EngineObject.Position - Position;
            float r = Host.Radius;
            if (d.LengthSquared() < r * r) Up = d;
            else Rotation = RotateTowards(Rotation, XVector2D.AngleToQuaternion(d), rotationSpeed * dt);
        }
        Position += Up * dt * speed;
    }

    /// <summary>One frame of the flight home; true when the head has arrived and ended.</summary>
    bool Return(float dt)
    {
        var d = XAbilityLookup.Pos(owner!) - Position;
        float l = d.Length();
        Rotation = RotateTowards(Rotation, XVector2D.AngleToQuaternion(d), rotationSpeed * dt);
        float s = speed * dt;
        Position += (l <= MathX.Epsilon ? Vector3.Zero : d / l) * s;
        if (s < l) return false;
        DestroyHost();
        return true;
    }

    /// <summary>Turns from q towards g by at most maxDegrees, never past it.</summary>
    public static Quaternion RotateTowards(Quaternion q, Quaternion g, float maxDegrees)
    {
        float c = MathF.Min(MathF.Abs(Quaternion.Dot(q, g)), 1);
        if (c > 0.999999f) return g;
        float a = 2 * MathF.Acos(c) * XVector3.Rad2Deg;
        if (a == 0) return g;
        return MathX.SlerpUnclamped(q, g, MathF.Min(1, maxDegrees / a));
    }

    public override void OnDetachFromHost()
    {
        if (parts != null) Content?.XEntitySystem?.DestroyEntity(parts);
        if (XEntity.ValideEntity(owner))
        {
            if (!string.IsNullOrEmpty(oldSkin)) owner!.Ator?.SetSkin(oldSkin);
            // The throwing skill holds its slot until the head is back, whatever the skin did.
            owner!.Ability?.RemoveTmpSkill(Host.TbId);
        }
        parts = null;
        owner = null;
        target = null;
    }

    public override void UnInitilize()
    {
        base.UnInitilize();
        parts = null;
        owner = null;
        target = null;
        skin = null;
        oldSkin = null;
    }

    public override void OnRecycle() => XCommonObjectPool<XBossHeadBulletComponent>.Release(this);
}
