/*
 * Checks the map buffs of a trial battle and the placing of item boxes on drop points. The buff
 * tests swap in their own buff table while the world is being built, then look at what the effect
 * system applied or kept. The box tests lay out drop points under the map object before calling
 * OnEnter, which collects and numbers them, and replace the shared random source so that the
 * choice of point and the chance roll are known.
 */
using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;
using XFramework.Module.DB;
using XFramework.Utility;
using XTsv;

namespace Game.Tests.Battle.Waves;

public class MapEffectAndBoxTests
{
    /// <summary>
    /// The integer Range ignores the value and returns the minimum, so a pick by index takes the
    /// first candidate; the float Range goes that fraction of the way from min to max.
    /// </summary>
    sealed class Fixed(float value) : IRandomSource
    {
        public int Range(int min, int max) => min;
        public float Range(float min, float max) => min + (max - min) * value;
        public float Value => value;
    }

    /// <summary>
    /// The table and the trial's buff ids are replaced inside the factory, before the context is
    /// constructed, so the battle starts with the test's rows.
    /// </summary>
    static (BattleTestWorld t, XMapEffectSystem fx) Trial(params MapBuffTable[] buffs)
    {
        XDocuments docs = null!;
        var t = new BattleTestWorld(() =>
        {
            docs = XDocuments.StartUp();
            var data = new OrderedDictionary<int, MapBuffTable>();
            foreach (var b in buffs) data[b.ID] = b;
            docs.MapBuffTsv.Data = data;
            // The extra id 999 has no row in the new table: it must stay listed in buffIds without
            // producing an effect or an error.
            docs.TrialTsv[101]!.DebuffId = buffs.Select(b => b.ID).Append(999).ToArray();
            return new XChallengerCtx(101);
        });
        t.Entered();
        return (t, ((XChallengerCtx)t.World).XMapEffectSystem);
    }

    static MapBuffTable Buff(int id, int type, params int[][] value) => new() { ID = id, Type = type, Value = value };

    [Fact]
    public void Map_buffs_change_created_monsters_not_the_hero_and_the_first_listed_box_bonus_wins()
    {
        var (t, fx) = Trial(Buff(1, 101, [7, 5000]), Buff(2, 301, [2000]), Buff(3, 301, [500]), Buff(4, 303));
        using var _ = t;
        var hero = t.World.XEntitySystem.Player!;
        Assert.Equal(0, hero.Attributes!.GetAttr(XAttributeDefine.ATK_PERCENT));
        var m = t.World.XEntitySystem.CreateEntity(1001, 0, default, Quaternion.Identity, true, -1)!;
        // Buff values count in ten-thousandths, so 5000 becomes 0.5.
        Assert.Equal(0.5, m.Attributes!.GetAttr(XAttributeDefine.ATK_PERCENT), 6);
        // The second row of type 301 is ignored rather than added, which would give 2500.
        Assert.Equal(2000, t.World.XSpawnSystem.ResourceSpawnProbAddition);
        Assert.Equal([101, 303], fx.mapBuffTables.Select(r => r.Type));
        Assert.True(fx.IsDoubleBoss());
        Assert.Equal([1, 2, 3, 4, 999], fx.buffIds);
    }

    [Fact]
    public void The_field_of_view_is_scaled_by_the_heros_depth_of_field()
    {
        var (t, fx) = Trial(Buff(5, 302, [2]));
        using var _ = t;
        Assert.NotNull(fx.fovView);
        Assert.Equal(2f, fx.fovView!.Xform.LocalScale.X, 4);
        // A type 302 row acts through the view's scale and is not kept in the list, unlike types
        // 101 and 303 above.
        Assert.Empty(fx.mapBuffTables);
    }

    [Fact]
    public void Boxes_land_on_free_drop_points_in_range_and_a_standing_box_keeps_its_point()
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var map = SceneObject.Create(XSceneSystem.MapBoxName);
        foreach (var x in new[] { 7f, 8f, 30f })
        {
            var p = SceneObject.Create("p", map.Xform).Add<XSpawnPoint>();
            p.type = SpawnType.Drop;
            p.Xform.Position = new Vector3(x, 0, 0);
        }
        w.Spawn.OnEnter();
        Assert.Equal([0, 1, 2], w.Spawn.spawnPointList.Select(p => p.id));
        SharedRandom.Source = new Fixed(0);
        int item = w.Docs.ItemTsv.Data.Values.First(i => i.Extend > 0).ID;
        // The range 6 to 12 takes in the points at 7 and 8 but not the one at 30, so the third
        // request finds no free point and places nothing.
        for (int i = 0; i < 3; i++) w.Spawn.SpawnBox(item, 1, 6, 12);
        w.World.PostUpdate(0, 0);
        Assert.Equal([0, 1], w.Spawn.boxEntityList.Keys.OrderBy(k => k));
        Assert.All(w.Spawn.boxEntityList.Values, b => Assert.Equal(XSpawnSystem.BOX_ENTITY_ID, b.PresentID));

        var first = w.Spawn.boxEntityList[0];
        w.World.XEntitySystem.DestroyEntity(first);
        // The point is freed as soon as its box is destroyed, without waiting for a PostUpdate, so
        // the next request can use it again.
        Assert.False(w.Spawn.boxEntityList.ContainsKey(0));
        w.Spawn.SpawnBox(item, 1, 6, 12);
        Assert.True(w.Spawn.boxEntityList.ContainsKey(0));
        w.Spawn.SpawnBox(-5, 1, 6, 12);
        Assert.Equal(2, w.Spawn.boxEntityList.Count);
    }

    [Fact]
    public void A_box_roll_at_chance_0_still_places_when_the_draw_is_exactly_0()
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var map = SceneObject.Create(XSceneSystem.MapBoxName);
        var p = SceneObject.Create("p", map.Xform).Add<XSpawnPoint>();
        p.type = SpawnType.Drop;
        p.Xform.Position = new Vector3(7, 0, 0);
        w.Spawn.OnEnter();
        int item = w.Docs.ItemTsv.Data.Values.First(i => i.Extend > 0).ID;
        var row = new ResourceSpawnTable { ID = 1, Key = 1, StartTime = 0, Interval = 1000, Count = 1, Prob = 0, ItemId = item, Distance = [6, 12] };
        var data = new ResourceSpawnData(row, w.Spawn, null);
        // A draw of 0.0001 is above the chance of 0 and places nothing, while a draw of 0 equals
        // it and passes, so the roll includes its limit.
        SharedRandom.Source = new Fixed(0.0001f);
        data.Trigger();
        Assert.Empty(w.Spawn.boxEntityList);
        SharedRandom.Source = new Fixed(0);
        data.Trigger();
        Assert.Single(w.Spawn.boxEntityList);
    }
}
