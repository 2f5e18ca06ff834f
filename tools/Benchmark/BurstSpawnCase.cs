using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Game.Flow;
using Platform;

namespace Benchmark;

/// <summary>
/// 300 monsters asked for on one point in one frame, as a burst row of the timetable does, then the
/// frames after it while the crowd settles: the worst frame (target: none over 50 ms), and beside it
/// the same monsters asked for on the very spots the burst ends up on (the reference: no search, no push),
/// and what making a monster allocates. The first burst of the run, timed apart, also compiles the code it runs.
/// </summary>
public sealed class BurstSpawnSelfTimed : ISelfTimedCase
{
    public const int Count = 300;
    public const double TargetMs = 50;
    public string Name => "burst-spawn";
    public string Description => $"{Count} monsters spawned on one point in one frame, and the frames after";

    public bool Run(TextWriter output)
    {
        // The first burst of the run compiles the code paths as it goes; the later ones time the compiled code.
        var (cold, coldMake, _, _, _, _) = Measure(null);
        var (burst, burstMake, burstFrame, contacts, spots, bytes) = Measure(null);
        var (apart, apartMake, apartFrame, _, _, apartBytes) = Measure(spots);
        // Making N in one frame grows as N: the time a monster at each size, one point and a ring of distinct points.
        var scaling = new List<string>();
        foreach (int n in ScalingCounts)
        {
            var (point, _, pointTries) = Make(n, ring: false);
            var (ring, _, ringTries) = Make(n, ring: true);
            scaling.Add(string.Format(CultureInfo.InvariantCulture, "{0}: {1:0.00} / {2:0.00} ({3:0.0} / {4:0.0} spots tried)",
                n, point * 1000 / n, ring * 1000 / n, (double)pointTries / n, (double)ringTries / n));
        }
        output.WriteLine("burst-spawn    making N in one frame, microseconds a monster on one point / on a ring of points (and the spots its free-spot search tried): "
            + string.Join(", ", scaling));
        bool ok = burst < TargetMs;
        output.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "burst-spawn    worst frame {0:0.0} ms (making {1:0.0} ms, first frame {2:0.0} ms, {3} contacts after, {4:0.0} KB allocated a monster); reference on the same spots {5:0.0} ms (making {6:0.0}, first frame {7:0.0}, {8:0.0} KB a monster); first burst of the run {9:0.0} ms (making {10:0.0}) (target < {11} ms) {12}",
            burst, burstMake, burstFrame, contacts, bytes / 1024.0 / Count, apart, apartMake, apartFrame, apartBytes / 1024.0 / Count, cold, coldMake, TargetMs, ok ? "ok" : "OVER"));
        return ok;
    }

    static readonly int[] ScalingCounts = [100, 300, 1000, 3000];

    /// <summary>
    /// The milliseconds making <paramref name="count"/> monsters takes, all asked for on one point or each on its own point of a ring 4 units out,
    /// and the spots the search for free room tried meanwhile.
    /// </summary>
    static (double ms, int made, int tries) Make(int count, bool ring)
    {
        using var host = new GameHost(HeadlessBackends.Create(), new HostOptions { RealClock = false });
        BenchContent.Mount();
        var driver = XBattleDriver.Start(1, false, false);
        for (int i = 0; i < 30; i++) host.RunFrame(1f / 30f);
        int[] ids = [1001, 1002, 1003, 1004, 1005, 1006];
        var at = new Vector3(6, 6, 0);
        int made = 0;
        var entities = driver.World.XEntitySystem;
        int tries = entities.Spacing.ProbesThisStep;
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count;
            var p = ring ? at + new Vector3(MathF.Cos(a) * 4, MathF.Sin(a) * 4, 0) : at;
            if (entities.CreateEntity(ids[i % ids.Length], 0, p, Quaternion.Identity, true, -1) != null) made++;
        }
        double ms = sw.Elapsed.TotalMilliseconds;
        return (ms, made, entities.Spacing.ProbesThisStep - tries);
    }

    static (double worst, double make, double firstFrame, int contacts, List<Vector3> spots, long bytes) Measure(List<Vector3>? on)
    {
        using var host = new GameHost(HeadlessBackends.Create(), new HostOptions { RealClock = false });
        BenchContent.Mount();
        var driver = XBattleDriver.Start(1, false, false);
        for (int i = 0; i < 30; i++) host.RunFrame(1f / 30f);
        int[] ids = [1001, 1002, 1003, 1004, 1005, 1006];
        var at = new Vector3(6, 6, 0);
        var spots = new List<Vector3>(Count);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < Count; i++)
        {
            var e = driver.World.XEntitySystem.CreateEntity(ids[i % ids.Length], 0, on?[i] ?? at, Quaternion.Identity, true, -1);
            spots.Add(e?.EngineObject?.Position ?? at);
        }
        double make = sw.Elapsed.TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        sw.Restart();
        host.RunFrame(1f / 30f);
        double first = sw.Elapsed.TotalMilliseconds, worst = make + first;
        for (int i = 0; i < 90; i++)
        {
            sw.Restart();
            host.RunFrame(1f / 30f);
            worst = Math.Max(worst, sw.Elapsed.TotalMilliseconds);
        }
        return (worst, make, first, Physics2D.ContactCount, spots, allocated);
    }
}
