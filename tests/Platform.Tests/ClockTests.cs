/*
 * Checks what hangs on the frame loop's clock: waits in routines, scaled and real time, fixed
 * steps and awaited work, with a transform test and a test of the silent audio back-end beside
 * them. The tests run frames of a known length by hand and compare the counts or poses with
 * numbers worked out beforehand. A new Clock.Scale takes effect only when the next frame begins,
 * so the order of setting it and running a frame matters throughout.
 */
using System.Numerics;

namespace Platform.Tests;

public class ClockTests
{
    /// <summary>
    /// Waits 0.1 s on the chosen clock and then logs its kind, so the log shows which clock has
    /// moved and in what order.
    /// </summary>
    static IEnumerator<Wait> Count(List<string> log, TimeKind kind)
    {
        yield return kind == TimeKind.Real ? Wait.RealSeconds(0.1f) : Wait.Seconds(0.1f);
        log.Add(kind.ToString());
    }

    [Fact]
    public void ScaleZeroFreezesScaledWaitsButNotRealOnes()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var log = new List<string>();
        var o = SceneObject.Create("host");
        Clock.Scale = 0;
        Routines.Start(o, Count(log, TimeKind.Scaled));
        Routines.Start(o, Count(log, TimeKind.Real));
        // 10 frames are 0.33 s of real time, enough for the real wait, while game time stands
        // still.
        host.RunFrames(10);
        Assert.Equal(new[] { "Real" }, log);
        Assert.Equal(0, Clock.GameTime);
        Clock.Scale = 1;
        // Three frames would end right at 0.1 s, where rounding decides; the fourth makes it 0.13
        // s.
        host.RunFrames(4);
        Assert.Equal(new[] { "Real", "Scaled" }, log);
    }

    [Fact]
    public void ScaleChangeAppliesFromNextFrame()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        host.RunFrame(0.1f);
        Clock.Scale = 0;
        // The finished frame keeps the delta it was started with; the scale of 0 shows only after
        // the next RunFrame.
        Assert.Equal(0.1f, Clock.Delta, 5);
        host.RunFrame(0.1f);
        Assert.Equal(0f, Clock.Delta);
    }

    [Fact]
    public void RoutineStopsWithItsHost()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("h");
        int ticks = 0;
        // The routine never ends by itself, so only the deactivated host can account for the count
        // standing still.
        IEnumerator<Wait> Loop() { while (true) { ticks++; yield return Wait.NextFrame; } }
        var h = Routines.Start(o, Loop());
        host.RunFrames(3);
        o.Active = false;
        int at = ticks;
        host.RunFrames(3);
        Assert.Equal(at, ticks);
        Assert.False(h.Running);
    }

    [Fact]
    public void AwaitContinuesOnMainThreadInsideTheLoop()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        int mainThread = Environment.CurrentManagedThreadId;
        int? continuedOn = null;
        long? frame = null;
        async Task Work()
        {
            await Task.Run(() => Thread.Sleep(10));
            continuedOn = Environment.CurrentManagedThreadId;
            frame = Clock.Frame;
        }
        _ = Work();
        // The task finishes on a pool thread in its own time, so the loop sleeps between frames to
        // give the continuation frames to arrive in. The limit of 200 rounds makes a lost
        // continuation fail the test instead of hanging it.
        for (int i = 0; i < 200 && continuedOn == null; i++) { Thread.Sleep(2); host.RunFrame(1 / 30f); }
        Assert.Equal(mainThread, continuedOn);
        Assert.NotNull(frame);
    }

    [Fact]
    public void FixedStepsFollowScaledTime()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var c = SceneObject.Create("f").Add<FixedCounter>();
        host.RunFrames(30); // one second at 0.02 s steps
        // 1 s / 0.02 s is 50 steps, but rounding in the summed deltas may leave the last one still
        // in the accumulator.
        Assert.InRange(c.Steps, 49, 50);
        Clock.Scale = 0;
        host.RunFrame(1 / 30f);
        // The baseline is taken after one frame at scale 0, once the change of scale has taken
        // effect.
        int before = c.Steps;
        host.RunFrames(10);
        Assert.Equal(before, c.Steps);
    }

    sealed class FixedCounter : Comp, IFixedStep { public int Steps; public void FixedStep() => Steps++; }

    /// <summary>A slow frame is clamped once; the fixed steps then cover all of it, as the battle's logic steps do.</summary>
    [Theory]
    [InlineData(0.25f, 1f, 12)]       // 0.25 s at 0.02 s a step: 12 steps, 0.01 s carried
    [InlineData(1.0f, 1f, 16)]        // clamped to 1/3 s
    [InlineData(0.2f, 2f, 20)]        // scaled time: 0.4 s
    public void Fixed_steps_catch_up_the_whole_clamped_frame(float realDelta, float scale, int steps)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var counter = SceneObject.Create("fixed").Add<FixedCounter>();
        // The empty frames bring the object and then the new scale into effect before the count is
        // reset, so only the measured frame is counted. The clamp works on real time before
        // scaling: 1 s becomes 1/3 s and gives 16 steps, while 0.2 s at scale 2 passes unclamped
        // as 0.4 s and gives 20.
        host.RunFrame(0);
        Clock.Scale = scale;
        host.RunFrame(0);
        counter.Steps = 0;
        host.RunFrame(realDelta);
        Assert.Equal(steps, counter.Steps);
        // What the steps did not use is carried over: 0.25 - 12 * 0.02 = 0.01.
        Assert.Equal(Clock.Delta - steps * Clock.FixedDelta, Clock.FixedAccumulator, 4);
    }

    [Fact]
    public void TransformWorldPoseAndReparent()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var p = SceneObject.Create("p");
        p.Xform.LocalPosition = new Vector3(10, 0, 0);
        p.Xform.LocalRotation = MathX.FromZ(90);
        p.Xform.LocalScale = new Vector3(2, 2, 1);
        var c = SceneObject.Create("c", p.Xform);
        c.Xform.LocalPosition = new Vector3(1, 0, 0);
        // The child's (1, 0, 0) is scaled to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and then
        // moved by the parent to (10, 2, 0).
        Assert.True(MathX.Approx(new Vector3(10, 2, 0), c.Xform.Position) || Vector3.Distance(new Vector3(10, 2, 0), c.Xform.Position) < 1e-4f);
        Assert.Equal(90f, c.Xform.Euler.Z, 3);
        c.Xform.SetParent(null, keepWorld: true);
        Assert.True(Vector3.Distance(new Vector3(10, 2, 0), c.Xform.Position) < 1e-4f);
        // Keeping the world pose moves the lost parent's scale of 2 into the child's own scale.
        Assert.Equal(2f, c.Xform.LocalScale.X, 4);
        Assert.Equal(270f, MathX.ToEuler(MathX.FromZ(-90)).Z, 3);
    }
}

public class SilentAudioTests
{
    [Fact]
    public void NonWavClipsLoadWithADefaultLength()
    {
        var dir = Directory.CreateTempSubdirectory("audio").FullName;
        try
        {
            var mp3 = Path.Combine(dir, "x.mp3");
            // An MP3 frame header followed by bytes that are not valid text.
            File.WriteAllBytes(mp3, new byte[] { 0xFF, 0xFB, 0x90, 0x64 }.Concat(Enumerable.Repeat((byte)0xC3, 200)).ToArray());
            var audio = new SilentAudio();
            var clip = audio.LoadClip(mp3, stream: true);
            Assert.NotNull(clip);
            int v = audio.CreateVoice(clip!);
            audio.Play(v, loop: false);
            // No host runs here, so the test moves the back-end's time itself. The clip still
            // plays at 0.5 s and has stopped at 1.1 s, so the default length lies between them.
            audio.Update(0.5f);
            Assert.Equal(AudioState.Playing, audio.StateOf(v));
            audio.Update(0.6f);
            Assert.Equal(AudioState.Stopped, audio.StateOf(v));
        }
        finally { Directory.Delete(dir, true); }
    }
}
