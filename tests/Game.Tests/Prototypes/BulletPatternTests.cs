/*
 * Runs the prototype bullets and spawners on a headless GameHost and pins when they fire, turn,
 * bounce and stop. Each test with a scene makes its host first, then the objects, sets their
 * public fields and steps time by hand with RunFrame. The step lengths are picked so that a limit
 * falls between or exactly on frames, which makes the frame number itself the thing under test.
 */
using System.Numerics;
using Game.Prototypes;
using Platform;

namespace Game.Tests.Prototypes;

public class BulletPatternTests
{
    /// <summary>
    /// OrthoSize sets the view that HalfWidth and HalfHeight describe; tests place bullets by those
    /// two and not by fixed numbers, so they hold for another aspect ratio.
    /// </summary>
    static Camera2D Camera(float ortho = 5)
    {
        var cam = SceneObject.Create("Main Camera").Add<Camera2D>();
        cam.OrthoSize = ortho;
        return cam;
    }

    /// <summary>
    /// The corner rows compare by magnitude: (-0.3, -0.2) answers with the left edge, although -0.2
    /// is the greater number.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0, 0)]      // in view
    [InlineData(0.99f, 0.01f, 0, 0)]
    [InlineData(0f, 0.5f, 1, 0)]        // on the left edge: out, pushed right
    [InlineData(1f, 0.5f, -1, 0)]
    [InlineData(0.5f, 0f, 0, 1)]
    [InlineData(0.5f, 1f, 0, -1)]
    [InlineData(1.2f, -0.1f, -1, 0)]    // beyond a corner the larger coordinate is tested first
    [InlineData(-0.1f, 1.2f, 0, -1)]
    [InlineData(-0.3f, -0.2f, 1, 0)]
    [InlineData(-0.1f, -0.3f, 0, 1)]
    public void The_view_edge_normal_points_back_into_the_view(float vx, float vy, float nx, float ny)
    {
        var n = ScreenBounceBullet.EdgeNormal(new Vector3(vx, vy, 0));
        Assert.Equal(new Vector3(nx, ny, 0), n);
    }

    [Fact]
    public void IsInScreen_reads_the_main_camera_view()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var cam = Camera();
        var b = SceneObject.Create("b").Add<TanseBullet>();
        Assert.Equal(1, b.speed);
        Assert.Equal(Vector3.Zero, b.IsInScreen(Vector3.Zero));
        // A point exactly on the edge counts as out, as in the rows above.
        Assert.Equal(Vector3.UnitX, b.IsInScreen(new Vector3(-cam.HalfWidth, 0, 0)));
        Assert.Equal(-Vector3.UnitY, b.IsInScreen(new Vector3(0, cam.HalfHeight + 1, 0)));
    }

    [Fact]
    public void A_volley_leaves_in_the_first_frame_past_the_interval_and_a_run_fires_num_volleys()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var s = SceneObject.Create("spawner").Add<skill_111>();
        s.num = 3; s.interval = 1; s.sendNum = 2; s.addAngle = 10;
        s.Play();
        float start = s.startAngle;
        var volleysAt = new List<int>();
        // Volleys at 5, 10 and 15, not 5, 9 and 13, show that the timer starts again from zero and
        // drops the 0.25 s of excess. Frame 20 is where a fourth volley would fall.
        for (int frame = 1; frame <= 20; frame++)
        {
            int before = s.Volleys;
            host.RunFrame(0.25f);
            if (s.Volleys > before) volleysAt.Add(frame);
        }
        Assert.Equal([5, 10, 15], volleysAt);   // 1.0 s is not past the interval; 1.25 s is
        Assert.Equal(0, s.count);
        Assert.Equal(6, s.bulletList.Count);
        // Three volleys at addAngle 10 move the aim by 30 degrees.
        Assert.Equal(start + 30, s.startAngle, 3);

        s.sendNum = 0;
        s.Play();
        // Read after Play, so the check measures this run alone; five frames make exactly one
        // volley, an empty one.
        start = s.startAngle;
        host.RunFrames(5, 0.25f);
        Assert.Empty(s.bulletList);               // the last run's bullets are gone, none new
        Assert.Equal(start + 10, s.startAngle, 3); // yet the aim centre moved on
    }

    [Fact]
    public void A_homing_bullet_turns_onto_its_aim_and_stops_within_a_tenth_of_a_unit()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("bullet");
        var b = o.Add<Item111>();
        // At 0.1 a frame the bullet stands at 2.0 after 20 frames. Frame 20 judged it at 1.9,
        // still 0.15 away; frame 21 judges it at 0.05, switches it off and still moves it to 2.1.
        b.speed = 1; b.angleTime = 0; b.targetV3 = new Vector3(2.05f, 0, 0);
        host.RunFrame(0.1f);
        Assert.Equal(1, o.Xform.Up.X, 4);          // angleTime 0 faces the aim at once
        host.RunFrames(19, 0.1f);
        Assert.True(b.Enabled);                    // 0.05 short: judged before the move
        host.RunFrame(0.1f);
        Assert.False(b.Enabled);
        var stop = o.Xform.Position;
        host.RunFrames(3, 0.1f);
        Assert.Equal(stop, o.Xform.Position);
        Assert.Equal(2.1f, stop.X, 3);             // one step past the point where it was judged
    }

    [Fact]
    public void A_bounce_bullet_reflects_for_half_a_second_out_of_view_then_heads_for_the_camera()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var cam = Camera();
        var o = SceneObject.Create("bullet");
        o.Xform.Position = new Vector3(-cam.HalfWidth - 2, 3, 0);   // beyond the left edge
        o.Xform.Rotation = MathX.FromZ(45);                          // up axis toward -x, +y
        var b = o.Add<TanseBullet>();
        // Without speed the bullet cannot drift back into view, so only its rotation and the
        // out-of-view clock change.
        b.speed = 0;
        host.RunFrame(0.1f);
        Assert.Equal(Vector3.UnitX, b.lastBounceNorm);
        Assert.True(o.Xform.Up.X > 0);                               // reflected off the left edge
        host.RunFrame(0.1f);
        Assert.True(o.Xform.Up.X < 0);                               // reflected afresh every late step
        // Five frames of 0.1 s bring the clock to its 0.5 s limit; the sixth frame turns the
        // bullet to the camera.
        host.RunFrames(3, 0.1f);
        Assert.Equal(0.5f, b.notSceneTime, 4);
        host.RunFrame(0.1f);
        var toCam = Vector3.Normalize(cam.Xform.Position - o.Xform.Position);
        Assert.Equal(toCam.X, o.Xform.Up.X, 4);
        Assert.Equal(toCam.Y, o.Xform.Up.Y, 4);
        Assert.Equal(0.5f, b.notSceneTime, 4);                       // not advanced while returning
        // Being back in view clears both the clock and the remembered normal, so a later exit
        // starts afresh.
        o.Xform.Position = Vector3.Zero;
        host.RunFrame(0.1f);
        Assert.Equal(0, b.notSceneTime);
        Assert.Equal(Vector3.Zero, b.lastBounceNorm);
    }

    [Fact]
    public void Playing_the_sprayer_again_keeps_only_the_new_bullets()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var s = SceneObject.Create("s").Add<Skill120>();
        s.num = 4;
        s.Play();
        // Copied, so the first four bullets can still be checked if Play refills the same list.
        var first = s.moves.ToList();
        s.Play();
        host.RunFrame(0.1f);
        Assert.All(first, b => Assert.False(b.IsAlive));
        Assert.Equal(4, s.moves.Count(b => b.IsAlive));
    }
}
