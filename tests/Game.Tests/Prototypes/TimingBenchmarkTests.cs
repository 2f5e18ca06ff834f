/*
 * Checks the two load prototypes by their counters and log lines, not by measured speed, so the
 * results do not depend on the machine. JobUseTest runs its segment test each frame either as one
 * parallel loop or as a number of single jobs, and its Test method switches between the two. The
 * tests place the object so that the circle does or does not cross the segment, run a few frames
 * and read the totals.
 */
using System.Numerics;
using Game.Prototypes;
using Platform;

namespace Game.Tests.Prototypes;

public class TimingBenchmarkTests
{
    /// <summary>
    /// The counts are set before a frame runs, so the first frame already uses them. count1 is the
    /// number of positions and count2 the number of indexes, or of jobs in single-job mode.
    /// </summary>
    static JobUseTest Bench(Vector3 at, int count1, int count2)
    {
        var j = SceneObject.Create("bench").Add<JobUseTest>();
        j.Xform.Position = at;
        j.count1 = count1;
        j.count2 = count2;
        return j;
    }

    [Theory]
    [InlineData(0f, 0f, false)]      // the whole segment lies inside the circle of radius 10
    [InlineData(10f, 0f, true)]      // the boundary crosses the segment
    [InlineData(0f, 20f, false)]     // the whole segment lies outside
    public void The_segment_test_reports_a_crossing_of_the_circle_boundary(float x, float y, bool crosses)
    {
        Assert.Equal(crosses, MyParallelJob.Test(new Vector3(x, y, 0), JobUseTest.SegmentStart, JobUseTest.SegmentEnd));
    }

    [Fact]
    public void A_crossing_writes_one_line_a_frame_in_parallel_for_mode_and_one_per_job_in_single_job_mode()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        var near = Bench(Vector3.Zero, 1000, 1000);
        host.RunFrames(2);
        Assert.Equal(0, near.Crossings);
        // Moving 10 units puts the circle's boundary across the segment; two frames in parallel
        // mode then add one crossing each.
        near.Obj.Xform.Position = new Vector3(10, 0, 0);
        host.RunFrames(2);
        Assert.Equal(2, near.Crossings);
        near.count2 = 7;
        near.Test();
        host.RunFrames(2);
        // Crossings is a running total: the 2 from before plus 7 jobs in each of 2 frames make 16,
        // matched by 16 error lines of "1".
        Assert.Equal(2 + 14, near.Crossings);
        Assert.Equal(7, near.LastJobs);
        Assert.Equal(16, log.Errors.Count(e => e == "1"));
        Assert.Contains(log.Lines, l => l.Text.EndsWith("ms", StringComparison.Ordinal));
    }

    [Fact]
    public void More_indexes_than_positions_are_clamped_with_one_warning()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        var j = Bench(new Vector3(10, 0, 0), 50, 80);
        host.RunFrames(3);
        Assert.Equal(50, j.LastTests);
        // All three frames still report their crossing, while the warning about 80 being cut to 50
        // comes only once.
        Assert.Equal(3, j.Crossings);
        Assert.Single(log.Lines, l => l.Text.Contains("count2 80 is above count1 50", StringComparison.Ordinal));
    }

    [Fact]
    public void The_single_job_mode_runs_as_many_whole_jobs_as_a_frame_can_take()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        var j = Bench(Vector3.Zero, 100000, 100000);   // the defaults: 10^5 jobs of 10^5 tests would never finish
        j.Test();
        host.RunFrames(2);
        Assert.Equal(JobUseTest.SingleJobBudget / 100000, j.LastJobs);
        // Whole jobs of 100000 tests add up to exactly the budget only while the budget is a
        // multiple of 100000.
        Assert.Equal(JobUseTest.SingleJobBudget, j.LastTests);
        Assert.Single(log.Lines, l => l.Text.Contains("would stall the frame", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_toggles_show_the_starting_mode_again()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        UiSystem.Install(host);
        var canvas = UiFactory.Canvas("c");
        var j = Bench(Vector3.Zero, 10, 10);
        // The label begins with the text of the starting mode; each call of Test flips IsJob and
        // writes the new value here.
        j.text = UiFactory.Text("t", canvas.Xform, "False", 30, Color.White, new Vector2(100, 40));
        j.Test();
        Assert.True(j.IsJob);
        Assert.Equal("True", j.text.Text);
        j.Test();
        Assert.False(j.IsJob);
        Assert.Equal("False", j.text.Text);
    }

    [Fact]
    public void The_arithmetic_load_logs_its_time()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        var t = SceneObject.Create("t").Add<X2DLineTest>();
        t.Test();
        // The time differs from run to run, so only its sign and the unit at the end of the log
        // line are checked.
        Assert.True(t.LastMs >= 0);
        Assert.Contains(log.Lines, l => l.Text.EndsWith("ms", StringComparison.Ordinal));
    }
}
