using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>Shows the cross product of the up axis and the offset to a target: z above 0 when the target is on the left.</summary>
public sealed class CorssTest : Comp, IFrame
{
    public SceneObject? target;
    public Vector3 tempVec;

    public void Frame()
    {
        if (target == null) return;
        tempVec = Vector3.Cross(Xform.Up, target.Xform.Position - Xform.Position);
    }
}
