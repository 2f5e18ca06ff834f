/*
 * Pairs bullet i with the i-th entry of the nearest-enemy list, read once per volley, and turns
 * each shot by its own random angle; bullets left over go along the facing with the same scatter.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[12] Like the nearest-enemy pattern, each bullet turned by a random angle within the record's spread.</summary>
public class XLaunchDisRandomAngle : XBulletLauncher
{
    public float angle;

    public override void Init(XBulletLaunchData? data, XEntity owner) => angle = (data as XBulletLaunchDisRandomAngleData)?.Angle ?? 0;

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        var near = Nearest(owner);
        for (int i = 0; i < count; i++)
        {
            var p = Pos(owner);
            // The record's angle is the full width, half to each side: 40 gives -20 to 20, so an
            // aim of 90 ends between 70 and 110.
            float r = XMathe.Range(-angle / 2, angle / 2);
            if (i < near.Count)
            {
                var at = Pos(near[i]);
                Send(cf, owner, near[i], at, p, Rot(AngleOf(Aim(p, at)) - r));
            }
            else Send(cf, owner, null, XVector3.NONE, p, Rot(Facing(owner) - r));
        }
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchDisRandomAngle>.Release(this);
}
