using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: each bullet in a random direction.</summary>
[Description("[02]随机方向")]
public class XBulletLaunchRandomData : XBulletLaunchData
{
}
