/*
 * Drives the physics prototypes through real simulation steps: timed moves, forces, a material, a
 * trigger, a wall cast and a character controller. Each test builds bodies on a headless host,
 * sets the component's numbers, runs frames and reads velocity, position or log lines. Frames are
 * mostly 0.02 s, so frame counts translate directly into seconds. The wall cast also depends on
 * Facade.XContent, static state that outlives a host, so those tests set or clear it themselves.
 */
using System.Numerics;
using Game.Battle.Systems;
using Game.Prototypes;
using Platform;
using XFramework;

namespace Game.Tests.Prototypes;

public class PhysicsCheckTests
{
    /// <summary>
    /// Callers may use rigidbody2D at once, because the frame run here comes after all the
    /// components are added.
    /// </summary>
    static RigidbodyTest Body(GameHost host)
    {
        var o = SceneObject.Create("body");
        o.Add<Body2D>();
        o.Add<Circle2D>().Radius = 0.5f;
        var r = o.Add<RigidbodyTest>();
        host.RunFrame(0.02f);                        // finds its body before the first frame
        return r;
    }

    [Fact]
    public void Test2_moves_the_body_up_by_its_distance_over_its_time_and_stops_it()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var r = Body(host);
        r.dis = 3; r.time = 1.5f;
        r.Test2();
        Assert.Equal(new Vector2(0, 2), r.rigidbody2D!.Velocity);
        // The speed is 3 / 1.5 = 2 and the stop is due at 1.5 s: 70 frames end at 1.4 s, just
        // before it, and 6 more at 1.52 s, just after.
        host.RunFrames(70, 0.02f);                   // 1.4 s
        Assert.Equal(new Vector2(0, 2), r.rigidbody2D.Velocity);
        host.RunFrames(6, 0.02f);
        Assert.Equal(Vector2.Zero, r.rigidbody2D.Velocity);
        // Compared to one decimal only, as the stop takes effect on a frame and not at the exact
        // time.
        Assert.Equal(3, r.Xform.Position.Y, 1);
    }

    [Fact]
    public void A_second_Test2_during_the_wait_cancels_the_first_stop()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var r = Body(host);
        r.dis = 1; r.time = 1;
        r.Test2();
        host.RunFrames(40, 0.02f);                   // 0.8 s into the first move
        r.Test2();
        // The first stop was due at 1.0 s and this ends at 1.2 s. Had it not been cancelled, the
        // body would already stand still; the second is due at 0.8 + 1 = 1.8 s, and the last
        // frames end at 1.9 s.
        host.RunFrames(20, 0.02f);                   // past the first move's end
        Assert.Equal(new Vector2(0, 1), r.rigidbody2D!.Velocity);
        host.RunFrames(35, 0.02f);                   // past the second move's end (1.8 s)
        Assert.Equal(Vector2.Zero, r.rigidbody2D.Velocity);
    }

    [Fact]
    public void Test_sets_mass_and_drag_and_pushes_the_body_up()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var r = Body(host);
        r.mass = 2; r.drag = 0; r.value = 100;
        r.Test();
        host.RunFrame(0.02f);
        Assert.Equal(2, r.rigidbody2D!.Mass, 3);
        // Only the direction of the push is pinned, not the speed it gives.
        Assert.True(r.rigidbody2D.Velocity.Y > 0);
        Assert.Equal(0, r.rigidbody2D.Velocity.X, 4);
    }

    [Fact]
    public void The_physics_material_is_made_from_its_two_numbers()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("ball");
        var body = o.Add<Body2D>();
        var m = o.Add<PhysicsMaterial>();
        // Set before the first frame, as the material is made from these values by the time that
        // frame ends.
        m.friction = 0.1f; m.bounciness = 0.8f;
        host.RunFrame(0.02f);
        Assert.Equal(0.1f, body.Material!.Friction);
        Assert.Equal(0.8f, body.Material.Bounciness);
    }

    [Fact]
    public void The_trigger_writes_one_line_per_physics_step_while_something_stays_inside()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        var zone = SceneObject.Create("zone");
        zone.Add<BoxShape2D>().IsTrigger = true;
        var t = zone.Add<TriggerTest>();
        var o = SceneObject.Create("visitor");
        o.Add<Body2D>();
        o.Add<Circle2D>().Radius = 0.2f;
        host.RunFrame(0.1f);                         // five steps: the first one is the entry
        // Counted as a difference, because the entry step makes the first frame's number of stays
        // differ from a full frame's five.
        int first = t.Stays;
        host.RunFrame(0.1f);
        Assert.Equal(5, t.Stays - first);            // per step, not per frame
        // The log is captured from before the first step, so every stay has its own error line.
        Assert.Equal(t.Stays, log.Errors.Count(e => e == "1"));
    }

    /// <summary>
    /// The wall is 6 wide and 1 high, centred on y, so its lower face lies at y - 0.5. It carries
    /// the wall layer and a static body, so nothing pushes it out of place.
    /// </summary>
    static SceneObject WallAt(float y)
    {
        var w = SceneObject.Create("wall");
        w.Layer = XSceneSystem.WALL_LAYER;
        w.Xform.Position = new Vector3(0, y, 0);
        w.Add<Body2D>().Kind = BodyKind.Static;
        w.Add<BoxShape2D>().Size = new Vector2(6, 1);
        return w;
    }

    [Fact]
    public void Outside_a_battle_the_wall_cast_is_skipped_with_one_log_line()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        // Cleared by hand, since a world left in this static field would let the cast run.
        Facade.XContent = null;
        WallAt(2);
        var r = SceneObject.Create("r").Add<RaycastHit2DTest>();
        r.target = SceneObject.Create("origin");
        r.radius = 3;
        host.RunFrames(5, 0.02f);
        Assert.False(r.HasWorld);
        Assert.False(r.hitInfo.Hit);
        // Five frames skip the cast but give a single line, so the notice is not repeated each
        // frame.
        Assert.Single(log.Lines, l => l.Text.Contains("no battle world", StringComparison.Ordinal));
    }

    [Fact]
    public void In_a_battle_world_the_point_lies_radius_units_beyond_a_head_on_hit_inside_the_wall()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // Taken before the world opens and compared at the end, so only exceptions logged during
        // this test count.
        int exceptions = Log.ExceptionCount;
        var world = SceneObject.Create("world").Add<PrototypeBattleWorld>();
        world.Open();
        Assert.True(world.Running);
        WallAt(2);                                   // its face toward the ray at y 1.5
        var r = SceneObject.Create("r").Add<RaycastHit2DTest>();
        r.target = SceneObject.Create("origin");
        r.radius = 3;
        host.RunFrame(0.02f);
        Assert.True(r.hitInfo.Hit);
        Assert.Equal(0, r.pos.X, 3);
        Assert.Equal(4.5f, r.pos.Y, 3);              // 1.5 + 3, on the far side from the origin
        r.change = false;
        // With the switch off the origin moves to x 1, yet the hit stays at x 0: the cast itself
        // is held, not just the point drawn from it.
        r.target.Xform.Position = new Vector3(1, 0, 0);
        host.RunFrame(0.02f);
        Assert.Equal(4.5f, r.pos.Y, 3);              // kept while the switch is off
        Assert.Equal(0, r.hitInfo.Point.X, 3);
        // Toggling a running world closes it and empties Facade.XContent, so it does not reach the
        // next test.
        world.Toggle();
        Assert.Null(Facade.XContent);
        Assert.Equal(exceptions, Log.ExceptionCount);
    }

    [Fact]
    public void The_controller_idles_without_input_and_moves_by_the_axes()
    {
        // Kept in a variable because the scripted input is reached through it once the host is
        // running.
        var backends = HeadlessBackends.Create();
        using var host = new GameHost(backends);
        var o = SceneObject.Create("hero");
        var body = o.Add<Body2D>();
        var c = o.Add<SimpleCharacterController>();
        c.speed = 3;
        host.RunFrame(0.02f);
        Assert.Equal("idle", c.lastAnim);
        Assert.Equal(Vector2.Zero, body.Velocity);
        var input = (ScriptedInput)backends.Input;
        input.SetKey(Key.D, true);
        input.SetKey(Key.W, true);
        host.RunFrame(0.02f);
        Assert.Equal("walk", c.lastAnim);
        // Each axis gives the full speed of 3, so the diagonal runs at about 4.243.
        Assert.Equal(new Vector2(3, 3), body.Velocity);          // a full diagonal is not normalised
        Assert.Equal(3 * MathF.Sqrt(2), body.Velocity.Length(), 3);
    }
}
