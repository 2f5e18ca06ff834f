using System.Diagnostics;
using System.Numerics;
using Platform;

namespace Benchmark;

/// <summary>
/// 1,000 dynamic circles pressed together inside a ring of 120 static wall circles: milliseconds
/// per physics step (target: under 5), beside the same scene stepped by the bare engine in the same
/// run (target: at most 1.1 times it). Runs alternate, five of each; each gives its median step.
/// </summary>
public static class PhysicsCrowdCase
{
    public const string Name = "physics-crowd";
    public const double TargetMs = 5.0;
    public const double TargetRatio = 1.1;
    const int Runs = 5;

    /// <summary>Runs warm-up steps, then measures; returns the median and worst step, the engine's mean share, and the contacts at the end.</summary>
    public static (double medianMs, double worstMs, double engineMs, int contacts) Run(int warmup = 100, int steps = 300)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        const float ring = 14f;
        for (int i = 0; i < 120; i++)
        {
            float a = i * MathF.Tau / 120;
            var w = SceneObject.Create("wall");
            w.Xform.Position = new Vector3(MathF.Cos(a) * ring, MathF.Sin(a) * ring, 0);
            w.Add<Circle2D>().Radius = 0.4f;
        }
        var rnd = new Random(5);
        var crowd = new List<Body2D>(1000);
        for (int i = 0; i < 1000; i++)
        {
            var o = SceneObject.Create("walker");
            float r = 11f * MathF.Sqrt((float)rnd.NextDouble()), a = (float)rnd.NextDouble() * MathF.Tau;
            o.Xform.Position = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0);
            var b = o.Add<Body2D>();
            b.FixedRotation = true;
            b.LinearDrag = 1;
            o.Add<Circle2D>().Radius = 0.3f;
            crowd.Add(b);
        }
        var times = new List<double>(steps);
        double engine = 0;
        for (int s = 0; s < warmup + steps; s++)
        {
            // Everyone heads for a point that circles the arena, so the crowd keeps pushing.
            float t = s * 0.02f;
            var goal = new Vector2(MathF.Cos(t), MathF.Sin(t)) * 8f;
            foreach (var b in crowd)
            {
                var d = goal - b.Position;
                b.Velocity = d.LengthSquared() > 1e-4f ? Vector2.Normalize(d) * 3f : Vector2.Zero;
            }
            var sw = Stopwatch.StartNew();
            Physics2D.Step(0.02f);
            if (s >= warmup) { times.Add(sw.Elapsed.TotalMilliseconds); engine += Physics2D.LastEngineMs; }
        }
        return (Median(times), times.Max(), engine / steps, Physics2D.ContactCount);
    }

    /// <summary>Prints the result lines; false when the median misses the target or its ratio to the bare engine.</summary>
    public static bool Report(TextWriter o)
    {
        var wrapped = new List<double>();
        var raw = new List<double>();
        double engine = 0, worst = 0;
        int contacts = 0, rawContacts = 0;
        for (int i = 0; i < Runs; i++)
        {
            // Neither run pays for the other's garbage; a step's median leaves out the pauses a shared machine adds.
            GC.Collect();
            var r = RawPhysicsCrowd.Run();
            raw.Add(r.medianMs);
            rawContacts = r.contacts;
            GC.Collect();
            var (median, w, e, c) = Run();
            wrapped.Add(median);
            engine += e / Runs;
            worst = Math.Max(worst, w);
            contacts = c;
        }
        double med = Median(wrapped), rawMed = Median(raw), ratio = med / rawMed;
        bool ok = med < TargetMs && ratio <= TargetRatio;
        o.WriteLine(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "{0}: {1:0.00} ms/step median (min {2:0.00}, max {3:0.00}, worst step {4:0.00}), {5:0.00} ms in the engine, {6} contacts; " +
            "bare engine, same scene: {7:0.00} ms median (min {8:0.00}, max {9:0.00}), {10} contacts; ratio {11:0.00} (target < {12} ms, ratio <= {13}) {14}",
            Name, med, wrapped.Min(), wrapped.Max(), worst, engine, contacts, rawMed, raw.Min(), raw.Max(), rawContacts, ratio, TargetMs, TargetRatio, ok ? "OK" : "SLOW"));
        return ok;
    }

    internal static double Median(List<double> v)
    {
        var s = v.Order().ToArray();
        return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }
}
