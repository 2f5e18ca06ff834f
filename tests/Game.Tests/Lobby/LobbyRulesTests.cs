/*
 * Tests the lobby's rules without a fixture or a running lobby: LobbyRedDots decides from a record
 * and small tables built here whether a dot lights, and LobbyPager.DragTarget turns a drag into a
 * page number. The dot tests change one value at a time around a limit, so each pair of asserts
 * shows which value decides.
 */
using XFramework;
using XTsv;

namespace Game.Tests.Lobby;

public class LobbyRulesTests
{
    static EquipsTsv Equips(params (int id, int part, int quality)[] rows)
    {
        // Made without a source and filled by hand, so only the rows given here exist.
        var tsv = new EquipsTsv(null);
        foreach (var (id, part, quality) in rows) tsv.Data[id] = new EquipsTable { ID = id, Part = part, Quality = quality };
        return tsv;
    }

    static EquipInfo Item(int cfId, int quality) => new() { cfId = cfId, quality = quality };

    public static TheoryData<string, int[], int[], bool> EquipmentCases => new()
    {
        // case, worn weapon (cfId, quality) or empty, bag items as cfId/quality pairs, dot
        { "empty slot with an item of that part in the bag", Array.Empty<int>(), new[] { 11, 2 }, true },
        { "a better bag item than the worn one", new[] { 11, 2 }, new[] { 12, 3 }, true },
        { "equal quality does not light it", new[] { 11, 2 }, new[] { 12, 2 }, false },
        { "three of quality 3 merge", new[] { 13, 5 }, new[] { 13, 3, 13, 3, 13, 3 }, true },
        { "three of quality 4 do not", new[] { 14, 5 }, new[] { 14, 4, 14, 4, 14, 4 }, false },
    };

    [Theory]
    [MemberData(nameof(EquipmentCases))]
    public void The_equipment_dot_lights_for_an_empty_slot_a_better_item_or_three_to_merge(string name, int[] worn, int[] bag, bool dot)
    {
        // All four items belong to part 1, whose worn item sits under key 0 of equipMap. The bag
        // is a flat list of pairs, hence the step of 2 below.
        var equips = Equips((11, 1, 2), (12, 1, 2), (13, 1, 3), (14, 1, 4));
        var rec = new XPlayerDB();
        if (worn.Length > 0) rec.equipMap[0] = Item(worn[0], worn[1]);
        for (int i = 0; i < bag.Length; i += 2) rec.bagList.Add(Item(bag[i], bag[i + 1]));
        Assert.True(dot == LobbyRedDots.Equipment(rec, equips), name);
    }

    [Fact]
    public void Shop_challenge_and_evolution_dots_follow_the_record()
    {
        var rec = new XPlayerDB();
        // Both are set to zero so that the free video draw alone can light the dot afterwards.
        rec.shopInfo.dailyFreeNum = 0; rec.shopInfo.freeCoins = 0;
        Assert.False(LobbyRedDots.Shop(rec));
        rec.shopInfo.videoExcellent = true;
        Assert.True(LobbyRedDots.Shop(rec));

        rec.trialDic[1] = new TrialInfo(1) { difficulty1 = 2, difficulty2 = 0 };
        Assert.False(LobbyRedDots.Challenge(rec));
        rec.trialDic[1].difficulty2 = 1;
        Assert.True(LobbyRedDots.Challenge(rec));

        // Each step is looked up by the level already reached: common level 5 leads to step 6 for
        // 500 coins, advanced level 0 to step 0 for 10 points.
        var evolve = new EvolveTsvData { dnaLvs = new() { 2, 5 }, advDic = new() { [0] = new EvolveInfo(2, 10, 0, 0) }, comDic = new() { [6] = new EvolveInfo(1, 500, 0, 0) } };
        // Advanced level 2 has no entry, so only the common step counts: 499 coins leave the dot
        // dark, 500 light it.
        rec.lv = 2; rec.comEvolutionLv = 5; rec.keyEvolutionLv = 2; rec.coin = 499;
        Assert.False(LobbyRedDots.Evolution(rec, evolve));         // the next common step is open by level but costs 500
        rec.coin = 500;
        Assert.True(LobbyRedDots.Evolution(rec, evolve));
        // Now the common side has no step left, and the 500 coins still held must not light the
        // dot.
        rec.comEvolutionLv = 6; rec.keyEvolutionLv = 0; rec.skillPoint = 9;
        Assert.False(LobbyRedDots.Evolution(rec, evolve));         // the advanced step is open but costs 10
        rec.skillPoint = 10;
        Assert.True(LobbyRedDots.Evolution(rec, evolve));
    }

    /// <summary>
    /// At width 1080 a drag of 100 is too short and one of 300 far enough, while 60 is enough at a
    /// speed of 2000. Leftward values are negative and raise the page.
    /// </summary>
    public static TheoryData<string, float, float, int> DragCases => new()
    {
        // case, drag distance, speed, page reached from page 2 (width 1080)
        { "a short drag stays", -100, 0, 2 },
        { "a long drag left goes right", -300, 0, 3 },
        { "a long drag right goes left", 300, 0, 1 },
        { "a quick flick goes on", -60, -2000, 3 },
    };

    [Theory]
    [MemberData(nameof(DragCases))]
    public void A_drag_turns_the_page_when_far_or_fast_enough(string name, float dx, float speed, int page)
    {
        Assert.True(page == LobbyPager.DragTarget(2, dx, speed, 1080), name);
        // A drag of 400 would be far enough to turn, so staying on 0, and on 4 below, shows the
        // result is kept within the five pages.
        Assert.Equal(0, LobbyPager.DragTarget(0, 400, 0, 1080));   // nothing left of the shop
        Assert.Equal(4, LobbyPager.DragTarget(4, -400, 0, 1080));
    }
}
