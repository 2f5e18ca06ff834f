using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: evenly round the firer from a random start.</summary>
[Description("[13]圆形分布随机角度_燃烧瓶")]
public class XBulletLaunchCircleRandomData : XBulletLaunchData
{
}
