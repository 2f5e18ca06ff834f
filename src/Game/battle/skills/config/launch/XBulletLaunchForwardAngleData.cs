using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: along the facing by an angle.</summary>
[Description("[31]面朝向角度(左轮)")]
public class XBulletLaunchForwardAngleData : XBulletLaunchData
{
    public float Angle;
}
