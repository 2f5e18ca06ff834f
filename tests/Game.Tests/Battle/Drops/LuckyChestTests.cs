/*
 * Checks the wheel that XDropSystem.InitSkillTbs lays out for a lucky chest from turntable rows
 * and the skills held. Chest() swaps in both sources, so the cells depend only on what a test
 * passes. The call takes the row key and the number of prizes to select, and returns cells with
 * group, level, index and a selected flag, along with the held level of each group.
 */
using Game.Tests.Battle.Waves;
using XTsv;

namespace Game.Tests.Battle.Drops;

public class LuckyChestTests
{
    /// <summary>
    /// Ids follow group x 100 + level, so group 110 at level 2 is 11002. A missing condition
    /// becomes an empty array, never null.
    /// </summary>
    static SkillTable Owned(int group, int lv, byte main = 0, int[][]? ex = null) =>
        new() { ID = group * 100 + lv, Group = group, Lv = lv, IsMainSkill = main, ExCondition = ex ?? [] };

    static SpawnWorld Chest(List<SkillTable> owned, params SkillTurntableTable[] rows)
    {
        var w = new SpawnWorld(SpawnWorld.Row(1, 600000, 3, 2001, 1));
        var data = new OrderedDictionary<int, SkillTurntableTable>();
        foreach (var r in rows) data[r.ID] = r;
        w.Docs.SkillTurntableTsv.Data = data;
        w.World.XLvSystem.OwnedSkillRows = () => owned;
        return w;
    }

    /// <summary>
    /// ItemID holds a skill group in rows of type 1 and an item id in rows of type 2. Key 7 is the
    /// one the tests ask for.
    /// </summary>
    static SkillTurntableTable Skill(int id, int group, int weight = 10) => new() { ID = id, Key = 7, Type = 1, ItemID = group, Weight = weight };
    static SkillTurntableTable Item(int id, int item) => new() { ID = id, Key = 7, Type = 2, ItemID = item, Weight = 10 };

    [Theory]
    [InlineData(1, 0, false, 4)]
    [InlineData(4, 0, false, 1)]
    [InlineData(5, 0, false, 0)]
    [InlineData(4, 1, true, 2)]    // a main skill with a ready partner can go to 6
    [InlineData(4, 1, false, 1)]
    [InlineData(5, 1, false, 0)]   // a main skill at 5 whose partner is not held
    public void Owned_skills_make_a_cell_per_level_still_reachable(int lv, byte main, bool partnerReady, int cells)
    {
        // The condition [120, 3] asks for group 120 at level 3. Level 1 leaves 2 to 5, four cells;
        // level 4 with the partner ready leaves 5 and 6, two cells.
        var owned = new List<SkillTable> { Owned(110, lv, main, main == 1 ? [[120, 3]] : null) };
        if (partnerReady) owned.Add(Owned(120, 3));
        using var w = Chest(owned, Skill(1, 110));
        var wheel = w.World.XDropSystem.InitSkillTbs(7, out var levels, 0);
        Assert.Equal(cells, wheel.Count(c => c.group == 110));
        Assert.Equal(lv, levels[110]);
    }

    [Fact]
    public void Prizes_of_one_group_stand_for_its_next_levels_and_fillers_for_the_ones_after()
    {
        using var w = Chest([Owned(110, 2)], Skill(1, 110), Item(2, 1701));
        var wheel = w.World.XDropSystem.InitSkillTbs(7, out _, 2);
        Assert.Equal(16, wheel.Count);
        Assert.Equal(Enumerable.Range(0, 16), wheel.Select(c => c.idx));
        // From level 2 the two prizes are levels 3 and 4, and the one level left, 5, is a filler;
        // the item fills the other 13 of the 16 cells.
        Assert.Equal([3, 4], wheel.Where(c => c.group == 110 && c.isSelect).Select(c => c.lv).Order());
        Assert.Equal([5], wheel.Where(c => c.group == 110 && !c.isSelect).Select(c => c.lv));
    }

    [Fact]
    public void A_filtered_item_type_never_shows_and_zero_weights_leave_the_prize_to_an_item()
    {
        // The skill cannot be drawn at weight 0 and item 301 is of the filtered type 3, which
        // leaves 1701 as the only possible prize.
        using var w = Chest([Owned(110, 1)], Skill(1, 110, weight: 0), Item(2, 301), Item(3, 1701));
        w.World.XDropSystem.dropInfoData.FiltersBoxItemType = [3];
        var wheel = w.World.XDropSystem.InitSkillTbs(7, out _, 1);
        Assert.DoesNotContain(wheel, c => c.tb.ItemID == 301);
        var prize = Assert.Single(wheel, c => c.isSelect);
        Assert.Equal(1701, prize.tb.ItemID);
    }
}
