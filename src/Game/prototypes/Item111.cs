using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>A homing bullet: turns onto its aim point over <see cref="angleTime"/> seconds and stops once within 0.1 units of it.</summary>
public sealed class Item111 : Comp, IFrame
{
    public Vector3 targetV3;
    public float speed;
    public float angleTime = 0.2f;
    public float totalTime;

    public void Frame()
    {
        float dt = Clock.Delta;
        totalTime += dt;
        var o = targetV3 - Xform.Position;
        float d2 = o.LengthSquared();
        if (angleTime > 0)
        {
            var u = MathX.Slerp(Xform.Up, MathX.Normalized(o), MathX.Clamp01(totalTime / angleTime));
            var n = MathX.Normalized(u);
            if (n != Vector3.Zero) Xform.Up = n;
        }
        else if (o != Vector3.Zero) Xform.Up = o;
        Xform.Position += Xform.Up * speed * dt;
        if (d2 <= 0.01f) Enabled = false;
        if (DebugDraw.Enabled) DebugDraw.Line(Xform.Position, targetV3, new Color(1, 0.85f, 0.3f, 0.25f));
    }
}
