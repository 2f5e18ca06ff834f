using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;
using XFramework.Utility;

namespace Game.Tests.Battle.Waves;

/// <summary>At most 20 boxes are tracked: the next one first forgets the oldest off-screen box, which stays breakable.</summary>
public class BoxForgettingTests
{
    sealed class First : IRandomSource
    {
        public int Range(int min, int max) => min;
        public float Range(float min, float max) => min;
        public float Value => 0;
    }

    [Theory]
    // boxes on screen (the first ones placed) -> the drop point whose box is forgotten, or none
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(20, -1)]
    public void The_twenty_first_box_forgets_the_first_off_screen_one_in_placing_order(int onScreen, int forgotten)
    {
        using var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var map = SceneObject.Create(XSceneSystem.MapBoxName);
        for (int i = 0; i < 21; i++)
        {
            var p = SceneObject.Create("p" + i, map.Xform).Add<XSpawnPoint>();
            p.type = SpawnType.Drop;
            // On screen: a row across the middle; off screen: far to the right.
            p.Xform.Position = i < onScreen ? new Vector3(-3 + (i % 10) * 0.6f, i < 10 ? -1 : 1, 0) : new Vector3(60 + i * 2, 0, 0);
        }
        w.Spawn.OnEnter();
        var cam = SceneObject.Create("cam").Add<Camera2D>();
        cam.IsMain = true;
        cam.OrthoSize = 8;
        SharedRandom.Source = new First();
        int item = w.Docs.ItemTsv.Data.Values.First(i => i.Extend > 0).ID;
        for (int i = 0; i < 20; i++) w.Spawn.SpawnBox(item, 1, 0, 1000);
        w.World.PostUpdate(0, 0);
        w.T.Host.RunFrame(0.02f);
        w.T.Host.RunFrame(0.02f);
        var boxes = w.Spawn.boxEntityList.ToDictionary(kv => kv.Key, kv => kv.Value);
        Assert.Equal(Enumerable.Range(0, 20), boxes.Keys);
        Assert.Equal(Enumerable.Range(0, 20).Select(i => i < onScreen), boxes.Values.Select(b => b.IsBecameVisible));

        w.Spawn.SpawnBox(item, 1, 0, 1000);
        var now = w.Spawn.boxEntityList.Keys.ToList();
        Assert.Contains(20, now);
        if (forgotten < 0)
        {
            Assert.Equal(21, now.Count);
            return;
        }
        Assert.Equal(Enumerable.Range(0, 21).Where(k => k != forgotten), now.Order());
        // Forgotten, not destroyed: the box still stands and breaking it drops its package.
        var old = boxes[forgotten];
        Assert.True(XEntity.ValideEntity(old));
        int drops = w.World.XDropSystem.dropList.Count;
        w.World.XEntitySystem.DestroyEntity(old);
        w.World.PostUpdate(0, 0);
        Assert.True(w.World.XDropSystem.dropList.Count > drops);
    }
}
