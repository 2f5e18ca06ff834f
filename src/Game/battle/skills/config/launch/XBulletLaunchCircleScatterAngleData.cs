using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: scattered round the firer by an angle.</summary>
[Description("[23]圓形散射角度")]
public class XBulletLaunchCircleScatterAngleData : XBulletLaunchData
{
    public float Angle;
}
