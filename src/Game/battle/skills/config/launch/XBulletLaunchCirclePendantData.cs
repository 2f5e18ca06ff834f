using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: from an emitter circling the firer.</summary>
[Description("[10_2]圆形偏移角度,带发射器")]
public class XBulletLaunchCirclePendantData : XBulletLaunchData
{
    public float CircleMoveAngle;
    public float Radius;
    public float RandomRadius;
    public float RandomAngle;
    public string? Path;
}
