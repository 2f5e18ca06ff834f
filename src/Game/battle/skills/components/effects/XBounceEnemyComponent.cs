using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Reflects a bullet off the first opponent it overlaps (walls included, searched from the end of the opponent
/// list), at most once every 0.2 s, and makes its straight track bounce off walls. It neither hurts nor ends the bullet.
/// </summary>
public class XBounceEnemyComponent : XAbilityComponent, ILogicFrame
{
    /// <summary>Seconds after a bounce before the next one may happen.</summary>
    public const float LockOut = 0.2f;

    public Xform? transform;
    public float radius;
    public int fightGroup;
    public float interval;
    public float maxTime;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        transform = entity is XBulletEntity ? entity.Transform : null;
        radius = entity.Radius;
        fightGroup = entity.Owner.FightGroup;
        entity.IsWallBounce = true;
        interval = 0;
    }

    public override void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (!XCountdown.Over(interval))
        {
            interval -= deltaTime;
            return;
        }
        var host = Host;
        var opponents = host.System?.content?.XEntitySystem?.GetOpponent(fightGroup);
        if (opponents == null) return;
        var p = host.Position;
        for (int i = opponents.Count - 1; i >= 0; i--)
        {
            var o = opponents[i];
            if (o.EngineObject == null || o.Attributes == null) continue;
            var q = o.EngineObject.Position;
            if (!X2DCollision.CircleAndCircleIntersect(p, radius, q, o.Attributes.Radius)) continue;
            host.Rotation = XVector2D.AngleToQuaternion(Reflect(Vector3.Transform(Vector3.UnitY, host.Rotation), p - q));
            interval = LockOut;
            return;
        }
    }

    /// <summary>The heading <paramref name="up"/> mirrored about the normal along <paramref name="away"/> (unchanged for a zero normal), in the plane.</summary>
    public static Vector3 Reflect(Vector3 up, Vector3 away)
    {
        float len = away.Length();
        var n = len > 1e-5f ? away / len : Vector3.Zero;
        var r = up - 2 * Vector3.Dot(up, n) * n;
        return new Vector3(r.X, r.Y, 0);
    }

    public override void UnInitilize()
    {
        if (HasHost) Host.IsWallBounce = false;
        base.UnInitilize();
    }

    public override void OnRecycle()
    {
        transform = null;
        radius = 0;
        fightGroup = 0;
        interval = 0;
        maxTime = 0;
        XCommonObjectPool<XBounceEnemyComponent>.Release(this);
    }
}
