using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// The job timing benchmark (<see cref="JobUseTest"/>): every frame a batch of segment-circle tests on the
/// worker threads, timed into the log. Test toggles parallel-for and single jobs; the object can be moved
/// onto the circle's edge, where the segment crosses it and "1" lines appear.
/// </summary>
public static class JobsScene
{
    [PrototypeScene("jobs", "segment-circle tests on worker threads, as one parallel-for job or as single jobs, timed every frame")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Job timings", 12);
        var o = PrototypeStage.Dot("JobUseTest", Vector3.Zero, "ring", new Color(0.5f, 0.8f, 1f), 0.5f);
        var j = o.Add<JobUseTest>();
        var label = UiFactory.Text("Mode", panel.Xform, "False", 40, new Color(1f, 0.85f, 0.45f), new Vector2(400, 60), new Vector2(0, 520));
        j.text = label;
        o.Add<SegmentOverlay>();
        panel.Button("Test", j.Test)
            .Button("At (10, 0)", () => o.Xform.Position = new Vector3(10, 0, 0))
            .Button("At origin", () => o.Xform.Position = Vector3.Zero)
            .Field("mode (mIsJob)", () => j.IsJob ? "single jobs" : "one parallel-for job")
            .Field("count1 / count2", () => $"{j.count1} / {j.count2}")
            .Field("jobs / tests last frame", () => $"{j.LastJobs} / {j.LastTests}")
            .Field("batch time, ms", () => j.LastMs)
            .Field("position", () => o.Xform.Position)
            .Field("\"1\" lines (segment crosses the circle)", () => j.Crossings);
    }

    /// <summary>The segment and the circle of radius 10 around the object.</summary>
    sealed class SegmentOverlay : Comp, IFrame
    {
        public void Frame()
        {
            DebugDraw.Line(JobUseTest.SegmentStart, JobUseTest.SegmentEnd, new Color(1f, 0.85f, 0.45f));
            DebugDraw.Circle(Xform.Position, MyParallelJob.Radius, new Color(0.5f, 0.8f, 1f, 0.6f), 0, 64);
        }
    }
}
