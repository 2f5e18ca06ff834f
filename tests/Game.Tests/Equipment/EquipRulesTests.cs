/*
 * Pins the number and text rules behind the equipment screens: quality frames, cost labels,
 * attributes, perk lines, levelling as far as the player can pay, and quality step-down. Most
 * cases use small rows built by Row and Costs, so the expected values can be worked out by hand.
 * The perk-line theory instead starts a headless host and reads the loaded tables, because it
 * compares the screen's rules with the perks applied in battle.
 */
using Platform;
using XFramework;
using XFramework.Module.DB;
using XTsv;

namespace Game.Tests.Equipment;

public class EquipRulesTests
{
    /// <summary>
    /// Frames change at qualities 4, 7 and 11, and the qualities between them reuse the lower frame
    /// with a numbered plate: 9 would fall in the group of 7. Qualities 0 and 12 lie outside the
    /// range and give null, not an exception.
    /// </summary>
    [Theory]
    [InlineData(0, null, null, null, 0)]
    [InlineData(1, "quality_1", "quality_1_big", null, 0)]
    [InlineData(3, "quality_3", "quality_3_big", null, 0)]
    [InlineData(4, "quality_4", "quality_4_big", null, 0)]
    [InlineData(5, "quality_4", "quality_4_big", "tu_number_di_1", 1)]
    [InlineData(6, "quality_4", "quality_4_big", "tu_number_di_1", 2)]
    [InlineData(7, "quality_5", "quality_5_big", null, 0)]
    [InlineData(8, "quality_5", "quality_5_big", "tu_number_di_2", 1)]
    [InlineData(10, "quality_5", "quality_5_big", "tu_number_di_2", 3)]
    [InlineData(11, "quality_6", "quality_6_big", null, 0)]
    [InlineData(12, null, null, null, 0)]
    public void QualityMarksByQuality(int q, string? small, string? large, string? plate, int number)
    {
        Assert.Equal(small, EquipMarks.SmallFrame(q));
        Assert.Equal(large, EquipMarks.LargeFrame(q));
        var p = EquipMarks.Plate(q);
        Assert.Equal(plate, p?.sprite);
        // A missing plate is read as number 0, which is why rows without a plate expect 0.
        Assert.Equal(number, p?.number ?? 0);
    }

    /// <summary>
    /// Red needs both a cost of at least 10000 and too few coins. The two sides are formatted
    /// differently: 12000 held shows as 12.0K, while a cost of 12500 shows as 12K.
    /// </summary>
    [Theory]
    [InlineData(5000, 9999, "5000/9999")]          // short but below 10000: plain, never red
    [InlineData(20000, 9999, "20.0K/9999")]
    [InlineData(5000, 10000, "<color=#FF0000>5000</color>/10K")]
    [InlineData(12000, 12500, "<color=#FF0000>12.0K</color>/12K")]
    [InlineData(15000, 12500, "15.0K/12K")]
    public void CoinLabelFormsByCost(int coins, int cost, string label)
    {
        var rec = new XPlayerDB { coin = coins };
        Assert.Equal(label, EquipLevelRules.CoinLabel(rec.GetCoinTxt(), coins, cost));
    }

    /// <summary>
    /// Unlike the coin label, this one turns red at small amounts too, as with 1 held against 2.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "3/2")]
    [InlineData(1, 2, "<color=#FF0000>1</color>/2")]
    public void BlueprintLabelIsRedWhenShort(int have, int cost, string label) =>
        Assert.Equal(label, EquipLevelRules.BlueprintLabel(have, cost));

    /// <summary>
    /// Builds a row whose ID follows the pattern of the table ids, so part 2 and quality 4 give
    /// 1020104. The main attribute starts at 53 and grows by 5.
    /// </summary>
    static EquipsTable Row(int part, int quality, int issp = 0, params int[] language) => new()
    {
        ID = 1000000 + part * 10000 + 100 + quality, Part = part, Quality = quality, Issp = issp, MaxLv = 60,
        Attributes = new[] { new[] { 1, 53 } }, Add = new[] { new[] { 1, 5 } }, language = language,
    };

    /// <summary>
    /// Level 1 has the bare base value, so growth counts levels above the first: at level 10 it is
    /// 53 + 9 * 5 = 98.
    /// </summary>
    [Theory]
    [InlineData(1, 53)]
    [InlineData(2, 58)]
    [InlineData(10, 98)]
    public void MainAttributeGrowsPerLevel(int lv, int value) => Assert.Equal(value, EquipLevelRules.MainAttribute(Row(1, 5), lv));

    [Theory]
    // piece -> perks applied in battle, lines shown unlocked (every perk has its line, an armour's fifth too)
    [InlineData(1010101, 1, 1)]
    [InlineData(1010103, 1, 1)]
    [InlineData(1010104, 2, 2)]
    [InlineData(1010111, 5, 5)]
    [InlineData(1020101, 1, 1)]
    [InlineData(1020103, 1, 1)]
    [InlineData(1020107, 3, 3)]
    [InlineData(1020111, 5, 5)]
    public void PerkLinesShowUnlockedExactlyThePerksThePieceApplies(int cfId, int perks, int unlocked)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var docs = XDocuments.StartUp();
        var row = docs.EquipsTsv[cfId]!;
        // The row of the piece's top quality supplies the texts of perks that the piece itself
        // does not have yet.
        var top = docs.EquipsTsv[EquipLevelRules.TopQualityId(cfId, row.Quality)];
        // The count comes from the battle code, so a change there that the detail view does not
        // follow fails here.
        int applied = Game.Battle.World.XAttributeCommon.QualityBuffs(cfId, row.Quality).Count();
        Assert.Equal(perks, applied);
        var open = Enumerable.Range(0, 5).Where(i => EquipLevelRules.PerkUnlocked(row, i, applied, top)).ToList();
        Assert.Equal(unlocked, open.Count);
        // The unlocked lines are the ones naming the piece's own perks.
        Assert.All(open, i => Assert.Contains(EquipLevelRules.PerkText(row, i, top)!.Value, row.language));
        // Every perk of the top quality has a shown line, so none applies unseen.
        var shown = Enumerable.Range(0, 5).Select(i => EquipLevelRules.PerkText(row, i, top)).OfType<int>().ToList();
        // Hidden lines are null and dropped by OfType, so the rest must match the top row's perks
        // in both content and order.
        Assert.Equal(top!.language, shown);
    }

    [Fact]
    public void PerkTextsFullForWeaponsAndSpecialsShortOtherwiseWithTheTopRowForLaterPerks()
    {
        // A piece of four perks at its top quality hides the first line; one of five shows all five.
        var top = Row(2, 11, 0, 11, 12, 13, 14);
        var armor = Row(2, 4, 0, 11, 12);
        Assert.Equal(new int?[] { null, 11, 12, 13, 14 }, Enumerable.Range(0, 5).Select(i => EquipLevelRules.PerkText(armor, i, top)));
        var top5 = Row(2, 11, 0, 11, 12, 13, 14, 15);
        Assert.Equal(new int?[] { 11, 12, 13, 14, 15 }, Enumerable.Range(0, 5).Select(i => EquipLevelRules.PerkText(armor, i, top5)));
        var special = Row(2, 4, 1, 11, 12);
        Assert.Equal(new int?[] { 11, 12, 13, 14, null }, Enumerable.Range(0, 5).Select(i => EquipLevelRules.PerkText(special, i, top)));
        // A weapon listing five perks itself needs no top row, so the argument is left out.
        var weapon = Row(1, 4, 0, 21, 22, 23, 24, 25);
        Assert.Equal(new int?[] { 21, 22, 23, 24, 25 }, Enumerable.Range(0, 5).Select(i => EquipLevelRules.PerkText(weapon, i)));
        // The short form's hidden first line is never unlocked; its first visible line is the first perk.
        Assert.Equal((false, true), (EquipLevelRules.PerkUnlocked(armor, 0, 1, top), EquipLevelRules.PerkUnlocked(armor, 1, 1, top)));
        Assert.Equal((true, false), (EquipLevelRules.PerkUnlocked(armor, 0, 1, top5), EquipLevelRules.PerkUnlocked(armor, 1, 1, top5)));
    }

    /// <summary>
    /// Level 1 is a special case: the fill is 0 rather than 1/60, while level 2 is the plain 2/60.
    /// </summary>
    [Fact]
    public void BarIsEmptyAtLevelOne() =>
        Assert.Equal((0f, 2f / 60), (EquipLevelRules.BarFill(1, 60), EquipLevelRules.BarFill(2, 60)));

    /// <summary>
    /// Builds one cost row per level, starting at level 1; the row of a level holds the price of
    /// leaving it. Coins use id 301 and blueprints 700 plus the part.
    /// </summary>
    static EquipLvUpConsumeTsv Costs(int part, params (int coins, int bps)[] rows)
    {
        var list = rows.Select((r, i) => new EquipLvUpConsumeTable
        {
            ID = part * 10000 + i + 1, part = part, lv = i + 1, consume = new[] { new[] { 301, r.coins }, new[] { 700 + part, r.bps } },
        }).ToList();
        return new EquipLvUpConsumeTsv(XTableCodec.Pack("test", list));
    }

    /// <summary>
    /// With 600 coins the walk pays 100 + 200 + 300 and stops before the 400 row. With only 3
    /// blueprints it stops at the same place although coins remain.
    /// </summary>
    [Theory]
    // coins for three levels, blueprints for five -> three levels
    [InlineData(600, 10, 3, 600, 3)]
    [InlineData(10000, 3, 3, 600, 3)]
    [InlineData(99, 10, 0, 0, 0)]
    [InlineData(100000, 100, 5, 1500, 5)] // the walk ends below the maximum level
    public void MaxWalkStopsAtTheFirstUnpaidRow(int coins, int bps, int levels, int paidCoins, int paidBps)
    {
        var tsv = Costs(1, (100, 1), (200, 1), (300, 1), (400, 1), (500, 1), (600, 1));
        // Starting at level 1 with a maximum of 6 allows five steps costing 1500 in total, so the
        // sixth row of 600 is never paid.
        var walk = EquipLevelRules.MaxWalk(tsv, 1, 1, 6, coins, bps);
        Assert.Equal((levels, paidCoins, paidBps), walk);
    }

    /// <summary>
    /// The returned count is not the drop in quality: 6 down to 4 gives three, while 9 down to 7
    /// gives two.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 1, 4)]
    [InlineData(6, 4, 3, 4)]
    [InlineData(8, 7, 1, 7)]
    [InlineData(9, 7, 2, 7)]
    [InlineData(10, 7, 3, 7)]
    public void StepDownTable(int quality, int endQuality, int num, int materialQuality)
    {
        Assert.True(DowngradeRules.CanStepDown(quality));
        Assert.Equal(endQuality, DowngradeRules.EndQuality(quality));
        Assert.Equal((num, 100300 + materialQuality), DowngradeRules.Returned(3, quality));
        // Only the quality digits of the id change, so 1030109 becomes 1030107.
        Assert.Equal(1030100 + endQuality, DowngradeRules.EndId(1030100 + quality, quality));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(11)]
    public void QualitiesOutsideTheGroupsCannotStepDown(int quality)
    {
        Assert.False(DowngradeRules.CanStepDown(quality));
        // A quality that cannot step down gives a zero count and a zero id instead of throwing.
        Assert.Equal((0, 0), DowngradeRules.Returned(2, quality));
    }

    /// <summary>
    /// With no blueprints spent, the refund list holds just the 12500 coins, yet the request body
    /// still sends blueprint 703 with a count of 0. The piece is named by its server id 41, not by
    /// its config id.
    /// </summary>
    [Fact]
    public void RefundsLeaveOutEmptyEntriesAndTheStepDownBodyNamesThePiece()
    {
        var piece = new EquipInfo { id = 41, cfId = 1030109, quality = 9, lv = 5, coin = 12500, drawing = 0 };
        Assert.Equal(new[] { "RewardInfo(301 x12500, g0)" }, DowngradeRules.Refunds(piece, 3).Select(r => r.ToString()));
        var body = DowngradeRules.StepDownBody(7, piece, 3, 1030107, 100307, 2);
        Assert.Equal("{\"userId\":7,\"status\":2,\"reduce\":[41],\"result\":[1030107],\"resultLv\":[1],\"coin\":12500,\"blueprint\":[703],\"blueprintNum\":[0],\"currency\":[100307],\"currencyNum\":[2]}",
            body.ToString(Newtonsoft.Json.Formatting.None));
    }
}
