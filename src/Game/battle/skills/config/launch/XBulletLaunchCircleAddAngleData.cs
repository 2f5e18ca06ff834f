using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: around the firer, turning by an angle each volley.</summary>
[Description("[10]圓形递增角度")]
public class XBulletLaunchCircleAddAngleData : XBulletLaunchData
{
    public float Angle;
}
