using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>Shows the dot and cross products of the forward axis with the offset to a target and with the target's position.</summary>
public sealed class Dir : Comp, IFrame
{
    public SceneObject? target;
    /// <summary>The offset to the target projected on the forward axis.</summary>
    public float dis;
    /// <summary>The target lies in front.</summary>
    public bool isF;
    public Vector3 crossProduct1;
    public Vector3 crossProduct2;

    public void Frame()
    {
        if (DebugDraw.Enabled) DebugDraw.Ray(Xform.Position, Xform.Forward * 10, Color.Red);
        if (target == null) return;
        var t = target.Xform.Position;
        var o = t - Xform.Position;
        var f = Xform.Forward;
        dis = Vector3.Dot(o, f);
        isF = dis > 0;
        crossProduct1 = Vector3.Cross(f, o);
        crossProduct2 = Vector3.Cross(f, t);
    }
}
