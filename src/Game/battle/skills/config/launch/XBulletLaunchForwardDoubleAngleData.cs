using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: two along the facing by an angle.</summary>
[Description("[32]双发左轮")]
public class XBulletLaunchForwardDoubleAngleData : XBulletLaunchData
{
    public float Angle;
}
