/*
 * Treats host and target as circles in the XY plane and reports a hit when they intersect, using
 * the radius copied from the effect record at initialisation.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>A circle of damage around the entity.</summary>
public class XDamageCircleComponent : XDamageBaseComponent
{
    public override void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        base.Initilize(owner, entity, initData);
        radius = ((XDamageCircleEffectData)initData!).Radius;
    }

    public override bool VerifyCollision(XEntity target) =>
        X2DCollision.CircleAndCircleIntersect(Flat(Host.Position), radius, Flat(TargetPos(target)), TargetRadius(target));

    /// <summary>
    /// Z is zeroed on both centres so that a depth difference never counts as distance.
    /// </summary>
    static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0);

    public override void OnRecycle()
    {
        ReturnRecords();
        XCommonObjectPool<XDamageCircleComponent>.Release(this);
    }
}
