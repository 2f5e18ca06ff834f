/*
 * Checks two map builders: a 5 by 5 tile grid that is laid again around its target, and a column
 * map that limits the camera's zoom and moves a confining box. The grid and box tests place a
 * target, call LateFrame by hand and read the positions that result. The zoom test goes through
 * XCameraEx and needs real host frames, because the lens is tweened. Each test opens its own
 * GameHost first, before it creates scene objects.
 */
using System.Numerics;
using Game.Battle.Systems;
using Platform;

namespace Game.Tests.Battle;

public class MapBuilderTests
{
    static SceneObject Target(Vector3 at)
    {
        var t = SceneObject.Create("hero");
        t.Xform.Position = at;
        return t;
    }

    /// <summary>
    /// Creates the map silently and sets tile and camera before FinishCreation, since the grid is
    /// already laid when that call returns and is built from these fields.
    /// </summary>
    static XAutoBuildMap Grid(out Camera2D cam)
    {
        cam = SceneObject.Create("Main Camera").Add<Camera2D>();
        var tile = Template.Parse("""{ "objects": [ { "name": "Tile", "comps": [ { "type": "BoxShape2D", "fields": { "Size": [4, 4], "GeometryOnly": true } } ] } ] }""", "tile.tpl");
        var o = SceneObject.CreateSilent<Xform>("MapBox", null);
        var map = (XAutoBuildMap)o.AddSilent(typeof(XAutoBuildMap));
        map.tile = tile;
        map.camera = cam;
        SceneObject.FinishCreation(o);
        return map;
    }

    [Fact]
    public void The_grid_lays_25_tiles_around_the_tile_holding_the_target_and_moves_the_camera()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var map = Grid(out var cam);
        // The first tile's centre lies two tiles of size 4 from the middle one: 0 - 2 * 4 = -8 on
        // both axes.
        Assert.Equal((-8f, -8f), (map.px, map.py));
        Assert.Equal(new Vector3(-8, -8, 0), map.mapBoxs[0, 0]!.Xform.Position);
        var hero = Target(new Vector3(0.5f, 0.5f, 0));
        map.target = hero.Xform;
        map.LateFrame();
        // the hero stands in tile [2, 2] (centre 0, 0): the grid is laid around it
        Assert.Same(map.mapBoxs[2, 2], map.selectItem);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), cam.Xform.Position with { Z = 0 });

        // crossing into the next tile re-lays the whole grid in the same frame
        hero.Xform.Position = new Vector3(2.5f, 0, 0);
        // Tile [2, 2] reaches from -2 to 2, so x = 2.5 falls in [3, 2]. That tile's centre, x = 4,
        // becomes the new middle, and the corners lie 8 to either side of it.
        map.LateFrame();
        Assert.Same(map.mapBoxs[3, 2], map.selectItem);
        Assert.Equal(new Vector3(4 - 8, -8, 0), map.mapBoxs[0, 0]!.Xform.Position);
        Assert.Equal(new Vector3(4 + 8, 8, 0), map.mapBoxs[4, 4]!.Xform.Position);

        // standing still moves nothing
        var before = map.mapBoxs[0, 0]!.Xform.Position;
        map.LateFrame();
        Assert.Equal(before, map.mapBoxs[0, 0]!.Xform.Position);
    }

    /// <summary>
    /// A cap of 0 means no cap, so 15 is reached in full; otherwise the smaller of cap and request
    /// wins, 12 for a request of 15 and 9 for a request of 9.
    /// </summary>
    [Theory]
    [InlineData(12f, 15f, 12f)]
    [InlineData(0f, 15f, 15f)]
    [InlineData(12f, 9f, 9f)]
    public void A_column_zoom_is_capped_and_the_capped_size_is_recorded(float cap, float ask, float reached)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var camObj = SceneObject.Create("Main Camera");
        var camera = camObj.Add<Camera2D>();
        var rig = camObj.Add<CameraRig>();
        rig.LensSize = 8;
        var map = SceneObject.Create("MapBox").Add<XColumnBuildMap>();
        map.camera = rig;
        map.maxCameraSize = cap;
        var ex = new XCameraEx { camera = camera, screenAspect = 0.5625f };
        ex.SetBuildMap(map);
        ex.SetOrthographicSize(8);
        ex.Scale(ask);
        // the derived values follow at once, the lens only after the 0.8 s tween
        Assert.Equal(reached, ex.SizeY);
        Assert.Equal(8f, rig.LensSize);
        // 30 frames of 1/30 s make 1 s, enough for the 0.8 s tween to end.
        for (int i = 0; i < 30; i++) host.RunFrame(1 / 30f);
        Assert.Equal(reached, rig.LensSize, 3);
    }

    [Fact]
    public void The_column_confiner_follows_the_target_in_steps_of_more_than_2()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var limit = SceneObject.Create("LimitBox").Add<BoxShape2D>();
        limit.GeometryOnly = true;
        var map = SceneObject.Create("MapBox").Add<XColumnBuildMap>();
        map.limitBox = limit;
        var hero = Target(new Vector3(0, 1.5f, 0));
        map.target = hero.Xform;
        map.LateFrame();
        // A gap of 1.5 is not over 2, so the box stays at 0. At 2.5 it jumps all the way to the
        // target's height, not by a step of 2.
        Assert.Equal(0, limit.Xform.Position.Y);
        hero.Xform.Position = new Vector3(0, 2.5f, 0);
        map.LateFrame();
        Assert.Equal(2.5f, limit.Xform.Position.Y);
    }
}
