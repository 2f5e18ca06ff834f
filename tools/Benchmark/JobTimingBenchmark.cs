using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Game.Prototypes;
using Platform;
using XFramework;

namespace Benchmark;

/// <summary>
/// The job timing prototype's batches: 100,000 segment-circle tests a frame as one parallel-for job, and the
/// single-job mode at its per-frame budget, beside a plain loop over the same tests on one thread. It reports
/// only; the figures say what the worker threads win or lose on this machine.
/// </summary>
public static class JobTimingBenchmark
{
    public const string Name = "jobs";
    const int Frames = 30, Positions = 100000;

    public static bool Run(TextWriter output)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        bool shown = XDebug.ShowLog;
        XDebug.IsLog(false);   // the prototype logs every batch
        var bench = SceneObject.Create("bench").Add<JobUseTest>();
        bench.count1 = bench.count2 = Positions;
        double parallel = Measure(host, bench);
        bench.Test();
        double single = Measure(host, bench);
        int jobs = bench.LastJobs;
        XDebug.IsLog(shown);

        var watch = Stopwatch.StartNew();
        int crossings = 0;
        for (int f = 0; f < Frames; f++)
            for (int i = 0; i < Positions; i++)
                if (MyParallelJob.Test(Vector3.Zero, JobUseTest.SegmentStart, JobUseTest.SegmentEnd)) crossings++;
        double reference = watch.Elapsed.TotalMilliseconds / Frames;

        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Name}: {Positions} segment-circle tests a frame: parallel-for job {parallel:F2} ms, {jobs} single jobs of {Positions} tests {single:F2} ms " +
            $"({single / jobs:F2} ms a job); reference one-thread loop {reference:F2} ms ({crossings} crossings)"));
        return true;
    }

    static double Measure(GameHost host, JobUseTest bench)
    {
        host.RunFrames(3);
        double total = 0;
        for (int f = 0; f < Frames; f++)
        {
            host.RunFrame(1f / 30f);
            total += bench.LastMs;
        }
        return total / Frames;
    }
}

public sealed class JobTimingSelfTimed : ISelfTimedCase
{
    public string Name => JobTimingBenchmark.Name;
    public string Description => "segment-circle test batches on worker threads against one thread";
    public bool Run(TextWriter output) => JobTimingBenchmark.Run(output);
}
