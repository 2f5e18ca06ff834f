/*
 * Starts a battle on a loaded map, puts one monster just in front of a tree and one just behind
 * it, and compares their places in WorldRender.DrawOrder. A higher index means drawn later, so on
 * top. The list is read again after two more frames because the first one was taken before the
 * monsters existed.
 */
using System.Numerics;
using Game.Battle.World;
using Game.Flow;
using Platform;
using XFramework;

namespace Game.Tests.Battle;

public class BattleDrawOrderTests
{
    [Fact]
    public void A_monster_in_front_of_a_tree_is_drawn_over_it_and_one_behind_it_under_it()
    {
        using var t = new TestHost(startUp: false);
        AssetStore.LoadSceneNow(R.Path.SCENE_PATH + "Map01" + XAssetManager.SceneExt, additive: true);
        var driver = XBattleDriver.Start(1, false, false);
        t.Frames(3);
        var hero = driver.World.XEntitySystem.Player!.EngineObject!.Position;
        var tree = WorldRender.DrawOrder().First(v => v.Sprite?.Name == "prop_tree" && v.IsSeen);
        var at = tree.Xform.Position;
        var front = driver.World.XEntitySystem.CreateEntity(1001, 0, at + new Vector3(0.1f, -0.25f, 0), Quaternion.Identity, true, -1)!;
        var back = driver.World.XEntitySystem.CreateEntity(1001, 0, at + new Vector3(-0.1f, 0.25f, 0), Quaternion.Identity, true, -1)!;
        t.Frames(2);
        var order = WorldRender.DrawOrder();
        // FindIndex gives -1 when nothing in the list belongs to the entity, so the check on back
        // also asks for >= 0.
        int Index(XEntity e) => order.FindIndex(v => v.Obj.Xform.IsChildOf(e.EngineObject!.Root.Xform));
        int treeAt = order.IndexOf(tree);
        Assert.True(Index(front) > treeAt, $"front {Index(front)} tree {treeAt}");
        Assert.True(Index(back) >= 0 && Index(back) < treeAt, $"back {Index(back)} tree {treeAt} hero {hero}");
    }
}
