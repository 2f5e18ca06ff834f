using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>
/// Launch pattern of a bullet skill's volleys; this base record is the forward pattern and every other kind
/// derives from it directly. The class name is the stored kind.
/// </summary>
[Description("[01]面朝向")]
public class XBulletLaunchData
{
}
