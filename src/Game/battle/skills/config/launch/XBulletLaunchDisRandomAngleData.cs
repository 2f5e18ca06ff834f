using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: at the nearest enemy with a random deviation.</summary>
[Description("[12]距离最近的敌人,随机角度")]
public class XBulletLaunchDisRandomAngleData : XBulletLaunchData
{
    public float Angle;
}
