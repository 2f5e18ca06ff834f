/*
 * Sends the whole volley along one heading, worked out once per Send by the cone search of
 * XLaunchForwardAngle.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[32] The double-shot revolver: as the revolver.</summary>
public class XLaunchForwardDoubleAngleData : XBulletLauncher
{
    public float angle;

    /// <summary>
    /// A record of another type leaves 0, and since no angle is below 0 the search then falls back
    /// to the facing.
    /// </summary>
    public override void Init(XBulletLaunchData? data, XEntity owner) => angle = (data as XBulletLaunchForwardDoubleAngleData)?.Angle ?? 0;

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        var r = XLaunchForwardAngle.ConeAim(owner, angle);
        for (int i = 0; i < count; i++) Send(cf, owner, fireV3, r);
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchForwardDoubleAngleData>.Release(this);
}
