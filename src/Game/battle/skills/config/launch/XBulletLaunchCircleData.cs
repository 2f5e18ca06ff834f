using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: evenly round the firer.</summary>
[Description("[21]圓形均分_钻头大招")]
public class XBulletLaunchCircleData : XBulletLaunchData
{
}
