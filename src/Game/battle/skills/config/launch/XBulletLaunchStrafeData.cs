/*
 * Holds the sweep's full width and its step per bullet, in degrees.
 */
using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: strafing.</summary>
[Description("[28]扫射")]
public class XBulletLaunchStrafeData : XBulletLaunchData
{
    public float Angle;
    public float OffsetAngle;
}
