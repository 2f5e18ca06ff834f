using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: a fan along the facing.</summary>
[Description("[25]面朝向均分")]
public class XBulletLaunchForwardCircleData : XBulletLaunchData
{
    public float Angle = 180;
}
