using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: the laser emitter.</summary>
[Description("[22]激光发射器")]
public class XBulletLaunchLaserData : XBulletLaunchData
{
    public float Angle;
}
