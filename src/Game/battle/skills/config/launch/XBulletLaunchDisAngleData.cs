using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: a fan towards the nearest enemy.</summary>
[Description("[15]距离最近的敌人,面朝角度分割")]
public class XBulletLaunchDisAngleData : XBulletLaunchData
{
    public float Angle;
}
