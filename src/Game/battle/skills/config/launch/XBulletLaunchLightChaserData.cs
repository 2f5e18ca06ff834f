using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: the light chaser, with an alternative bullet visual.</summary>
[Description("[33]超级追光者")]
public class XBulletLaunchLightChaserData : XBulletLaunchData
{
    public float Angle = 180;
    public string? Path;
}
