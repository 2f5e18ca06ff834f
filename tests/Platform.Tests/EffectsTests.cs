/*
 * Checks particle emitters, trails, polylines and the camera rig against numbers worked out by
 * hand. Some tests step a component directly with Simulate or Advance, others run whole frames
 * through the host, which also brings in activation and the late pass. The first way gives exact
 * times; the second shows that the frame loop drives the component. A GameHost is made first in
 * each test, before any scene object.
 */
using System.Numerics;

namespace Platform.Tests;

public class EffectsTests
{
    /// <summary>
    /// Self-starting is switched off before the setup runs, so nothing is emitted until the test
    /// calls Play or Emit.
    /// </summary>
    static Emitter MakeEmitter(Action<Emitter> setup)
    {
        var o = SceneObject.Create("fx");
        var e = o.Add<Emitter>();
        e.PlayOnActivate = false;
        setup(e);
        return e;
    }

    [Fact]
    public void RateAndBurstsEmitOverTheCycleAndParticlesDieAfterTheirLifetime()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var e = MakeEmitter(e => { e.Rate = 10; e.Duration = 1; e.Looping = false; e.Lifetime = 2; e.Bursts = new() { new Burst(0, 5), new Burst(0.5f, 3) }; });
        e.Play();
        for (int i = 0; i < 5; i++) e.Simulate(0.1f);
        // At 0.5 s both bursts have fired, 5 and 3, and the rate of 10 a second has added 5.
        Assert.Equal(5 + 3 + 5, e.ParticleCount);
        for (int i = 0; i < 5; i++) e.Simulate(0.1f);
        Assert.Equal(5 + 3 + 10, e.ParticleCount);
        Assert.False(e.IsPlaying);                 // one cycle, not looping
        Assert.True(e.StillAlive());
        // Time is now 2.05 s, so with a lifetime of 2 s the first burst is gone, while particles
        // born later in the cycle remain.
        e.Simulate(1.05f);                         // the first ones (born at 0) are gone
        Assert.InRange(e.ParticleCount, 1, 17);
        // At 3.05 s even those born at the end of the cycle, at 1 s, have outlived their 2 s.
        e.Simulate(1f);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.StillAlive());
    }

    [Fact]
    public void StopLetsParticlesFinishClearRemovesThemAndSpeedZeroFreezes()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var e = MakeEmitter(e => { e.Rate = 20; e.Lifetime = 1; e.StartSpeed = 1; });
        e.Play();
        e.SimulationSpeed = 1;
        host.RunFrames(6, 0.1f);
        int n = e.ParticleCount;
        Assert.True(n > 0);
        e.SimulationSpeed = 0;
        var before = e.Particles[0].Position;
        host.RunFrames(5, 0.1f);
        // At speed 0 half a second of frames adds no particle, ends none and moves none.
        Assert.Equal(n, e.ParticleCount);
        Assert.Equal(before, e.Particles[0].Position);
        e.SimulationSpeed = 1;
        e.Stop();
        host.RunFrames(2, 0.1f);
        // After Stop the count may only fall; 0.2 s is too short for all of them to reach their
        // lifetime of 1 s.
        Assert.InRange(e.ParticleCount, 1, n);
        e.Clear();
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.StillAlive());
    }

    [Fact]
    public void SizeAndColourFollowTheirRampsOverLife()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // A rate of 0 leaves Emit as the only source. At a quarter of the life both ramps stand at
        // 0.75, giving a size of 2 * 0.75 = 1.5 and an alpha of 0.75.
        var e = MakeEmitter(e => { e.Lifetime = 1; e.StartSize = 2; e.SizeOverLife = new FloatRamp(1, 0); e.ColorOverLife = new ColorRamp(Color.White, Color.White.WithAlpha(0)); e.Rate = 0; });
        e.Emit(1);
        e.Simulate(0.25f);
        var p = e.Particles[0];
        Assert.Equal(1.5f, e.SizeOf(p), 3);
        Assert.Equal(0.75f, e.ColorOf(p).A, 3);
    }

    [Fact]
    public void ReactivationRestartsAnEmitterThatPlaysOnActivation()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("fx");
        var e = o.Add<Emitter>();
        e.Looping = false; e.Duration = 0.2f; e.Rate = 0; e.Bursts = new() { new Burst(0, 4) }; e.Lifetime = 0.1f;
        // One second is well past the 0.2 s cycle and the 0.1 s lifetime, so the emitter is empty
        // before it is activated again.
        host.RunFrames(10, 0.1f);
        Assert.False(e.StillAlive());
        o.SetActive(false);
        o.SetActive(true);
        // The step is shorter than the lifetime, so the whole new burst is still there to count.
        host.RunFrames(1, 0.05f);
        Assert.Equal(4, e.ParticleCount);
    }

    [Fact]
    public void TrailDropsPointsAsItMovesAndForgetsThemAfterItsLifetime()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("bullet");
        var t = o.Add<Trail>();
        t.Lifetime = 0.3f; t.MinVertexDistance = 0.1f;
        // Each move of 1 unit is beyond the minimum distance and drops a point; after five steps
        // of 0.1 s only three points are younger than 0.3 s.
        for (int i = 0; i < 5; i++) { o.Xform.Position = new Vector3(i, 0, 0); t.Advance(0.1f); }
        Assert.Equal(3, t.Points.Count);
        Assert.Equal(4, t.Strip().Count);          // the head plus the live points
        t.Clear();
        Assert.Empty(t.Points);
    }

    [Fact]
    public void PolylineCountsAndMapsItsPointsToTheWorld()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("ring");
        o.Xform.Position = new Vector3(10, 0, 0);
        var l = o.Add<Polyline>();
        l.Count = 3;
        l.SetPoint(1, new Vector3(1, 2, 0));
        l.SetPoint(7, Vector3.One);                 // outside: ignored with a warning
        // In local space the object's position is added: (1, 2) + (10, 0) = (11, 2). With
        // LocalSpace off the point is taken as it stands.
        Assert.Equal(new Vector2(11, 2), l.WorldPoints()[1]);
        l.LocalSpace = false;
        Assert.Equal(new Vector2(1, 2), l.WorldPoints()[1]);
        l.Count = 1;
        Assert.Equal(1, l.Count);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]        // inside: unchanged
    [InlineData(9f, 20f, 4.1875f, 15f)] // clamped to the corner (half-width 5 * 9/16 = 2.8125)
    [InlineData(-9f, -20f, -4.1875f, -15f)]
    public void ConfinerKeepsTheViewInsideTheShape(float x, float y, float ex, float ey)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var bounds = SceneObject.Create("bounds");
        var box = bounds.Add<BoxShape2D>();
        box.GeometryOnly = true;
        box.Size = new Vector2(14, 40);
        var cam = SceneObject.Create("cam").Add<CameraRig>();
        cam.LensSize = 5;
        cam.Confiner = box;
        // The centre may go as far as the box's half size less the view's: 7 - 2.8125 = 4.1875
        // across and 20 - 5 = 15 up.
        var c = cam.Confine(new Vector2(x, y));
        Assert.Equal(ex, c.X, 3);
        Assert.Equal(ey, c.Y, 3);
        box.Size = new Vector2(4, 40);      // narrower than the view: centred
        Assert.Equal(0, cam.Confine(new Vector2(3, 0)).X, 3);
    }

    [Fact]
    public void RigFollowsWithDampingInTheLatePassAndReportsTheLens()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var hero = SceneObject.Create("hero");
        var cam = SceneObject.Create("cam").Add<CameraRig>();
        float lens = 0;
        cam.Follow = hero.Xform;
        cam.Damping = 0.5f;
        cam.LensOutput = v => lens = v;
        hero.Xform.Position = new Vector3(10, 0, 0);
        host.RunFrames(1, 0.25f);
        // The rig covers 1 - exp(-time / damping) of the way: 0.25 / 0.5 gives about 0.39, so x is
        // near 3.93.
        Assert.Equal(10 * (1 - MathF.Exp(-0.5f)), cam.Xform.Position.X, 2);
        Assert.Equal(5, lens);
        // No damping means the rig reaches its target within one frame.
        cam.Damping = 0;
        host.RunFrames(1);
        Assert.Equal(10, cam.Xform.Position.X, 3);
    }
}
