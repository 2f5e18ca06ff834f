/*
 * Checks the bullet tracks that steer by a target, comparing positions and headings after a known
 * time with values worked out by hand. Launch fires a bullet for each name in Positions, and the
 * helpers imported from TrackWorld shoot it, play whole frames and compare in the xy plane. The
 * tests for tracing and the whistle arrow also read or set fields of the track component to reach
 * a given state directly. Where a track draws random numbers, ScriptedRandom supplies them for the
 * length of the test.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Tests.Framework;
using Platform;
using static Game.Tests.Skills.TrackWorld;

namespace Game.Tests.Skills;

/// <summary>The tracks that aim: glide, side turn, tracing, following, sliding, the laser zigzag and the whistle arrow.</summary>
public class TargetTrackTests
{
    const float Dt = 1 / 60f;

    // Track, seconds, expected position, tolerance. Every bullet starts at the origin facing +y.
    public static TheoryData<string, float, Vector3, float> Positions() => new()
    {
        // t = age at the frame's start / time left after it: a third of the way at 0.25 s, less the frame's lag.
        { "glide", 0.25f, new Vector3(10 * (0.25f - Dt) / 0.75f, 0, 0), 1e-3f },
        { "glide", 1, new Vector3(10, 0, 0), 1e-4f },
        // A quarter circle of radius 1 in 1 s, clockwise towards a point on the right, counter-clockwise without one.
        { "turn right", 1, new Vector3(1, 1, 0), 0.03f },
        { "turn right", 2, new Vector3(2, 0, 0), 0.05f },
        { "turn none", 1, new Vector3(-1, 1, 0), 0.03f },
        { "follow", 2, new Vector3(0, 5, 0), 10 * Dt },
        { "slide", 0.5f, new Vector3(1.5f, 2, 0), 1e-3f },
        { "slide", 3, new Vector3(3, 4, 0), 5 * Dt },
        // Headings 270 then 90, legs of 3 at speed 6: +x for 0.5 s, then back.
        { "laser", 0.5f, new Vector3(3, 0, 0), 6 * Dt },
        { "laser", 1, new Vector3(0, 0, 0), 2 * 6 * Dt },
        { "laser", 1.25f, new Vector3(1.5f, 0, 0), 3 * 6 * Dt },
    };

    static XBulletEntity Launch(AbilityWorld w, string name)
    {
        var firer = w.Sys.GetFirerData(w.Hero, 0);
        // Only the laser case passes this record on. With 90 and 270 given, the bullet flies
        // towards 270 (+x) first; each leg takes 3 / 6 = 0.5 s, so at 1.25 s it is halfway along
        // its third leg, at x = 1.5.
        firer.Param = new[] { 90f, 270f };
        // Speeds are chosen for round results. A turn of 90 degrees a second at a speed of pi / 2
        // gives a circle of radius 1. The slide covers 2.5 of its 5 units in 0.5 s, which is (1.5,
        // 2) on the way to (3, 4).
        return name switch
        {
            "glide" => Shoot(w, new XTrackTargetEffectData(), Vector3.Zero, 0, 10, new Vector3(10, 0, 0)),
            "turn right" => Shoot(w, new XTrackTargetRotateEffectDData { Angle = 90 }, Vector3.Zero, 0, MathF.PI / 2, new Vector3(5, 0, 0)),
            "turn none" => Shoot(w, new XTrackTargetRotateEffectDData { Angle = 90 }, Vector3.Zero, 0, MathF.PI / 2),
            "follow" => Shoot(w, new XTrackFollowRotateEffectData(), Vector3.Zero, 0, 10, new Vector3(0, 5, 0)),
            "slide" => Shoot(w, new XTrackFollowTargetV3(), Vector3.Zero, 0, 5, new Vector3(3, 4, 0)),
            "laser" => Shoot(w, new XTrackLaserEffectData { MoveRadius = 3 }, Vector3.Zero, 0, 6, firer: firer),
            _ => throw new ArgumentException(name),
        };
    }

    [Theory, MemberData(nameof(Positions))]
    public void An_aiming_track_is_where_its_aim_says_at_a_known_time(string name, float seconds, Vector3 expected, float tolerance)
    {
        using var w = new AbilityWorld();
        Near(expected, Play(w, Launch(w, name), seconds, Dt), tolerance);
    }

    /// <summary>
    /// Distance over speed is 10 / 10 = 1 s. The share moved is age over time left, which reaches 1
    /// when both are 0.5 s, hence half of that time.
    /// </summary>
    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 60f)]
    public void A_glide_arrives_after_half_of_distance_over_speed_on_its_point_at_any_frame_rate(float dt)
    {
        using var w = new AbilityWorld();
        var b = Launch(w, "glide");
        int frames = 0;
        // The limit of 100 frames ends the loop if the bullet never arrives; the range check below
        // then fails.
        while (!b.Deprecated && frames < 100) { w.Frame(dt); frames++; }
        Assert.InRange(frames * dt, 0.5f - dt, 0.5f + 2 * dt);
        Assert.Equal(new Vector3(10, 0, 0), b.Position);
    }

    /// <summary>
    /// The two limits of distance over speed: 0 / 10 is over at once, while 4 / 0 never is, so that
    /// bullet must neither end nor move.
    /// </summary>
    [Fact]
    public void A_glide_onto_its_own_firing_point_ends_on_its_first_frame_and_one_without_speed_stays()
    {
        using var w = new AbilityWorld();
        var here = Shoot(w, new XTrackTargetEffectData(), new Vector3(2, 2, 0), 0, 10, new Vector3(2, 2, 0));
        var slow = Shoot(w, new XTrackTargetEffectData { Speed = 0 }, Vector3.Zero, 0, 0, new Vector3(4, 0, 0));
        w.Frame(Dt);
        Assert.True(here.Deprecated);
        Play(w, slow, 1, Dt);
        Assert.False(slow.Deprecated);
        Assert.Equal(Vector3.Zero, slow.Position);
    }

    /// <summary>
    /// The angle in degrees between the bullet's up axis, along which it flies, and the direction
    /// to the point; z is ignored.
    /// </summary>
    static float HeadingError(XAbilityEntity b, Vector3 to)
    {
        var up = Vector3.Transform(Vector3.UnitY, b.Rotation);
        var d = to - b.Position;
        return MathX.Angle(new Vector2(up.X, up.Y), new Vector2(d.X, d.Y));
    }

    [Fact]
    public void A_tracer_swings_onto_its_target_over_its_turning_time_and_flies_straight_once_it_is_gone()
    {
        using var w = new AbilityWorld();
        var dummy = w.Dummy(6, 6);
        var target = XAbilityLookup.Pos(dummy);
        // The bullet faces left and the target lies up and to the right, so the heading starts 135
        // degrees off.
        var b = Shoot(w, new XTrackTraceRotateEffectData { MaxTime = 2 }, Vector3.Zero, 90, 1, targetEntity: dummy);
        Play(w, b, 0.1f, Dt);
        Assert.True(HeadingError(b, target) > 20);    // each frame swings the share of the age in the turning time
        Play(w, b, 1.95f, Dt);
        Assert.True(HeadingError(b, target) < 0.5f);  // aligned from 2 s on
        Play(w, b, 1, Dt);
        Assert.True(HeadingError(b, target) < 0.5f);

        w.World.XEntitySystem.DestroyEntity(dummy);
        // This frame lets the track meet the loss of its target before the heading is sampled. At
        // speed 1 the next second must then carry the bullet exactly one heading length.
        w.Frame(Dt);
        var heading = Vector3.Transform(Vector3.UnitY, b.Rotation);
        var at = b.Position;
        Play(w, b, 1, Dt);
        Near(at + heading, b.Position, 1e-3f);
    }

    [Fact]
    public void A_tracer_whose_target_stands_on_its_target_point_aims_straight_from_the_first_frame()
    {
        using var w = new AbilityWorld();
        var dummy = w.Dummy(-4, 3);
        // Fired to the right while the dummy stands up and to the left, so a small error after one
        // frame can only come from aiming at once.
        var b = Shoot(w, new XTrackTraceRotateEffectData(), Vector3.Zero, 270, 5, XAbilityLookup.Pos(dummy), targetEntity: dummy);
        w.Frame(Dt);
        Assert.True(HeadingError(b, XAbilityLookup.Pos(dummy)) < 0.5f);
    }

    [Fact]
    public void A_tracer_without_its_own_target_takes_the_opponent_nearest_the_hero()
    {
        using var w = new AbilityWorld();
        w.Dummy(8, 0);
        var near = w.Dummy(0, 3);
        w.Frame(0.05f);   // a logic step measures the distances to the hero
        var b = Shoot(w, new XTrackTraceRotateEffectData { MaxTime = 0.1f }, Vector3.Zero, 270, 1);
        // The target is already set when Shoot returns. The far dummy was made first, so taking
        // the first opponent found would fail.
        Assert.Same(near, Track<XTrackTraceRotateComponent>(b).target);
    }

    [Fact]
    public void A_turning_follower_ends_in_the_frame_that_starts_within_one_step_of_its_point()
    {
        using var w = new AbilityWorld();
        var b = Shoot(w, new XTrackFollowRotateEffectData { MaxTime = 0.01f }, Vector3.Zero, 0, 6, new Vector3(0, 1.05f, 0));
        Play(w, b, 0.5f, 0.1f);   // steps of 0.6: 0 -> 0.6 (0.45 left, within the step) -> ends overshooting to 1.2
        Assert.True(b.Deprecated);
        // The last step is flown in full: the bullet ends at 1.2 and is not put onto its point at
        // 1.05, unlike the glide.
        Assert.Equal(1.2f, b.Position.Y, 3);
    }

    [Fact]
    public void A_whistle_arrow_turns_nine_times_after_a_full_turn_draw_and_once_otherwise_before_it_homes_again()
    {
        using var w = new AbilityWorld();
        using var draws = new ScriptedRandom(1, 0);
        foreach (float start in new[] { 360f, 0f })
        {
            var b = Shoot(w, new XTrackWhistleEffectData(), Vector3.Zero, 0, 10);
            var t = Track<XTrackWhistleComponent>(b);
            // Circling after an arrival, the next point far away 60 degrees to the left of the heading.
            t.count = 1;
            t.maxRotateRngle = start;
            t.changeInterval = 0;
            t.resetTargetTime = 1;
            // At 1000 units the few units flown while circling hardly change the direction to the
            // point.
            t.targetV3 = b.Position + new Vector3(-MathF.Sin(60 * MathX.Deg2Rad), MathF.Cos(60 * MathX.Deg2Rad), 0) * 1000;
            int frames = 0;
            while (t.count > 0 && frames < 100) { w.Frame(0.03f); frames++; }
            // Each turn takes 45 off the remaining angle, and a remainder of 0 still allows one
            // more. From 360 it falls to -45, which is 405 / 45 = 9 turns; from 0 it falls to -45
            // in a single turn.
            Assert.Equal(start == 360 ? 9 : 1, (int)MathF.Round((start - t.maxRotateRngle) / 45));
            w.Sys.Remove(b);
        }
    }

    [Fact]
    public void A_whistle_arrow_gives_up_circling_after_one_second()
    {
        using var w = new AbilityWorld();
        using var draws = new ScriptedRandom(0);
        var b = Shoot(w, new XTrackWhistleEffectData(), Vector3.Zero, 0, 10);
        var t = Track<XTrackWhistleComponent>(b);
        t.count = 1;
        // At 45 a turn this would last for more than 2000 turns, so only the time limit can end
        // the circling.
        t.maxRotateRngle = 100000;   // turning without end
        t.resetTargetTime = 1;
        t.targetV3 = new Vector3(0, 1000, 0);
        // The checks at 0.95 s and 1.05 s enclose the limit of one second by one frame on either
        // side.
        Play(w, b, 0.95f, 0.05f);
        Assert.Equal(1, t.count);
        Play(w, b, 0.1f, 0.05f);
        Assert.Equal(0, t.count);
    }

    [Fact]
    public void A_whistle_arrow_hunts_an_enemy_on_screen_and_wanders_round_its_firer_without_one()
    {
        using var w = new AbilityWorld();
        using var draws = new ScriptedRandom(0, 0, 0, 0);
        // Fired before the dummy exists, so there is no enemy to find. Both arrows pick their
        // target point during Shoot, as no frame is played.
        var lone = Track<XTrackWhistleComponent>(Shoot(w, new XTrackWhistleEffectData(), new Vector3(5, 5, 0), 0, 10));
        Assert.Equal(XAbilityLookup.Pos(w.Hero) + new Vector3(-2, -2, 0), lone.targetV3);   // the scripted floats give the corner
        var dummy = w.Dummy(2, 3);
        var hunting = Track<XTrackWhistleComponent>(Shoot(w, new XTrackWhistleEffectData(), new Vector3(5, 5, 0), 0, 10));
        Assert.Equal(XAbilityLookup.Pos(dummy), hunting.targetV3);
    }
}
