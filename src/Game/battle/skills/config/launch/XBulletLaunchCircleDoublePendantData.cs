using System.ComponentModel;

namespace Game.Battle.Skills;

/// <summary>Launch pattern: from two emitters circling the firer symmetrically.</summary>
[Description("[14]圆形偏移角度,对称发射")]
public class XBulletLaunchCircleDoublePendantData : XBulletLaunchData
{
    public float CircleMoveAngle;
    public float Radius;
    public float RandomRadius;
    public float RandomAngle;
    public string? Path;
}
