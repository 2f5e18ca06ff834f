using System.Numerics;
using Platform;

namespace Benchmark;

/// <summary>Moves its object and bounces it inside the sample field.</summary>
public sealed class BenchMover : Comp, IFrame
{
    public Vector2 Velocity;

    public void Frame()
    {
        var x = Xform;
        var p = x.LocalPosition;
        p.X += Velocity.X * Clock.Delta;
        p.Y += Velocity.Y * Clock.Delta;
        if (p.X is < -4.5f or > 4.5f) Velocity.X = -Velocity.X;
        if (p.Y is < -8f or > 8f) Velocity.Y = -Velocity.Y;
        x.LocalPosition = p;
    }
}
