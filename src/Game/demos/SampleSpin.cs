using System.Numerics;
using Platform;

namespace Game.Demos;

/// <summary>Sample scene: turns its object about z and bobs it up and down.</summary>
public sealed class SampleSpin : Comp, IFirstFrame, IFrame
{
    public float Speed = 90;
    public float Bob;
    public float BobRate = 2;
    Vector3 _home;
    float _t;

    public void FirstFrame() => _home = Xform.LocalPosition;

    public void Frame()
    {
        _t += Clock.Delta;
        if (Speed != 0) Xform.RotateZ(Speed * Clock.Delta);
        if (Bob != 0) Xform.LocalPosition = _home + new Vector3(0, MathF.Sin(_t * BobRate) * Bob, 0);
    }
}
