using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: landing points at random distances.</summary>
[Description("[24]随机距离销毁")]
public class XBulletRandomDisLaunchData : XBulletLaunchData
{
    public float MinDis;
    public float MaxDis;
    public float MaxAngle = 360;
}
