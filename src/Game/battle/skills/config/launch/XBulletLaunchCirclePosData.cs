using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: from points on a circle around the firer.</summary>
[Description("[09]圆边缘发射器_激光大招")]
public class XBulletLaunchCirclePosData : XBulletLaunchData
{
    public float Radius;
}
