using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Prototypes;

/// <summary>
/// Times, every frame, a batch of segment-versus-circle tests around its own position on worker threads:
/// one parallel-for job over <see cref="count2"/> indexes, or (<see cref="mIsJob"/>) single jobs that each
/// test all <see cref="count1"/> positions. <see cref="Test"/> toggles the mode.
/// </summary>
public sealed class JobUseTest : Comp, IFrame
{
    /// <summary>
    /// Position tests the single-job mode may run in one frame. Asked for count2 jobs of count1 tests each
    /// (10^10 with the defaults) the frame would never end, so the mode runs as many whole jobs as fit.
    /// </summary>
    public const long SingleJobBudget = 300_000;
    public static readonly Vector3 SegmentStart = new(-1, -1, 0), SegmentEnd = new(1, 1, 1);

    [Saved] bool mIsJob;

    /// <summary>The mode: false runs one parallel-for job, true runs single jobs.</summary>
    public bool IsJob => mIsJob;
    public int count1 = 100000;
    public int count2 = 100000;
    public UiText? text;

    /// <summary>Milliseconds the latest frame's batch took.</summary>
    public float LastMs { get; private set; }
    /// <summary>Jobs the latest frame ran (1 in the parallel-for mode).</summary>
    public int LastJobs { get; private set; }
    /// <summary>Position tests the latest frame ran.</summary>
    public long LastTests { get; private set; }
    /// <summary>"1" lines written since the scene opened: batches whose first position's test crossed.</summary>
    public int Crossings { get; private set; }

    string? _warned;

    public void Test()
    {
        mIsJob = !mIsJob;
        if (text != null) text.Text = mIsJob ? "True" : "False";
    }

    public void Frame()
    {
        long t0 = Stopwatch.GetTimestamp();
        var p = Xform.Position;
        int positions = Math.Max(0, count1);
        if (!mIsJob)
        {
            int indexes = Math.Max(0, count2);
            if (indexes > positions)
            {
                WarnOnce($"JobUseTest: count2 {count2} is above count1 {count1}; the parallel-for job runs over {positions} indexes");
                indexes = positions;
            }
            RunParallelFor(p, positions, indexes);
            LastJobs = 1;
            LastTests = indexes;
        }
        else
        {
            int jobs = Math.Max(0, count2);
            long fit = positions == 0 ? jobs : Math.Max(1, SingleJobBudget / positions);
            if (jobs > fit)
            {
                WarnOnce($"JobUseTest: {count2} single jobs of {count1} tests would stall the frame; running {fit} a frame");
                jobs = (int)fit;
            }
            for (int j = 0; j < jobs; j++) RunSingle(p, positions);
            LastJobs = jobs;
            LastTests = (long)jobs * positions;
        }
        LastMs = (float)Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        XDebug.Log(LastMs.ToString(CultureInfo.InvariantCulture) + "ms");
    }

    void RunParallelFor(Vector3 p, int positions, int indexes)
    {
        var job = new MyParallelJob2 { posList = new TempArray<Vector3>(positions), start = SegmentStart, end = SegmentEnd, result = new TempArray<bool>(positions) };
        job.posList.AsSpan().Fill(p);
        Parallel.For(0, indexes, job.Execute);
        job.posList.Dispose();
        if (positions > 0 && job.result[0]) Crossed();
        job.result.Dispose();
    }

    static readonly Action<object?> s_runSingle = o => ((MyParallelJob)o!).Execute();

    void RunSingle(Vector3 p, int positions)
    {
        var job = new MyParallelJob { posList = new TempArray<Vector3>(positions), start = SegmentStart, end = SegmentEnd, result = new TempArray<bool>(positions) };
        job.posList.AsSpan().Fill(p);
        Task.Factory.StartNew(s_runSingle, job, CancellationToken.None, TaskCreationOptions.None, TaskScheduler.Default).Wait();
        job.posList.Dispose();
        if (positions > 0 && job.result[0]) Crossed();
        job.result.Dispose();
    }

    void Crossed()
    {
        Crossings++;
        XDebug.LogError("1");
    }

    void WarnOnce(string message)
    {
        if (_warned == message) return;
        _warned = message;
        XDebug.LogWarning(message);
    }
}
