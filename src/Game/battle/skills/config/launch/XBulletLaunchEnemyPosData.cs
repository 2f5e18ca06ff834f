using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: under enemies on the screen.</summary>
[Description("[04]屏幕内敌人脚下")]
public class XBulletLaunchEnemyPosData : XBulletLaunchData
{
}
