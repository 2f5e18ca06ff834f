using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: alternating sides along the facing.</summary>
[Description("[29]面朝向交替(太刀)")]
public class XBulletLaunchForwardAlternateData : XBulletLaunchData
{
    public float Dis;
}
