/*
 * Sweeps bullet by bullet across an opening centred on the facing. Only Init resets the sweep, so
 * it carries on through later volleys and executions.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[30] The gatling: bullets sweep across the record's opening round the current facing, the sweep running on over volleys.</summary>
public class XLaunchForwardStrafeData : XBulletLauncher
{
    public float maxAngle;
    public float offsetAngle;
    public float angle;

    public override void Init(XBulletLaunchData? data, XEntity owner)
    {
        var d = data as XBulletLaunchForwardStrafeData;
        maxAngle = d?.Angle ?? 0;
        offsetAngle = d?.OffsetAngle ?? 0;
        angle = 0;
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        for (int i = 0; i < count; i++)
        {
            // The facing is read for each bullet, while angle holds the offset from the fan's
            // lower edge.
            Send(cf, owner, Rot(Facing(owner) - maxAngle / 2 + angle));
            angle += offsetAngle;
            // Carries the excess over instead of restarting at 0: an opening of 60 with steps of
            // 25 gives 0, 25, 50, 15, 40, 5.
            if (angle > maxAngle) angle -= maxAngle;
        }
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchForwardStrafeData>.Release(this);
}
