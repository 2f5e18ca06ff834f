using System.Numerics;
using Game.Battle.Skills;
using static Game.Tests.Skills.TrackWorld;

namespace Game.Tests.Skills;

/// <summary>The tracks that follow a path of their own: positions at known times, frame-rate checks, endings.</summary>
public class PathTrackTests
{
    static readonly Vector3 Start = new(1, 2, 0);

    // Track, facing, speed, seconds, expected offset from the start, tolerance (one 60 fps step where positions lag a frame).
    public static TheoryData<string, float, float, float, Vector3, float> Positions() => new()
    {
        { "linear", 270, 10, 1, new Vector3(10, 0, 0), 1e-3f },
        { "linear record speed 5", 270, 10, 1, new Vector3(5, 0, 0), 1e-3f },
        { "linear up", 0, 4, 0.5f, new Vector3(0, 2, 0), 1e-3f },
        // Orbit round the hero (at the origin) at 90 degrees a second: a quarter turn in 1 s.
        { "around", 0, 90, 1, new Vector3(-1, 2, 0), 1e-3f },
        // The widening spiral starts on its centre's right at radius 2 (launch angle 0), 90 deg/s, 1 unit/s wider.
        { "expand", 0, 90, 1, new Vector3(0, 3, 0), 0.2f },
        // The shrinking spiral starts 3 above its centre and is on it after 3 s at speed 1.
        { "inner start", 0, 1, 1 / 60f, new Vector3(0, 3, 0), 1e-3f },
        { "inner centre", 0, 1, 3.5f, Vector3.Zero, 1e-3f },
    };

    static XAbilityEffectData Record(string name) => name switch
    {
        "linear record speed 5" => new XTrackLinearEffectData { Speed = 5 },
        "around" => new XTrackAroundEffectData(),
        "expand" => new XTrackCycleExpandEffectData { RadiusSpeed = 1 },
        "inner start" or "inner centre" => new XTrackCycleInnerEffectData(),
        _ => new XTrackLinearEffectData(),
    };

    static XBulletEntity Launch(AbilityWorld w, string name, float facing, float speed)
    {
        var firer = w.Sys.GetFirerData(w.Hero, 0);
        firer.Radius = 2;
        firer.Param = new[] { 3f, 90f };
        // The orbit circles the hero from 2 to its right; the inner spiral's centre is the start point.
        var at = name == "around" ? XAbilityLookup.Pos(w.Hero) + new Vector3(2, 1, 0) : Start;
        var target = name.StartsWith("inner", StringComparison.Ordinal) ? Start : (Vector3?)null;
        return Shoot(w, Record(name), at, facing, speed, target, firer);
    }

    [Theory, MemberData(nameof(Positions))]
    public void A_path_track_is_where_its_path_says_at_a_known_time(string name, float facing, float speed, float seconds, Vector3 offset, float tolerance)
    {
        using var w = new AbilityWorld();
        var b = Launch(w, name, facing, speed);
        var origin = name == "around" ? XAbilityLookup.Pos(w.Hero) : Start;
        Near(origin + offset, Play(w, b, seconds, 1 / 60f), tolerance);
    }

    [Theory]
    [InlineData("linear")]
    [InlineData("linear record speed 5")]
    [InlineData("around")]
    [InlineData("inner centre")]
    public void Tracks_without_frame_lag_end_at_the_same_point_at_30_and_60_frames_a_second(string name)
    {
        Vector3 At(float dt)
        {
            using var w = new AbilityWorld();
            return Play(w, Launch(w, name, 270, name == "around" ? 90 : 10), 1.5f, dt);
        }
        Near(At(1 / 30f), At(1 / 60f), 1e-3f);
    }

    [Fact]
    public void A_bouncing_bullet_reflects_off_a_wall_within_its_step_and_still_counts_the_full_step()
    {
        using var w = new AbilityWorld();
        Wall(w, 5);   // face at x 4.5
        var b = Shoot(w, new XTrackLinearEffectData(), Vector3.Zero, 270, radius: 0.25f);
        b.IsWallBounce = true;
        w.Frame(1);
        Assert.Equal(4.25f, b.Position.X, 3);
        Assert.True(Vector3.Transform(Vector3.UnitY, b.Rotation).X < -0.99f);   // now heading -x
        Assert.Equal(10, b.MoveDis, 4);
        w.Frame(0.1f);
        Assert.Equal(3.25f, b.Position.X, 3);
    }

    [Theory]
    [InlineData(270, 1)]    // facing +x: the sprite is mirrored and the arc goes to +x
    [InlineData(90, -1)]    // facing -x: towards -x
    public void A_parabola_rises_for_speed_sin_angle_over_g_towards_its_launch_side(float facing, float side)
    {
        using var w = new AbilityWorld();
        var b = Shoot(w, new XTrackParabolaEffectData { Angle = 45 }, new Vector3(5, 5, 0), facing);
        float dt = 1 / 60f, best = float.MinValue, apex = 0;
        for (int i = 1; i <= 120; i++)
        {
            w.Frame(dt);
            if (b.Position.Y > best) { best = b.Position.Y; apex = i * dt; }
        }
        Assert.InRange(apex, 0.72f - 2 * dt, 0.72f + 2 * dt);
        float v = 10 * MathF.Sqrt(0.5f);
        Assert.Equal(5 + side * v * 2, b.Position.X, 2);   // x moves at a constant speed
        // y is the closed form within the one-frame lag of the gravity term.
        Assert.InRange(b.Position.Y - (5 + v * 2 - 4.9f * 4), -0.01f, 9.8f * 2 * dt);
    }

    [Fact]
    public void A_boomerang_slows_turns_after_speed_over_deceleration_and_comes_back_no_faster_than_thrown()
    {
        using var w = new AbilityWorld();
        var b = Shoot(w, new XTrackBoomerangEffectData { Decelerate = 10, Accelerate = 20 }, Vector3.Zero, 270);
        var track = Track<XTrackBoomerangComponent>(b);
        float dt = 1 / 60f;
        Play(w, b, 0.98f, dt);
        Assert.False(track.isFlip);
        Play(w, b, 0.04f, dt);
        Assert.True(track.isFlip);
        Assert.InRange(b.Position.X, 4.9f, 5.1f);   // the area under 10 - 10 t
        Assert.True(Vector3.Transform(Vector3.UnitY, b.Rotation).X < -0.99f);
        Play(w, b, 1, dt);
        Assert.Equal(10, track.speed, 3);             // capped at the launch speed
        // From the turn at 5: 0.5 s gathering speed (2.5 back), then 0.52 s at 10.
        Assert.InRange(b.Position.X, 5 - 2.5f - 5.2f - 0.2f, 5 - 2.5f - 5.2f + 0.2f);
    }

    [Fact]
    public void An_out_and_back_bullet_turns_on_time_or_at_a_wall_and_ends_at_its_firer()
    {
        using var w = new AbilityWorld();
        var hero = XAbilityLookup.Pos(w.Hero);
        var b = Shoot(w, new XTrackBoomerageEffectData { MaxTime = 0.5f }, hero, 270);
        var track = Track<XTrackBoomerageComponent>(b);
        float farthest = 0;
        for (int i = 0; i < 120 && !b.Deprecated; i++)
        {
            w.Frame(1 / 60f);
            farthest = MathF.Max(farthest, b.Position.X - hero.X);
        }
        Assert.InRange(farthest, 4.9f, 5.2f);
        Assert.True(track.isBack || b.Deprecated);
        Assert.True(b.Deprecated);   // home within the root of one step

        var home = Shoot(w, new XTrackBoomerageEffectData { MaxTime = 0 }, hero + new Vector3(3, 0, 0), 270);
        w.Frame(1 / 60f);
        Assert.True(Track<XTrackBoomerageComponent>(home).isBack);

        Wall(w, hero.X - 2);   // face 1.5 to the left of the hero
        var walled = Shoot(w, new XTrackBoomerageEffectData { MaxTime = 5 }, hero + new Vector3(-1.2f, 0, 0), 90, radius: 0.5f);
        w.Frame(1 / 60f);
        Assert.True(Track<XTrackBoomerageComponent>(walled).isBack);
    }

    [Fact]
    public void An_out_and_back_bullet_without_a_living_firer_detaches_and_so_ends()
    {
        using var w = new AbilityWorld();
        var b = Shoot(w, new XTrackBoomerageEffectData { MaxTime = 1 }, Vector3.Zero, 270, firer: new XFirerData { Id = 987654 });
        w.Frame(1 / 60f);
        Assert.True(b.Deprecated);
    }

    [Theory]
    [InlineData(400f, 0.5f, new[] { 0f, 200f, 0f })]      // 400 passes 360: back to exactly 0
    [InlineData(90f, 1f, new[] { 0f, 90f, 180f })]
    public void The_spirals_angles_wrap_to_exactly_zero(float degreesPerSecond, float dt, float[] angles)
    {
        using var w = new AbilityWorld();
        var firer = w.Sys.GetFirerData(w.Hero, 0);
        firer.Param = new[] { 1f, 0f };
        var expand = Track<XTrackCycleExpandComponent>(Shoot(w, new XTrackCycleExpandEffectData(), Start, 0, degreesPerSecond, firer: firer));
        var inner = Track<XTrackCycleInnerComponent>(Shoot(w, new XTrackCycleInnerEffectData { AngleSpeed = degreesPerSecond }, Start, 0, 1, Start, firer));
        foreach (float a in angles)
        {
            Assert.Equal(a, expand.startAngle);
            Assert.Equal(a, inner.startAngle);
            w.Frame(dt);
        }
    }

    [Fact]
    public void A_widening_spiral_without_target_circles_its_start_from_the_launch_angle()
    {
        using var w = new AbilityWorld();
        var firer = w.Sys.GetFirerData(w.Hero, 0);
        firer.Radius = 1.5f;
        var b = Shoot(w, new XTrackCycleExpandEffectData(), Start, 90, 0.001f, firer: firer);
        w.Frame(1 / 60f);
        Near(Start + new Vector3(0, 1.5f, 0), b.Position, 1e-3f);   // angle 90: above its start
    }

    [Fact]
    public void A_warning_marker_lasts_as_long_as_its_entity_or_its_own_duration()
    {
        using var w = new AbilityWorld();
        var fxs = w.World.XFxSystem._fxs;
        int before = fxs.Count;
        var held = Shoot(w, new XTrackTipEffectData { Path = "Skill/warning" }, Vector3.Zero, 0, target: new Vector3(0, 4, 0));
        var timed = Shoot(w, new XTrackTipEffectData { Path = "Skill/warning", Duration = 2 }, Vector3.Zero, 0, target: new Vector3(0, 4, 0));
        Assert.NotNull(Track<XTrackTipComponent>(held).fx);
        Assert.Null(Track<XTrackTipComponent>(timed).fx);
        Assert.Equal(before + 2, fxs.Count);
        w.Sys.Remove(held);
        w.Sys.Remove(timed);
        w.Frame(0.5f);
        Assert.Equal(before + 1, fxs.Count);   // the held marker went with its entity
        w.Frames(4, 0.5f);
        Assert.Equal(before, fxs.Count);       // the timed one after its 2 s
    }
}
