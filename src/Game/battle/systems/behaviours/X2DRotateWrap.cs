using System.Numerics;
using Platform;

namespace Game.Battle.Systems;

/// <summary>Spins its object about the screen's normal at speed degrees a second of game time.</summary>
public class X2DRotateWrap : Comp, IFrame
{
    public float speed = 1;
    public float z;

    public void Frame() => Step(Clock.Delta);

    public void Step(float dt)
    {
        z += speed * dt;
        Xform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * MathF.PI / 180f);
        if (z > 360) z = 0;
    }
}
