using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: a fan towards the enemy found once per cast.</summary>
[Description("[27]距离最近的敌人,面朝角度分割[索敌一次]")]
public class XBulletLaunchOnceDisAngleData : XBulletLaunchData
{
    public float Angle;
}
