/*
 * Checks the merge rules on small hand-built tables, with no view or server involved. Row and
 * Table make the equipment rows, and the tests pass them to StateFor, Build and OneKey and compare
 * the answers with literal values. StateFor judges one candidate cell against the main piece,
 * Build turns a chosen set of entries into a request, and OneKey merges a whole bag by itself.
 * OneKey changes the list it is given, so tests that need the bag afterwards keep a reference to
 * it or pass a copy.
 */
using XFramework;
using XTsv;

namespace Game.Tests.Equipment;

public class MergeRulesTests
{
    /// <summary>
    /// The array columns are empty rather than null, so a row can be packed and read back without a
    /// value for each.
    /// </summary>
    static EquipsTable Row(int id, int part, int quality, params int[] upgrade) => new()
    {
        ID = id, Part = part, Quality = quality, Upgrade = upgrade, MaxLv = 10,
        Attributes = Array.Empty<int[]>(), Skill = Array.Empty<int>(), Add = Array.Empty<int[]>(), language = Array.Empty<int>(),
    };

    /// <summary>
    /// The rows go through the table codec, so the rules read them from a packed table and not from
    /// these objects.
    /// </summary>
    static EquipsTsv Table(params EquipsTable[] rows) => new(XTableCodec.Pack("test", rows));

    [Theory]
    // main (part, quality, upgrade) vs candidate (id, part, quality, holds slot) -> state
    [InlineData(2, new[] { 2, 0, 2 }, 1020102, 2, 2, false, MergeRules.CellState.Unchanged)] // a copy stays as it is
    [InlineData(2, new[] { 2, 0, 2 }, 1020202, 2, 2, false, MergeRules.CellState.Disabled)]  // same part, other piece
    [InlineData(2, new[] { 2, 0, 2 }, 1030102, 3, 2, false, MergeRules.CellState.Hidden)]    // other part
    [InlineData(5, new[] { 1, 4, 1 }, 1020204, 2, 4, false, MergeRules.CellState.Clickable)] // quality 4 piece of the part
    [InlineData(5, new[] { 1, 4, 1 }, 100204, 2, 4, false, MergeRules.CellState.Clickable)]  // ... or its stock material
    [InlineData(5, new[] { 1, 4, 1 }, 1020207, 2, 7, false, MergeRules.CellState.Disabled)]
    [InlineData(5, new[] { 1, 4, 1 }, 1020105, 2, 5, true, MergeRules.CellState.Unchanged)]  // the main piece's own cell
    [InlineData(8, new[] { 1, 7, 1 }, 100207, 2, 7, false, MergeRules.CellState.Clickable)]  // quality 8 asks for 7
    [InlineData(11, new[] { 0, 0, 1 }, 1020111, 2, 11, false, MergeRules.CellState.Unchanged)]
    public void IngredientRuleTable(int mainQuality, int[] upgrade, int candidateId, int candidatePart, int candidateQuality, bool holds, MergeRules.CellState state)
    {
        // The id ends in the quality, so quality 2 gives 1020102, the same id as the first
        // candidate, which therefore counts as a copy.
        var main = Row(1020100 + mainQuality, 2, mainQuality, upgrade);
        Assert.Equal(state, MergeRules.StateFor(main, Row(candidateId, candidatePart, candidateQuality), holds));
    }

    /// <summary>
    /// The first entry is the main piece: the result takes its next id and its level, here 1020104
    /// at level 4. The investments come from the pieces used up with it.
    /// </summary>
    [Fact]
    public void RequestCountsTheConsumedPiecesInvestmentsAndStockUnits()
    {
        var tsv = Table(Row(1020103, 2, 3, 2, 0, 2), Row(1020104, 2, 4, 1, 4, 1), Row(1020105, 2, 5, 1, 4, 1), Row(100204, 2, 4));
        var rec = new XPlayerDB();
        rec.bagList.Add(new EquipInfo { id = 501, cfId = 1020103, lv = 4 });
        rec.bagList.Add(new EquipInfo { id = 502, cfId = 1020103, lv = 1 });
        // Just this piece carries an investment, so the 800 coins and 3 blueprints expected below
        // can come from nowhere else.
        rec.bagList.Add(new EquipInfo { id = 503, cfId = 1020103, lv = 3, coin = 800, drawing = 3 });
        var r = MergeRules.Build(new[] { new MergeRules.Entry(1020103, 4, 501), new(1020103, 1, 502), new(1020103, 3, 503) }, rec, tsv);
        Assert.Equal(("501,502,503", "1020104", "4", 800, "702", "3", ""), (string.Join(",", r.reduce), string.Join(",", r.result), string.Join(",", r.resultLv), r.coins, string.Join(",", r.blueprint), string.Join(",", r.blueprintNum), string.Join(",", r.currency)));

        // A worn ingredient counts too, as the local return does.
        rec.equipMap[1] = new EquipInfo { id = 504, cfId = 1020104, lv = 2, coin = 300, drawing = 1 };
        rec.bagList.Add(new EquipInfo { id = 505, cfId = 1020105, lv = 1 });
        var m = MergeRules.Build(new[] { new MergeRules.Entry(1020105, 1, 505), new(1020104, 2, 504) }, rec, tsv);
        Assert.Equal((300, "702", "1"), (m.coins, string.Join(",", m.blueprint), string.Join(",", m.blueprintNum)));

        // Stock material has no piece of its own, so its entry repeats the table id as the piece
        // id. The two entries become one currency line with count 2, and reduce lists the main
        // piece alone.
        var s = MergeRules.Build(new[] { new MergeRules.Entry(1020105, 1, 505), new(100204, 0, 100204), new(100204, 0, 100204) }, rec, tsv);
        Assert.Equal(("505", "100204", "2"), (string.Join(",", s.reduce), string.Join(",", s.currency), string.Join(",", s.currencyNum)));
    }

    static readonly EquipsTsv Low = Table(Row(1010101, 1, 1, 2, 0, 2), Row(1010102, 1, 2, 2, 0, 2), Row(1010103, 1, 3, 2, 0, 2), Row(1010104, 1, 4, 1, 4, 1));

    /// <summary>
    /// Ids run from 1 in bag order, and a piece of level 2 or more holds 100 coins and 2
    /// blueprints.
    /// </summary>
    static List<EquipInfo> Bag(int cfId, params int[] levels) =>
        levels.Select((lv, i) => new EquipInfo { id = i + 1, cfId = cfId, lv = lv, coin = lv >= 2 ? 100 : 0, drawing = lv >= 2 ? 2 : 0 }).ToList();

    [Fact]
    public void OneKeyRaisesTheLastOfEachGroupOfThreeAndReturnsLevelledIngredients()
    {
        // Four pieces make one group, taken from the back: 4, 3 and 2 go in, piece 4 is raised and
        // piece 1 is left over. Piece 2 is the levelled one, so its 100 coins and 2 blueprints
        // come back.
        var bag = Bag(1010101, 1, 2, 1, 1);
        var r = MergeRules.OneKey(bag, Low);
        Assert.Equal("4,3,2", string.Join(",", r.reduce));
        Assert.Equal(("1010102", "1", 100, "701", "2"), (string.Join(",", r.result), string.Join(",", r.resultLv), r.coins, string.Join(",", r.blueprint), string.Join(",", r.blueprintNum)));
        Assert.Equal(new[] { (1, 1010101), (4, 1010102) }, bag.Select(e => (e.id, e.cfId)));
    }

    [Theory]
    [InlineData(6, "1010102,1010102", 6)]
    [InlineData(9, "1010102,1010102,1010102,1010103", 12)]
    public void OneKeyRepeatsPassesOnRaisedPieces(int count, string results, int reduced)
    {
        var r = MergeRules.OneKey(Bag(1010101, Enumerable.Repeat(1, count).ToArray()), Low);
        Assert.Equal(results, string.Join(",", r.result));
        // Nine pieces give three of quality 2, which then merge into one of quality 3: four merges
        // of three make 12, because raised pieces are counted again when used up.
        Assert.Equal(reduced, r.reduce.Count);
    }

    [Fact]
    public void OneKeyLeavesQualityFourAndTheOriginalBagAlone()
    {
        var bag = Bag(1010104, 1, 1, 1);
        Assert.Empty(MergeRules.OneKey(MergeRules.Copy(bag), Low).result);
        var low = Bag(1010101, 1, 1, 1);
        var copy = MergeRules.Copy(low);
        // The merge shrinks the copy to one raised piece. The old list must keep both its count
        // and its ids, which fails if Copy shares the EquipInfo objects.
        MergeRules.OneKey(copy, Low);
        Assert.Equal((3, 1), (low.Count, copy.Count));
        Assert.All(low, e => Assert.Equal(1010101, e.cfId));
    }
}
