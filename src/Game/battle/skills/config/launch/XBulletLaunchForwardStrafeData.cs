using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: strafing along the facing.</summary>
[Description("[30]面朝向扫射(超级加特林)")]
public class XBulletLaunchForwardStrafeData : XBulletLaunchData
{
    public float Angle;
    public float OffsetAngle;
}
