using System.Numerics;
using Game.Battle.World;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// Checks that the direction-to-rotation conversion gives the direction back: <see cref="origin"/> moves
/// along the up vector of the rotation made from its offset to <see cref="move"/>, so it travels straight at it.
/// </summary>
public sealed class AngleTest : Comp, IFrame
{
    public SceneObject? move;
    public SceneObject? origin;
    public float speed = 1;

    public void Frame()
    {
        if (move == null || origin == null) return;
        var q = XVector2D.AngleToQuaternion(move.Xform.Position - origin.Xform.Position);
        var d = Vector3.Transform(Vector3.UnitY, q);
        origin.Xform.Position += d * Clock.Delta * speed;
    }
}
