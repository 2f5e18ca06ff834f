using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Benchmark;

/// <summary>
/// The physics crowd's scene built straight on the engine, without the platform's bodies and shapes:
/// the same walls, walkers, masses, surfaces and steering, stepped the same way. The reference
/// beside the wrapped case's figure.
/// </summary>
public static class RawPhysicsCrowd
{
    /// <summary>Median and worst milliseconds per step after the warm-up, and the contacts at the end.</summary>
    public static (double medianMs, double worstMs, int contacts) Run(int warmup = 100, int steps = 300)
    {
        nkast.Aether.Physics2D.Settings.AllowSleep = true;
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        var world = new AWorld(AVector2.Zero);
        const float ring = 14f;
        for (int i = 0; i < 120; i++)
        {
            float a = i * MathF.Tau / 120;
            var w = world.CreateBody(new AVector2(MathF.Cos(a) * ring, MathF.Sin(a) * ring), 0, BodyType.Static);
            Surface(w.CreateCircle(0.4f, 1f));
        }
        var rnd = new Random(5);
        var crowd = new List<Body>(1000);
        for (int i = 0; i < 1000; i++)
        {
            float r = 11f * MathF.Sqrt((float)rnd.NextDouble()), a = (float)rnd.NextDouble() * MathF.Tau;
            var b = world.CreateBody(new AVector2(MathF.Cos(a) * r, MathF.Sin(a) * r), 0, BodyType.Dynamic);
            b.FixedRotation = true;
            b.LinearDamping = 1;
            Surface(b.CreateCircle(0.3f, 1f));
            b.Mass = 1;
            crowd.Add(b);
        }
        var sw = new Stopwatch();
        var times = new List<double>(steps);
        for (int s = 0; s < warmup + steps; s++)
        {
            float t = s * 0.02f;
            var goal = new AVector2(MathF.Cos(t), MathF.Sin(t)) * 8f;
            foreach (var b in crowd)
            {
                var d = goal - b.Position;
                var v = AVector2.Zero;
                if (d.LengthSquared() > 1e-4f) { d.Normalize(); v = d * 3f; }
                b.LinearVelocity = v;
                if (v != AVector2.Zero) b.Awake = true;
            }
            sw.Restart();
            world.Step(0.02f);
            double ms = sw.Elapsed.TotalMilliseconds;
            if (s < warmup) continue;
            times.Add(ms);
        }
        return (PhysicsCrowdCase.Median(times), times.Max(), world.ContactCount);
    }

    static void Surface(Fixture f)
    {
        f.Friction = 0.4f;
        f.Restitution = 0;
    }
}
