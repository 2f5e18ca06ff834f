/*
 * Checks the host's frame timing: the stretches must sum to the total, and physics is timed only
 * when a fixed step ran.
 */
using System.Numerics;

namespace Platform.Tests;

public class FrameTimingTests
{
    [Fact]
    public void The_stretches_of_a_frame_add_up_to_its_total_and_the_physics_is_charged_apart()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // Circles of radius 0.5 set 0.1 apart overlap, which gives the physics contacts to work
        // on.
        for (int i = 0; i < 50; i++)
        {
            var o = SceneObject.Create("walker");
            o.Xform.Position = new Vector3(i * 0.1f, 0, 0);
            o.Add<Body2D>();
            o.Add<Circle2D>().Radius = 0.5f;
        }
        int ended = 0;
        host.FrameEnded += h => ended++;
        host.RunFrame(0.1f);
        var t = host.Timing;
        double sum = Enumerable.Range(0, (int)FrameStretch.Count).Sum(i => t[(FrameStretch)i]);
        Assert.Equal(t.TotalMs, sum, 6);
        Assert.Equal(5, t.FixedStepCount);
        Assert.True(t[FrameStretch.Physics] > 0);
        Assert.True(t[FrameStretch.FixedSteps] >= 0);
        Assert.Equal(1, ended);

        // 0.001 s is less than one 0.02 s step, so no step runs.
        host.RunFrame(0.001f);
        Assert.Equal(0, host.Timing.FixedStepCount);
        Assert.Equal(0, host.Timing[FrameStretch.Physics]);
    }
}
