using XFramework;
using XTsv;

namespace Game.Tests.Equipment;

public class EquipBagRulesTests
{
    /// <summary>Rows by config id: (id, part, quality, sort).</summary>
    static EquipsTsv Table(params (int id, int part, int quality, int sort)[] rows) =>
        new(XTableCodec.Pack("test", rows.Select(r => new EquipsTable
        {
            ID = r.id, Part = r.part, Quality = r.quality, sort = r.sort, MaxLv = 10, Upgrade = new[] { 2, 0, 2 },
            Attributes = Array.Empty<int[]>(), Skill = Array.Empty<int>(), Add = Array.Empty<int[]>(), language = Array.Empty<int>(),
        })));

    static readonly EquipsTsv Tsv = Table((1, 1, 1, 10), (2, 2, 1, 20), (3, 1, 3, 30), (4, 3, 2, 20), (5, 2, 4, 40));

    static List<EquipInfo> Bag(params (int server, int cfId, int lv)[] items) =>
        items.Select(i => new EquipInfo { id = i.server, cfId = i.cfId, lv = i.lv }).ToList();

    static string Ids(List<EquipInfo> bag) => string.Join(",", bag.Select(e => e.id));

    [Theory]
    // bagSort, bag (server id, cfId, lv) -> order of server ids
    [InlineData(0, "1:1:1,2:2:1,3:3:1,4:4:1,5:5:1", "5,3,2,4,1")]        // descending sort; 2 and 4 tie and keep their order
    [InlineData(1, "1:1:1,2:2:1,3:3:1,4:4:1,5:5:1", "3,1,5,2,4")]        // weapons, armor, necklaces; each by sort
    [InlineData(2, "1:1:5,2:2:5,3:3:7,4:4:5", "3,2,4,1")]                 // level, then sort (2 and 4 tie at 20)
    [InlineData(0, "7:99:1,1:1:1,3:3:1", "7,3,1")]                        // a piece without a row is not compared
    [InlineData(1, "7:99:1,1:1:1,3:3:1", "3,1,7")]                        // ... and goes last by part
    public void SortsAreStableAndOrderTheBag(int bagSort, string bag, string expected)
    {
        var items = Bag(bag.Split(',').Select(s => s.Split(':').Select(int.Parse).ToArray()).Select(a => (a[0], a[1], a[2])).ToArray());
        EquipBagRules.Sort(items, bagSort, Tsv);
        Assert.Equal(expected, Ids(items));
    }

    [Fact]
    public void LvSortOfTheTableExample()
    {
        var tsv = Table((10, 1, 1, 10), (20, 1, 1, 20), (30, 1, 1, 1));
        var bag = Bag((1, 10, 5), (2, 20, 5), (3, 30, 7));
        EquipBagRules.LvSort(bag, tsv);
        Assert.Equal("3,2,1", Ids(bag));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void SortButtonCycles(int from, int to) => Assert.Equal(to, EquipBagRules.NextSort(from));

    [Theory]
    [InlineData("3,3,3", true)]     // three copies of a quality-3 piece
    [InlineData("3,3,1", false)]
    [InlineData("5,5,5", false)]    // quality 4 is past the merge hint
    [InlineData("1,3,1,3,1", true)]
    public void MergeHintNeedsThreeCopiesOfQualityThreeOrLower(string cfIds, bool can)
    {
        var bag = cfIds.Split(',').Select((c, i) => new EquipInfo { id = i + 1, cfId = int.Parse(c) }).ToList();
        Assert.Equal(can, EquipBagRules.CanSynthetic(bag, Tsv));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void SkinByQuality(int quality, int suffix) =>
        Assert.Equal($"skillbig_104_{suffix}", EquipBagRules.SkinOf(new EquipsTable { Group = 104, Quality = quality }));

    [Theory]
    [InlineData(101, 2.0f)]
    [InlineData(104, 1.66f)]
    [InlineData(106, 1.33f)]
    [InlineData(0, 1.0f)]
    public void AppearanceDelayByGroup(int group, float seconds) => Assert.Equal(seconds, EquipBagRules.AppearanceDelay(group));

    static EquipLvUpConsumeTsv GloveCosts() => new(XTableCodec.Pack("test", new[]
    {
        // the glove's (part 5) row of level 3, and an armour row of the same level that must not be read
        new EquipLvUpConsumeTable { ID = 50003, part = 5, lv = 3, consume = new[] { new[] { 301, 500 }, new[] { 705, 4 } } },
        new EquipLvUpConsumeTable { ID = 20003, part = 2, lv = 3, consume = new[] { new[] { 301, 1 }, new[] { 702, 1 } } },
    }));

    [Theory]
    // level, coins, glove blueprints -> the worn glove's level-up arrow (its next level costs 500 coins and 4 blueprints)
    [InlineData(3, 500, 4, true)]     // exactly enough
    [InlineData(3, 499, 4, false)]
    [InlineData(3, 500, 3, false)]
    [InlineData(10, 99999, 99, false)] // at the top level whatever the player holds
    [InlineData(4, 99999, 99, false)]  // no cost row for the next level
    public void The_worn_slot_arrow_needs_the_coins_and_its_own_blueprints_below_the_top_level(int lv, int coins, int blueprints, bool shown)
    {
        var tsv = Table((1050103, 5, 3, 10));
        var rec = new XPlayerDB { coin = coins };
        rec.drawList[4].num = blueprints;
        rec.drawList[1].num = 99;
        var glove = new EquipInfo { id = 1, cfId = 1050103, lv = lv };
        Assert.Equal(shown, EquipBagRules.CanLevelUp(glove, 4, rec, tsv, GloveCosts()));
    }
}
