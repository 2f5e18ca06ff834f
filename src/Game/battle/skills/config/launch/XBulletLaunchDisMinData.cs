using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: at the nearest enemy.</summary>
[Description("[03]距离最近的敌人")]
public class XBulletLaunchDisMinData : XBulletLaunchData
{
}
