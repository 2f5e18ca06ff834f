using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[23] Evenly round the fire position, the whole ring turned on by the record's angle after every volley.</summary>
public class XLaunchCircleScatterAngle : XBulletLauncher
{
    public float angle;
    public float startAngle;

    public override void Init(XBulletLaunchData? data, XEntity owner) => angle = (data as XBulletLaunchCircleScatterAngleData)?.Angle ?? 0;

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        for (int i = 0; i < count; i++) Send(cf, owner, fireV3, Rot(startAngle + 360f / count * i));
        startAngle += angle;
        if (startAngle > 360) startAngle -= 360;
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchCircleScatterAngle>.Release(this);
}
