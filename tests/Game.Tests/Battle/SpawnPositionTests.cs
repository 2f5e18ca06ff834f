/*
 * Checks where the spawn system places batches of monsters and where it puts back those left far
 * behind. Each test builds a world whose camera has a fixed size and whose battle generator is
 * reset to its seed, then runs a second, fresh generator beside it. Repeating the same draws in
 * the same order on that copy gives the exact expected positions, and comparing the two final
 * states shows how many draws were used. A change to the number or order of draws therefore fails
 * these tests even when the positions look reasonable.
 */
using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;

namespace Game.Tests.Battle;

public class SpawnPositionTests
{
    /// <summary>A world whose camera shows size 10 on the portrait screen, with a bounded or unbounded map.</summary>
    static BattleEntityWorld World(float maxX = -1, float maxY = -1)
    {
        var w = new BattleEntityWorld();
        w.Hero();
        var cam = w.World.XSceneSystem.gameCamera;
        cam.BindTarget(null);
        var map = new XBaseAutoBuildMap { maxX = maxX, maxY = maxY };
        cam.SetBuildMap(map);
        cam.SetOrthographicSize(10);
        // Reset last, after the hero and camera are set up, so that the first draw of a test
        // matches the first draw of a new XBattleRandom.
        w.World.Random.Reset(XBattleRandom.Seed);
        return w;
    }

    static SpawnData Batch(float distance = 1) => new() { monsterId = 1001, distance = distance };

    [Fact]
    public void Camera_sizes_derive_from_the_orthographic_size_and_the_screen()
    {
        var cam = new XCameraEx { screenAspect = 0.5625f };
        cam.SetOrthographicSize(10);
        // SizeX is 10 × 0.5625 = 5.625, and the SizeDis pair adds a margin of 2 to each half-size:
        // 7.625 and 12. The ring, edge and relocation figures in the other tests build on these
        // numbers.
        Assert.Equal((5.625f, 10f, 7.625f, 12f, 169f), (cam.SizeX, cam.SizeY, cam.SizeDisX, cam.SizeDisY, cam.SqrDistance));
        Assert.Equal((-1f, -1f), (cam.MaxX, cam.MaxY));
    }

    [Fact]
    public void An_ellipse_batch_is_an_even_ring_from_the_first_draw()
    {
        using var w = World();
        var expect = new XBattleRandom();
        float start = expect.Range(-180f, 180f);
        var list = w.World.XSpawnSystem.SpawnPosTypeEllipse(Vector3.Zero, Batch(1.2f), 4, false);
        Assert.Equal(4, list.Count);
        for (int i = 0; i < 4; i++)
        {
            // Four monsters split the circle into steps of 360 / 4 = 90 degrees, counted from the
            // one drawn start angle.
            float a = (start + 90f * i) * MathF.PI / 180f;
            var p = list[i].EngineObject!.Position;
            // The batch distance scales both half-axes, so 1.2 gives 5.625 × 1.2 = 6.75 across and
            // 12 up.
            Assert.Equal(5.625f * 1.2f * MathF.Cos(a), p.X, 3);
            Assert.Equal(10f * 1.2f * MathF.Sin(a), p.Y, 3);
            Assert.Equal(w.World.XSceneSystem.gameCamera.SqrDistance, list[i].SqrDistance);
        }
        // four draws' worth of generator: only the start angle was drawn without scatter
        Assert.Equal(expect.Random_state, w.World.Random.Random_state);
    }

    [Fact]
    public void An_ellipse_batch_of_none_still_draws_its_start_angle()
    {
        using var w = World();
        Assert.Empty(w.World.XSpawnSystem.SpawnPosTypeEllipse(Vector3.Zero, Batch(), 0, true));
        var expect = new XBattleRandom();
        // The empty batch must still use up one draw, or every later draw of a seeded battle would
        // shift.
        expect.Next();
        Assert.Equal(expect.Random_state, w.World.Random.Random_state);
    }

    [Fact]
    public void An_up_down_batch_goes_above_below_above_within_half_the_width()
    {
        using var w = World();
        var list = w.World.XSpawnSystem.SpawnPosTypeUpDown(new Vector3(1, 2, 0), Batch(), 3, true);
        var ys = list.Select(e => e.EngineObject!.Position.Y).ToArray();
        // The rows lie at 2 + 10 = 12 and 2 - 10 = -8 with a scatter of up to 0.2, so the limits
        // 11.7 and -7.7 leave 0.1 to spare.
        Assert.True(ys[0] > 11.7f && ys[1] < -7.7f && ys[2] > 11.7f, string.Join(",", ys));
        Assert.All(list, e => Assert.InRange(e.EngineObject!.Position.X, 1 - 2.8125f - 0.2f, 1 + 2.8125f + 0.2f));
        // golden: each monster draws x, then the two scatters
        var g = new XBattleRandom();
        // C# evaluates the terms from left to right, so x, its scatter and then the y scatter take
        // the first three draws. Reordering these terms would change the expected point.
        float x0 = 1 + g.Range(-2.8125f, 2.8125f) + g.Range(-0.2f, 0.2f);
        float y0 = 12 + g.Range(-0.2f, 0.2f);
        Assert.Equal(new Vector3(x0, y0, 0), list[0].EngineObject!.Position);
    }

    [Fact]
    public void A_right_top_batch_goes_round_one_point_unclamped_and_an_unknown_monster_makes_nothing()
    {
        // The batch point is half the view's half-sizes, (2.8125, 5), so a map limit of 2 puts it
        // outside the map and tells clamped monsters from the unclamped one.
        using var w = World(maxX: 2);
        var list = w.World.XSpawnSystem.SpawnPosTypeRightTop(Vector3.Zero, Batch(), 3, true);
        Assert.Equal(3, list.Count);
        // The first is on the point (not clamped into the map); the others beside it, clamped, none on another.
        Assert.Equal(new Vector3(2.8125f, 5, 0), list[0].EngineObject!.Position);
        float diameter = 2 * XEntitySystem.BodyRadius(list[0].Attributes);
        for (int i = 1; i < 3; i++)
        {
            var p = list[i].EngineObject!.Position;
            Assert.True(p.X <= 2f, $"{p} not clamped");
            for (int j = 0; j < i; j++) Assert.True(Vector3.Distance(p, list[j].EngineObject!.Position) >= diameter - 1e-3f);
        }
        Assert.Empty(w.World.XSpawnSystem.SpawnPosTypePos(Vector3.Zero, new SpawnData { monsterId = 424242 }, 2, true));
    }

    /// <summary>
    /// A limit of -1 leaves its axis unbounded, while a positive one clamps to both signs: with
    /// maxX 10, x = -12 becomes -10. The z of 7 must come through unchanged.
    /// </summary>
    [Theory]
    [InlineData(10, -1, 12, 3, 10, 3)]
    [InlineData(10, -1, -12, 3, -10, 3)]
    [InlineData(-1, 4, 12, -9, 12, -4)]
    [InlineData(-1, -1, 50, 50, 50, 50)]
    public void Positions_are_clamped_into_the_map(float maxX, float maxY, float x, float y, float ex, float ey)
    {
        using var w = World(maxX, maxY);
        Assert.Equal(new Vector3(ex, ey, 7), w.World.XSpawnSystem.GetConfinePos(new Vector3(x, y, 7)));
    }

    [Fact]
    public void Far_unseen_monsters_come_back_just_beyond_the_view_and_the_others_stay()
    {
        using var w = World();
        var spawn = w.World.XSpawnSystem;
        var far = w.Monster(1001, new Vector3(100, 0, 0));
        var boss = w.Monster(2001, new Vector3(100, 0, 0));
        var box = w.Monster(90, new Vector3(100, 0, 0));
        var wall = w.Monster(91, new Vector3(100, 0, 0), group: 3);
        // CheckPosition goes by the stored squared distance, which is filled in by hand here to
        // match x = 100.
        foreach (var e in new[] { far, boss, box, wall }) e.SqrDistance = 100 * 100;

        // a timetable reach beyond the monster keeps it where it is
        spawn.maxDistance = 200 * 200;
        // maxDistance is a squared length too: 200 × 200 = 40000 exceeds the monster's 10000, so
        // it is not moved.
        spawn.CheckPosition(far);
        Assert.Equal(100, far.EngineObject!.Position.X);

        spawn.maxDistance = 0;
        foreach (var e in new[] { far, boss, box, wall }) spawn.CheckPosition(e);
        var p = far.EngineObject.Position;
        // Dividing by the half-axes 7.625 and 12 turns the ring into a unit circle, so the squares
        // sum to 1 at whatever angle was drawn.
        float ex = p.X / 7.625f, ey = p.Y / 12f;
        Assert.Equal(1f, ex * ex + ey * ey, 3);
        Assert.All(new[] { boss, box, wall }, e => Assert.Equal(100, e.EngineObject!.Position.X));
    }

    [Fact]
    public void A_crowd_brought_back_in_one_step_lands_each_at_once_on_its_own_draw_of_the_ring_crowded_or_not()
    {
        using var w = World();
        var spawn = w.World.XSpawnSystem;
        spawn.maxDistance = 0;
        // A solid disc over the whole ring the monsters aim at: where they land does not depend on the crowd.
        var block = Platform.SceneObject.Create("crowd");
        block.Layer = XSceneSystem.ENTITY_LAYER;
        // The ring's longer half-axis is 12, so a radius of 14 covers every landing point.
        block.Add<Platform.Circle2D>().Radius = 14;
        Platform.Physics2D.Step(0.02f);
        var crowd = Enumerable.Range(0, 60).Select(i => w.Monster(1001, new Vector3(100 + 2 * i, 50, 0))).ToList();
        var expect = new XBattleRandom();
        foreach (var e in crowd)
        {
            e.SqrDistance = Vector3.DistanceSquared(e.EngineObject!.Position, Vector3.Zero);
            spawn.CheckPosition(e);
            // One mirrored draw per monster, taken in the order they are checked, keeps both
            // generators in step.
            float a = expect.Range(-180f, 180f) * MathF.PI / 180f;
            var p = e.EngineObject.Position;
            Assert.Equal(7.625f * MathF.Cos(a), p.X, 3);
            Assert.Equal(12f * MathF.Sin(a), p.Y, 3);
        }
        Assert.Equal(expect.Random_state, w.World.Random.Random_state);   // one draw each, nothing else drawn

        // Still beyond the relocation distance where it landed: it goes again at the next test, to a new draw.
        var first = crowd[0];
        // Set by hand to force another move: a landing point is at most 12 from the origin, so its
        // real squared distance would not exceed 144.
        first.SqrDistance = 1000;
        spawn.CheckPosition(first);
        float next = expect.Range(-180f, 180f) * MathF.PI / 180f;
        Assert.Equal(7.625f * MathF.Cos(next), first.EngineObject!.Position.X, 3);
    }

    [Fact]
    public void On_a_column_map_recycled_monsters_come_back_at_the_top_or_bottom_edge()
    {
        // Only maxX is given, so the map is bounded sideways and open up and down.
        using var w = World(maxX: 6);
        var far = w.Monster(1001, new Vector3(0, 100, 0));
        far.SqrDistance = 100 * 100;
        w.World.XSpawnSystem.CheckPosition(far);
        var p = far.EngineObject!.Position;
        Assert.InRange(p.X, -6, 6);
        // The return is at the view's own half-height of 10, not at the 12 of the ring used on an
        // open map.
        Assert.Equal(10, MathF.Abs(p.Y));
    }
}
