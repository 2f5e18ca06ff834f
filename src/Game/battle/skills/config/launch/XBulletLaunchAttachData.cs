using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: evenly spaced on a ring carried by the firer.</summary>
[Description("[20]均分挂载在玩家身上_陀螺")]
public class XBulletLaunchAttachData : XBulletLaunchData
{
    public float Radius;
}
