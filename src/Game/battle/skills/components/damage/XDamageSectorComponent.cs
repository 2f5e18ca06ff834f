/*
 * Tests the target's circle against a sector placed at the host's position and turned by its
 * rotation, with radius and angle copied from the effect record at initialisation.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>A sector of damage along the entity's facing; a sector never sweeps.</summary>
public class XDamageSectorComponent : XDamageBaseComponent
{
    public float angle;

    public override void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        base.Initilize(owner, entity, initData);
        var d = (XDamageSectorEffectData)initData!;
        // Assigned after the base call, so the record's value replaces anything left in this
        // inherited field.
        radius = d.Radius;
        angle = d.Angle;
    }

    public override bool VerifyCollision(XEntity target)
    {
        var p = Host.Position;
        var q = TargetPos(target);
        // Only X and Y of both positions are passed on, so depth plays no part.
        return XCircle2D.OverlapsSector(new Vector2(q.X, q.Y), TargetRadius(target), new Vector2(p.X, p.Y), Host.Rotation, radius, angle);
    }

    public override bool VerifyConstantCollision(XEntity target) => false;

    public override void OnRecycle()
    {
        ReturnRecords();
        XCommonObjectPool<XDamageSectorComponent>.Release(this);
    }
}
