using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: a horizontal fan towards the nearest enemy's side.</summary>
[Description("[26]面朝向敌人水平左or右均分")]
public class XBulletLaunchDisForwardAngleData : XBulletLaunchData
{
    public float Angle = 180;
}
