/*
 * Drives XDropSystem through its own entry points: package drops, pickups, the entity removal
 * listener, recycling and the update steps. All tests but the weight draw build a fresh world with
 * World(), set up the tables or fields they need, make the call and read the lists the system
 * keeps. dropList holds what lies on the ground, moveDrop what is flying to the hero, and
 * postRewards what PostUpdate still has to open. A drop leaves dropList when it enters moveDrop,
 * so the pickup tests check both lists.
 */
using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using Game.Tests.Battle.Waves;
using XTsv;

namespace Game.Tests.Battle.Drops;

public class DropTests
{
    /// <summary>
    /// Gives a new world on each call, so coins, drops and radius start fresh; the caller owns it
    /// and must dispose it.
    /// </summary>
    static SpawnWorld World() => new(SpawnWorld.Row(1, 600000, 3, 2001, 1));

    /// <summary>
    /// Prob is the same for every package built here, so only type, counts and children can change
    /// the number of drops.
    /// </summary>
    static DropPackageTable Pack(int id, byte type, byte count, byte max, params int[] children) =>
        new() { ID = id, Type = type, Count = count, MaxCount = max, Prob = 10000, ChildIds = children };

    [Theory]
    [InlineData(0, 2, 2, 2)]   // a table package rolls exactly Count..MaxCount(excl.) times: 2
    [InlineData(0, 0, 0, 0)]   // count 0: nothing
    [InlineData(1, 5, 5, 3)]   // an item package drops each child once, whatever the count
    public void Packages_roll_their_count_or_drop_each_child(byte type, byte count, byte max, int drops)
    {
        using var w = World();
        var drop = w.World.XDropSystem;
        // For type 0 the child is the id of a drop table to roll on, for type 1 the children are
        // items. 1801 stands twice in the item package, so the expected 3 also shows that repeated
        // children are not merged.
        w.Docs.DropPackageTsv.Data[77] = type == 0 ? Pack(77, 0, count, max, 1) : Pack(77, 1, count, max, 1801, 1801, 303);
        drop.OnDropByDropPackageId(77, Vector3.Zero);
        Assert.Equal(drops, drop.dropList.Count);
    }

    [Fact]
    public void A_drop_row_of_weight_0_is_never_taken()
    {
        var rows = new List<DropTable> { new() { ID = 1, Weight = 5 }, new() { ID = 2, Weight = 0 }, new() { ID = 3, Weight = 5 } };
        var rnd = new XBattleRandom();
        var seen = new HashSet<int>();
        // Rows 1 and 3 share the weight equally, so 200 draws practically cannot miss either of
        // them, and a single hit on row 2 would put a 2 in the set.
        for (int i = 0; i < 200; i++) seen.Add(XDropSystem.PickRow(rows, rnd)!.ID);
        Assert.Equal([1, 3], seen.Order());
    }

    [Fact]
    public void Coins_follow_the_gold_bonus_and_wheel_coins_the_box_ratio()
    {
        using var w = World();
        var drop = w.World.XDropSystem;
        ((XPlayerAttributes)w.World.XEntitySystem.Player!.Attributes!).GoldRatioPercent = 0.25f;
        // 10 coins with a 25 % bonus make 12.5, and the fraction is dropped: 12.
        drop.OnPickup(10, XDropType.COIN, false, 0);
        Assert.Equal(12, drop.TotalCoin);
        drop.boxCoinRatio = 1.5f;
        w.Docs.ItemTsv.Data[8801] = new ItemTable { ID = 8801, Type = 3, Count = 5, Icon = "" };
        // Wheel coins take boxCoinRatio and not the gold bonus, and the items are summed before
        // the ratio: (5 + 5) x 1.5 = 15, so 12 becomes 27. Cutting each item by itself would give
        // 7 + 7 and end at 26.
        drop.Add(new[] { 8801, 8801 });
        Assert.Equal(27, drop.TotalCoin);
        // One item alone makes 5 x 1.5 = 7.5, which adds 7.
        drop.Add(new[] { 8801 });
        Assert.Equal(34, drop.TotalCoin);
    }

    [Fact]
    public void A_pickup_range_skill_widens_the_pickup_radius_at_once()
    {
        using var w = World();
        var drop = w.World.XDropSystem;
        var hero = w.World.XEntitySystem.Player!;
        float grab = ((XPlayerAttributes)hero.Attributes!).GrabScope;
        Assert.Equal(grab, drop.radius);
        // No frame runs between this call and the check, so the new radius has to reach the drop
        // system while the skill is being added.
        hero.Ability!.AddSkillByTb(w.Docs.SkillTsv[20501]!, true);   // pickup range +20 %
        Assert.Equal(grab * 1.2f, drop.radius, 3);
    }

    [Fact]
    public void Queued_rewards_open_one_a_frame()
    {
        using var w = World();
        var drop = w.World.XDropSystem;
        var opened = new List<string>();
        XBattleScreens.ShowCoinBoxWheel = (id, _) => opened.Add("box" + id);
        drop.OnPickup(7, XDropType.COIN_BOX, true, 0);
        drop.OnPickup(8, XDropType.COIN_BOX, true, 0);
        drop.OnPickup(0, XDropType.UPLv, true, 0);
        drop.PostUpdate(0, 0);
        Assert.Equal(["box7"], opened);
        // Two more frames empty the queue. The level-up takes one of them but opens no coin box
        // wheel, so only the boxes are recorded.
        drop.PostUpdate(0, 0);
        drop.PostUpdate(0, 0);
        Assert.Equal(["box7", "box8"], opened);
        Assert.Empty(drop.postRewards);
    }

    [Fact]
    public void After_the_timetable_a_boss_drops_only_its_reward_packages()
    {
        using var w = World();
        var drop = w.World.XDropSystem;
        drop.dropInfoData.BossRewardIds = [3];
        // With IsDrop off the same listener gives nothing for a monster, while a boss still pays
        // out the packages in BossRewardIds; package 3 makes four drops.
        drop.IsDrop = false;
        var monster = w.World.XEntitySystem.CreateEntity(1001, 0, new Vector3(2, 0, 0), Quaternion.Identity, true, -1)!;
        var boss = w.World.XEntitySystem.CreateEntity(2001, 0, new Vector3(4, 0, 0), Quaternion.Identity, true, -1)!;
        w.Frame();
        drop.OnRevemoEntityListener(monster, false);
        Assert.Empty(drop.dropList);
        drop.OnRevemoEntityListener(boss, false);
        Assert.Equal(4, drop.dropList.Count);
    }

    [Theory]
    // gems on the ground besides one coin box (all off screen), seconds since the last check, drops left
    [InlineData(999, 2.1f, 1000)]   // 1000 on the ground: not above the limit, nothing goes
    [InlineData(1000, 2.1f, 1)]     // 1001: every off-screen drop but the box goes
    [InlineData(1000, 1.9f, 1001)]  // above the limit, but the 2 s check is not due
    public void Above_1000_drops_the_off_screen_ones_but_boxes_are_discarded_every_2_s(int gems, float tick, int left)
    {
        using var w = World();
        var drop = w.World.XDropSystem;
        // The gems run from (100, 100) to the right, all out of view. The box added after them
        // counts towards the limit too, so the total is gems + 1.
        for (int i = 0; i < gems; i++) drop.Add(1801, new Vector3(100 + i * 0.01f, 100, 0));
        // A coin box lying on the ground (made as a gem, then marked as the box it stands for).
        var box = drop.Add(1801, new Vector3(-100, 100, 0))!;
        box.type = XDropType.COIN_BOX;
        drop.RecycleDrop(tick);
        Assert.Equal(left, drop.dropList.Count);
        Assert.Contains(box, drop.dropList);
    }

    [Fact]
    public void A_drop_inside_the_radius_hops_then_flies_in_within_0_8_s_and_one_on_the_radius_stays()
    {
        using var w = World();
        var drop = w.World.XDropSystem;
        drop.radius = 2;
        var gem = drop.Add(1801, new Vector3(1.99f, 0, 0))!;
        var far = drop.Add(1801, new Vector3(2f, 0, 0))!;
        // A level-up takes its cost out of exp, so exp alone could end no higher than before;
        // adding the level keeps the gain visible.
        int expBefore = w.World.XLvSystem.exp + w.World.XLvSystem.heroLv;
        // The logic step moves a drop from dropList to moveDrop when it is closer than the radius:
        // 1.99 is taken, exactly 2 is not.
        for (int i = 0; i < 3; i++) drop.LogicUpdate(0.05f, 0.05f);
        Assert.Single(drop.moveDrop);
        Assert.Same(far, Assert.Single(drop.dropList));
        Assert.Equal(1, gem.pickState);
        // 24 frames of 1/30 s are the 0.8 s allowed; the loop ends early once the gem has arrived.
        for (int i = 0; i < 24 && drop.moveDrop.Count > 0; i++) drop.Update(1 / 30f, 1 / 30f);
        Assert.Empty(drop.moveDrop);
        Assert.True(w.World.XLvSystem.exp + w.World.XLvSystem.heroLv > expBefore);
    }

    [Fact]
    public void A_magnet_sends_every_gem_on_the_map_into_flight_and_leaves_the_other_drops()
    {
        using var w = World();
        var drop = w.World.XDropSystem;
        // Even the nearest gem, at (3, 1.5), is outside this radius, so only the magnet can set
        // one moving.
        drop.radius = 2;
        // gems near and far (well off screen), with coins and meat between them
        var gems = new[] { 3f, 40f, -250f, 900f }.Select(x => drop.Add(1801, new Vector3(x, x / 2, 0))!).ToList();
        var coin = drop.Add(301, new Vector3(60, 0, 0))!;
        var meat = drop.Add(1701, new Vector3(-60, 0, 0))!;
        // This gem comes after the coin and the meat in dropList, so gems must be taken out from
        // both sides of the drops that stay, without skipping one or changing the order of the
        // rest.
        gems.Add(drop.Add(1801, new Vector3(0, -500, 0))!);
        drop.OnPickup(0, XDropType.MAGNET, false, 0);
        Assert.Equal(gems.ToHashSet(), drop.moveDrop.ToHashSet());
        Assert.All(gems, g => Assert.Equal(1, g.pickState));
        Assert.Equal([coin, meat], drop.dropList);
    }
}
