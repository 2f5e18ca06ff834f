using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Slides straight at the target point without turning; it never ends, and at the point it keeps stepping across
/// it by up to one step a frame. The sliding area an ending bullet leaves behind moves with it.
/// </summary>
public class XTrackFollowTargetComponent : XTrackComponent
{
    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        var d = MathX.Normalized(Host.TargetV3 - Position);
        var dir = Vector3.Transform(Vector3.UnitY, XVector2D.AngleToQuaternion(d));
        Position += dir * deltaTime * speed;
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackFollowTargetComponent>.Release(this);
}
