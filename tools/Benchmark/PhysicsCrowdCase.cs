using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Platform;

namespace Benchmark;

/// <summary>
/// 1,000 dynamic circles pressed together inside a ring of 120 static wall circles: milliseconds per
/// physics step through the platform (target: under 5), beside the same scene built straight on the
/// engine (target: at most 1.1 times it). Each run builds both scenes and steps them in turns, step by
/// step, the one going first changing every step, so a shared machine's load falls on both alike;
/// both step the same simulation (checked). Five runs; each gives its median step.
/// </summary>
public static class PhysicsCrowdCase
{
    public const string Name = "physics-crowd";
    public const double TargetMs = 5.0;
    public const double TargetRatio = 1.1;
    public const int Walls = 120, Walkers = 1000, Seed = 5;
    public const float Ring = 14f, WallRadius = 0.4f, WalkerRadius = 0.3f, Spread = 11f, Speed = 3f, Drag = 1f, Dt = 0.02f;
    const int Runs = 5, Warmup = 100, Steps = 300;

    public static Vector2 WallAt(int i)
    {
        float a = i * MathF.Tau / Walls;
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * Ring;
    }

    public static Vector2 WalkerAt(Random rnd)
    {
        float r = Spread * MathF.Sqrt((float)rnd.NextDouble()), a = (float)rnd.NextDouble() * MathF.Tau;
        return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
    }

    /// <summary>The point everyone heads for at a step: it circles the arena, so the crowd keeps pushing.</summary>
    public static Vector2 GoalAt(int step)
    {
        float t = step * 0.02f;
        return new Vector2(MathF.Cos(t), MathF.Sin(t)) * 8f;
    }

    public static Vector2 Heading(Vector2 goal, Vector2 at)
    {
        var d = goal - at;
        return d.LengthSquared() > 1e-4f ? Vector2.Normalize(d) * Speed : Vector2.Zero;
    }

    /// <summary>The scene through the platform's objects, bodies and shapes.</summary>
    sealed class Wrapped
    {
        readonly List<Body2D> _crowd = new(Walkers);

        public Wrapped()
        {
            for (int i = 0; i < Walls; i++)
            {
                var w = SceneObject.Create("wall");
                w.Xform.Position = new Vector3(WallAt(i), 0);
                w.Add<Circle2D>().Radius = WallRadius;
            }
            var rnd = new Random(Seed);
            for (int i = 0; i < Walkers; i++)
            {
                var o = SceneObject.Create("walker");
                o.Xform.Position = new Vector3(WalkerAt(rnd), 0);
                var b = o.Add<Body2D>();
                b.FixedRotation = true;
                b.LinearDrag = Drag;
                o.Add<Circle2D>().Radius = WalkerRadius;
                _crowd.Add(b);
            }
        }

        public void Steer(Vector2 goal)
        {
            foreach (var b in _crowd) b.Velocity = Heading(goal, b.Position);
        }

        public Vector2 PositionOf(int walker) => _crowd[walker].Position;
    }

    public readonly record struct RunResult(double MedianMs, double WorstMs, double EngineMs, double RawMedianMs, double RawWorstMs,
        long Bytes, long RawBytes, int Contacts, int RawContacts, bool Same)
    {
        public double Ratio => MedianMs / RawMedianMs;
    }

    /// <summary>One run: both scenes built, warmed up and stepped in turns; median and worst steps (and the engine's median share of the wrapped step), bytes allocated a step, and whether they ended alike.</summary>
    public static RunResult Run(int warmup = Warmup, int steps = Steps)
    {
        GC.Collect();
        using var host = new GameHost(HeadlessBackends.Create());
        var wrapped = new Wrapped();
        var raw = new RawPhysicsCrowd();
        GC.Collect();
        var times = new List<double>(steps);
        var rawTimes = new List<double>(steps);
        var engine = new List<double>(steps);
        long bytes = 0, rawBytes = 0;
        for (int s = 0; s < warmup + steps; s++)
        {
            var goal = GoalAt(s);
            wrapped.Steer(goal);
            raw.Steer(goal, Dt);
            bool rawFirst = (s & 1) == 0;
            double rawMs = 0;
            long rawAlloc = 0;
            if (rawFirst) rawMs = TimeRaw(raw, out rawAlloc);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Physics2D.Step(Dt);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            long alloc = GC.GetAllocatedBytesForCurrentThread() - before;
            if (!rawFirst) rawMs = TimeRaw(raw, out rawAlloc);
            if (s < warmup) continue;
            times.Add(ms);
            rawTimes.Add(rawMs);
            engine.Add(Physics2D.LastEngineMs);
            bytes += alloc;
            rawBytes += rawAlloc;
        }
        bool same = Physics2D.ContactCount == raw.Contacts;
        for (int i = 0; i < Walkers && same; i++) same = wrapped.PositionOf(i) == raw.PositionOf(i);
        return new RunResult(Median(times), times.Max(), Median(engine), Median(rawTimes), rawTimes.Max(),
            bytes / steps, rawBytes / steps, Physics2D.ContactCount, raw.Contacts, same);
    }

    static double TimeRaw(RawPhysicsCrowd raw, out long allocated)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        raw.Step(Dt);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return ms;
    }

    /// <summary>Prints the result lines; false when the median misses the target or its ratio to the bare engine.</summary>
    public static bool Report(TextWriter o)
    {
        var runs = new List<RunResult>(Runs);
        for (int i = 0; i < Runs; i++) runs.Add(Run());
        var wrapped = runs.Select(r => r.MedianMs).ToList();
        var raw = runs.Select(r => r.RawMedianMs).ToList();
        var ratios = runs.Select(r => r.Ratio).ToList();
        double med = Median(wrapped), rawMed = Median(raw), ratio = med / rawMed;
        var last = runs[^1];
        bool ok = med < TargetMs && ratio <= TargetRatio;
        o.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "{0}: {1:0.00} ms/step median (min {2:0.00}, max {3:0.00}, worst step {4:0.00}), {5:0.00} ms of it in the engine, {6} B allocated a step, {7} contacts; " +
            "bare engine, same scene, stepped in turns: {8:0.00} ms median (min {9:0.00}, max {10:0.00}, worst step {11:0.00}), {12} B a step, {13} contacts; " +
            "same simulation: {14}; ratio {15:0.000} (runs {16:0.000} to {17:0.000}; target < {18} ms, ratio <= {19}) {20}",
            Name, med, wrapped.Min(), wrapped.Max(), runs.Max(r => r.WorstMs), Median(runs.Select(r => r.EngineMs).ToList()), runs.Max(r => r.Bytes), last.Contacts,
            rawMed, raw.Min(), raw.Max(), runs.Max(r => r.RawWorstMs), runs.Max(r => r.RawBytes), last.RawContacts,
            runs.All(r => r.Same) ? "yes" : "NO", ratio, ratios.Min(), ratios.Max(), TargetMs, TargetRatio, ok ? "OK" : "SLOW"));
        return ok;
    }

    internal static double Median(List<double> v)
    {
        var s = v.Order().ToArray();
        return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }
}
