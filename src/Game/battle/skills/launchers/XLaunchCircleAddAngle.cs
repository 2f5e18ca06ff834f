using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[10] From the fire position, each bullet turned a further angle on from the last, over every volley.</summary>
public class XLaunchCircleAddAngle : XBulletLauncher
{
    public float startAngle;
    public float angle;

    public override void Init(XBulletLaunchData? data, XEntity owner)
    {
        startAngle = 0;
        angle = (data as XBulletLaunchCircleAddAngleData)?.Angle ?? 0;
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        for (int i = 0; i < count; i++)
        {
            Send(cf, owner, fireV3, Rot(startAngle));
            startAngle += angle;
            if (startAngle > 360) startAngle -= 360;
        }
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchCircleAddAngle>.Release(this);
}
