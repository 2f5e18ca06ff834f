/*
 * Drives three moving prototypes (a slowing projectile, a boss bullet and a looping missile) with
 * fixed frame steps on a headless host and compares position, heading and state with values worked
 * out by hand. Each test adds the component to a fresh scene object, sets its fields, starts it by
 * its button method, by Play or by setting its state directly, and then steps frames. The expected
 * numbers hold only for the step length passed to the host, so changing one means working out the
 * other again.
 */
using System.Numerics;
using Game.Prototypes;
using Platform;

namespace Game.Tests.Prototypes;

public class SteeredProjectileTests
{
    [Fact]
    public void The_slowing_projectile_runs_out_after_ten_seconds_about_fifty_units_out_and_pauses_once()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var s = SceneObject.Create("p").Add<Skill116>();   // defaults: 10 u/s, losing 1 u/s, floor 0
        s.BtnStart();
        // 499 steps make 9.98 s, when the speed is still about 0.02 and just above the floor. The
        // next two steps pass 10 s and bring it to 0.
        host.RunFrames(499, 0.02f);
        Assert.True(s.isPlay);
        host.RunFrames(2, 0.02f);
        Assert.False(s.isPlay);
        Assert.Equal(0, s.count);
        // The mean speed of 5 over 10 s gives 50 units; zero decimals absorb the error of moving
        // in steps.
        Assert.Equal(50, s.Xform.Position.Y, 0);
        var at = s.Xform.Position;
        s.BtnContinue();
        host.RunFrames(20, 0.02f);
        Assert.Equal(at, s.Xform.Position);                  // resumed at the floor speed 0
        Assert.True(s.isPlay);

        s.BtnReset();
        Assert.Equal(Vector3.Zero, s.Xform.Position);
        Assert.Equal(10, s._startSpeed);
        Assert.False(s.isPlay);
        Assert.Equal(1, s.count);
    }

    [Fact]
    public void With_a_floor_above_zero_the_projectile_never_pauses()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var s = SceneObject.Create("p").Add<Skill116>();
        s.minSpeed = 2;
        s.BtnStart();
        // Falling from 10 to the floor of 2 takes 8 s, so half of these 16 s are flown at the
        // floor speed.
        host.RunFrames(800, 0.02f);
        Assert.True(s.isPlay);
        Assert.Equal(2, s._startSpeed);
    }

    [Fact]
    public void The_boss_bullet_launch_covers_its_launch_distance_and_without_a_target_keeps_straight()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var b = SceneObject.Create("b").Add<XBossHeadBulletTest>();
        b.startDis = 3; b.speed = 6; b.maxTime = 6;
        b.Play();
        int frames = 0;
        // The cap of 100 frames ends the loop if the launch never does, and the range check below
        // then fails instead of the test hanging.
        while (b.Current == XBossHeadBulletTest.Phase.Launch && frames < 100) { host.RunFrame(0.02f); frames++; }
        Assert.InRange(frames, 25, 26);                      // 0.5 s, give or take the rounding of the last step
        // A frame moves the bullet 6 * 0.02 = 0.12 units, so 25 frames give 3.00 and 26 give 3.12.
        Assert.InRange(b.Xform.Position.Y, 2.99f, 3.13f);    // the launch covers startDis, not twice it
        host.RunFrames(50, 0.02f);
        Assert.Equal(0, b.Xform.Position.X, 4);              // no target: no turn
        Assert.Equal(6, b.maxTime);                          // and no homing time spent
    }

    [Fact]
    public void The_boss_bullet_turns_at_most_its_rate_homes_for_its_time_then_heads_back()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var target = SceneObject.Create("t");
        target.Xform.Position = new Vector3(10, 0, 0);        // a right angle off the launch direction
        var b = SceneObject.Create("b").Add<XBossHeadBulletTest>();
        // A launch of 0.01 units at speed 1 is over within a single 0.1 s step, so the next frame
        // is the first that turns.
        b.startDis = 0.01f; b.speed = 1; b.rotationSpeed = 90; b.maxTime = 0.5f; b.target = target;
        b.Play();
        host.RunFrame(0.1f);                                 // the launch step
        var before = b.Xform.Rotation;
        host.RunFrame(0.1f);
        float turned = MathX.QuaternionAngle(before, b.Xform.Rotation);
        Assert.Equal(9, turned, 2);                          // 90 deg/s over 0.1 s, once per frame
        // One homing step of 0.1 s is already spent; five more use up the 0.5 s of maxTime and
        // switch the phase to Return.
        host.RunFrames(5, 0.1f);
        Assert.Equal(XBossHeadBulletTest.Phase.Return, b.Current);
        host.RunFrames(40, 0.1f);
        var back = b.startV3 - b.Xform.Position;
        // A dot product above 0.5 means heading within 60 degrees of the start point. Close to
        // that point the direction can swing round as the bullet passes it, so being within 1.5
        // units is accepted too.
        Assert.True(Vector3.Dot(Vector3.Normalize(back), b.Xform.Up) > 0.5f || back.Length() < 1.5f);
    }

    [Fact]
    public void A_loop_without_a_turn_budget_ends_after_one_step_once_the_missile_faces_its_target()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        var next = SceneObject.Create("next");
        next.Xform.Position = new Vector3(-MathF.Sin(30 * MathX.Deg2Rad), MathF.Cos(30 * MathX.Deg2Rad), 0) * 5;   // 30 deg to the left
        var s = SceneObject.Create("missile").Add<Skill115>();
        // An empty random range gives a turn budget of 0, which RandomTarget reports as an error
        // in the log.
        s.randomCountMin = s.randomCountMax = 0;
        s.targets = [next];
        s.RandomTarget();
        Assert.Equal(0, s.maxAngle);
        Assert.Contains(log.Errors, e => e == "随机到 0");
        s.count = 1; s.isPlay = true;
        host.RunFrame(0.02f);
        Assert.Equal(-60, s.maxAngle);                       // one 60-degree step, counter-clockwise
        Assert.Equal(60, MathX.ToEuler(s.Xform.Rotation).Z, 2);
        Assert.Equal(1, s.count);
        // The missile now points at 60 degrees and the target lies near 30, so the gap of about 30
        // degrees is below one step and the count drops to 0.
        host.RunFrame(0.02f);
        Assert.Equal(0, s.count);                            // now within 60 degrees of the target: the loop ends
        host.RunFrame(0.02f);
        Assert.InRange(MathX.ToEuler(s.Xform.Rotation).Z, 27f, 31f);   // heading straight for it again
    }

    [Fact]
    public void The_missile_reaches_its_target_and_picks_the_next()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var t = SceneObject.Create("t");
        t.Xform.Position = new Vector3(0, 1, 0);
        var s = SceneObject.Create("missile").Add<Skill115>();
        s.targets = [t];
        s.BtnStart();
        int frames = 0;
        // The count leaves 0 when the target is reached; the cap of 30 frames keeps a miss from
        // looping for ever.
        while (s.count == 0 && frames < 30) { host.RunFrame(0.02f); frames++; }
        Assert.InRange(frames, 10, 11);                      // 5 u/s: 1 unit in 10 frames
        Assert.Equal(360, s.maxAngle);                       // randomCountMin = 1: a full loop budget
        s.BtnStop();
        var at = s.Xform.Position;
        host.RunFrames(5, 0.02f);
        Assert.Equal(at, s.Xform.Position);
    }
}
