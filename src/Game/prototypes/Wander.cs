using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>Moves its object around a closed curve (a Lissajous figure) and can turn it, so a geometry check meets every case on its own.</summary>
public sealed class Wander : Comp, IFrame
{
    public Vector3 Center;
    public Vector2 Extent = new(3, 2);
    public Vector2 Rate = new(0.5f, 0.8f);
    /// <summary>Degrees per second the object turns about z.</summary>
    public float Spin;
    public bool Running = true;
    float _t;

    public void Frame()
    {
        if (!Running) return;
        _t += Clock.Delta;
        if (Extent != Vector2.Zero)
            Xform.Position = Center + new Vector3(Extent.X * MathF.Sin(_t * Rate.X), Extent.Y * MathF.Sin(_t * Rate.Y), 0);
        if (Spin != 0) Xform.RotateZ(Spin * Clock.Delta);
    }
}
