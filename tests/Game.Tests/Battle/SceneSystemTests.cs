/*
 * Checks the battle's scene system: whether a point is in the camera's view, the walls laid as
 * rings or rows of pieces, and how bullets meet a wall. Wall pieces are opponents in the entity
 * system, so the tests find them there by present id, after EndFrame. The isWall flag ties the
 * parts together: a ring sets it, clearing resets it, and the bullet walk heeds walls only while
 * it is set.
 */
using System.Numerics;
using Game.Battle.Systems;

namespace Game.Tests.Battle;

public class SceneSystemTests
{
    /// <summary>
    /// Positions are fractions of the view, 0 to 1, and a zero result means inside. The edges are
    /// not treated alike: x = 0 at mid height counts as inside, y = 0 at mid width as outside.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0, 0)]
    [InlineData(0f, 0.5f, 0, 0)]       // on the left edge at mid height: |x| <= |y|, inside the y range
    [InlineData(-0.01f, 0.5f, 1, 0)]   // just left of it
    [InlineData(0.5f, 0f, 0, 1)]       // on the bottom edge at mid width
    [InlineData(1.5f, 0.5f, -1, 0)]
    [InlineData(0.5f, 1.2f, 0, -1)]
    [InlineData(0.5f, -0.3f, 0, 1)]
    [InlineData(-2f, 1.5f, 1, 0)]      // |x| > |y|: the x edge wins
    [InlineData(1.2f, 1.5f, 0, -1)]    // |x| <= |y|: the y edge wins
    public void The_screen_test_points_back_into_the_view(float x, float y, float ex, float ey) =>
        Assert.Equal(new Vector3(ex, ey, 0), XSceneSystem.ScreenSide(x, y));

    [Fact]
    public void IsInScreen_reads_the_battle_camera_viewport()
    {
        using var w = new BattleEntityWorld();
        var camObj = Platform.SceneObject.Create("Main Camera");
        var cam = camObj.Add<Platform.Camera2D>();
        cam.OrthoSize = 8;
        var scene = w.World.XSceneSystem;
        scene.gameCamera.Install();
        Assert.Same(cam, scene.EngineCamera);
        // An orthographic size of 8 reaches 8 units up and down from the centre, so y = 7 is seen
        // and 8.5 is not. The view is narrower than it is high: x = 4 is inside, -4.6 already
        // outside.
        Assert.Equal(Vector3.Zero, scene.IsInScreen(new Vector3(4, 7, 0)));
        Assert.Equal(Vector3.UnitX, scene.IsInScreen(new Vector3(-4.6f, 0, 0)));
        Assert.Equal(-Vector3.UnitY, scene.IsInScreen(new Vector3(0, 8.5f, 0)));
    }

    static int Pieces(BattleEntityWorld w) => w.Entities.GetOpponent().Count(e => e.PresentID == 91);

    [Fact]
    public void A_ring_has_120_pieces_at_z_0_and_clearing_removes_them()
    {
        using var w = new BattleEntityWorld();
        w.Hero();
        var scene = w.World.XSceneSystem;
        // The centre's z of 5 must not reach the pieces, which all lie at z 0, 6 units from (3, 4)
        // in the plane.
        scene.CreateWall(new Vector3(3, 4, 5), 6, 91);
        w.EndFrame();
        var pieces = w.Entities.GetOpponent().Where(e => e.PresentID == 91).ToList();
        Assert.Equal(120, pieces.Count);
        Assert.True(scene.isWall);
        Assert.All(pieces, e =>
        {
            var p = e.EngineObject!.Position;
            Assert.Equal(0, p.Z);
            Assert.Equal(6, Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(3, 4)), 3);
        });
        scene.ClearWall(91);
        w.EndFrame();
        Assert.Equal(0, Pieces(w));
        Assert.False(scene.isWall);
    }

    /// <summary>
    /// Two rows run from -n to n by 0.5, with n = floor(maxX + 0.2). For 8 that is 33 a row, 66 in
    /// all; for -1, n is -1 and the range is empty, so nothing is laid.
    /// </summary>
    [Theory]
    [InlineData(8f, 66)]
    [InlineData(-1f, 0)]
    [InlineData(2.9f, 26)] // floor(3.1) = 3: -3..3 by 0.5 is 13 a row
    public void Top_and_bottom_walls_span_the_map_width_and_leave_isWall_alone(float maxX, int count)
    {
        using var w = new BattleEntityWorld();
        w.Hero();
        var scene = w.World.XSceneSystem;
        scene.gameCamera.SetBuildMap(new XBaseAutoBuildMap { maxX = maxX });
        scene.CreateTopBottomWall(new Vector3(0, 2, 0), 5, 91);
        w.EndFrame();
        Assert.Equal(count, Pieces(w));
        Assert.False(scene.isWall);
    }

    [Fact]
    public void A_bullet_meeting_a_wall_square_on_comes_straight_back_a_radius_off()
    {
        using var w = new BattleEntityWorld();
        w.Hero();
        var scene = w.World.XSceneSystem;
        var wall = Platform.SceneObject.Create("wall");
        wall.Layer = XSceneSystem.WALL_LAYER;
        wall.Xform.Position = new Vector3(5, 0, 0);
        wall.Add<Platform.BoxShape2D>().Size = new Vector2(1, 10);
        w.T.Host.RunFrame(1 / 30f);
        var bullet = Platform.SceneObject.Create("bullet").Xform;
        bullet.Up = Vector3.UnitX;
        scene.SetWalkPosAndDir(bullet, 10, 0.25f);
        Assert.Equal(10f, bullet.Position.X, 3); // no ring: straight through
        bullet.Position = Vector3.Zero;
        bullet.Up = Vector3.UnitX;
        // Sets the flag by hand, without a ring, so the same wall that was passed through above
        // now stops the bullet.
        scene.isWall = true;
        scene.SetWalkPosAndDir(bullet, 10, 0.25f);
        // The wall's near face is at 5 - 0.5 = 4.5, and the radius of 0.25 keeps the bullet's
        // centre at 4.25. The rest of the 10 units is not walked back in this call.
        Assert.Equal(4.25f, bullet.Position.X, 3);
        Assert.Equal(-1f, bullet.Up.X, 3);
        // GetPath takes no radius, so it ends on the face itself at 4.5; upwards nothing is in the
        // way and the full 3 units are returned.
        Assert.Equal(new Vector3(4.5f, 0, 0), scene.GetPath(Vector3.Zero, Vector3.UnitX, 10));
        Assert.Equal(new Vector3(0, 3, 0), scene.GetPath(Vector3.Zero, Vector3.UnitY, 3));
    }
}
