using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Added by a bullet with a split count before its record components: on each hit step it spends one split and
/// sends a copy of the bullet back the way it came; once the count is spent it withdraws.
/// </summary>
public class XBulletSplitComponent : XAbilityComponent
{
    /// <summary>Copies are not made in the last tenth of a second of a bullet's life.</summary>
    public const double MinLifeToSplit = 0.1;

    public XBulletEntity? entity;
    readonly XEventHandler _onHitResult;

    public XBulletSplitComponent() => _onHitResult = OnHitResult;

    public override void OnAttachToHost(XAbilityEntity host) => entity = host as XBulletEntity;

    public override void EventSubscribe() => RegisterEvent(XEventDefine.XEVENT_HIT_RESULT, _onHitResult);

    public bool OnHitResult(XEventArgs e)
    {
        var b = entity;
        if (b == null) return true;
        b.SplitCount -= 1;
        if (b.SplitCount < 0)
        {
            DetachFromHost();
            return true;
        }
        var up = Vector3.Transform(Vector3.UnitY, b.Rotation);
        CloneBullet(b, b.Position, XVector2D.AngleToQuaternion(-up));
        return true;
    }

    public void CloneBullet(XBulletEntity bulletEntity, Vector3 position, Quaternion rotation)
    {
        if (bulletEntity.Duration != -1)
        {
            double remaining = bulletEntity.GetLifeTime();
            if (remaining <= MinLifeToSplit) return;
        }
        Spawn(bulletEntity, new List<XAbilityEffectData>(bulletEntity.BulletCf.Effects), position, rotation);
    }

    /// <summary>
    /// A pooled bullet made a copy of <paramref name="source"/> with the records and added to the ability system;
    /// when the source has no life left the copy is declined and the bullet goes straight back to its pool.
    /// </summary>
    public static XBulletEntity? Spawn(XBulletEntity source, List<XAbilityEffectData> effects, Vector3 position, Quaternion rotation)
    {
        var system = source.System;
        if (system == null) return null;
        var copy = XCommonObjectPool<XBulletEntity>.Get();
        if (!copy.Clone(source, effects, position, rotation))
        {
            copy.UnInitilize();
            XCommonObjectPool<XBulletEntity>.Release(copy);
            return null;
        }
        system.AddBullet(copy);
        return copy;
    }

    public override void OnRecycle()
    {
        entity = null;
        XCommonObjectPool<XBulletSplitComponent>.Release(this);
    }
}
