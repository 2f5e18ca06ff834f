using XTsv;

namespace XFramework;

/// <summary>
/// The equipment page's bag orders and its merge hint. The sorts are bubble passes that swap a
/// neighbouring pair only on a strict comparison, so pieces that compare equal keep their order.
/// </summary>
public static class EquipBagRules
{
    /// <summary>The label text of each bag order (0 quality, 1 part, 2 level).</summary>
    public static readonly int[] SortLabels = { 91000024, 91000027, 91000028 };

    /// <summary>The next order after a tap: 0, 1, 2, then 0 again.</summary>
    public static int NextSort(int bagSort) => (bagSort + 1) % 3;

    /// <summary>Sorts the bag in place by an order; an order outside 0..2 sorts by quality.</summary>
    public static void Sort(List<EquipInfo> bag, int bagSort, EquipsTsv tsv)
    {
        switch (bagSort)
        {
            case 1: PartSort(bag, tsv); break;
            case 2: LvSort(bag, tsv); break;
            default: QualitySort(bag, tsv); break;
        }
    }

    static void Bubble(List<EquipInfo> list, Func<EquipInfo, EquipInfo, bool?> laterFirst)
    {
        int n = list.Count;
        for (int a = 0; a < n; a++)
            for (int j = 0; j <= n - 2 - a; j++)
                if (laterFirst(list[j], list[j + 1]) == true) (list[j], list[j + 1]) = (list[j + 1], list[j]);
    }

    /// <summary>Descending by the table's sort column; a pair with a piece without a row is left as it is (and logged).</summary>
    public static void QualitySort(List<EquipInfo> bag, EquipsTsv tsv) => Bubble(bag, (a, b) =>
    {
        var ra = tsv[a.cfId];
        var rb = tsv[b.cfId];
        if (ra == null || rb == null)
        {
            XDebug.Log("QualitySort: no equipment row ", b.cfId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return null;
        }
        return ra.sort < rb.sort;
    });

    /// <summary>Weapons first, then armor .. shoes, each part by descending sort; pieces without a row go last in their order.</summary>
    public static void PartSort(List<EquipInfo> bag, EquipsTsv tsv)
    {
        if (bag.Count == 0) return;
        try
        {
            var parts = new List<EquipInfo>[7];
            for (int i = 0; i < parts.Length; i++) parts[i] = new List<EquipInfo>();
            foreach (var e in bag)
            {
                var row = tsv[e.cfId];
                parts[row != null && row.Part is >= 1 and <= 6 ? row.Part - 1 : 6].Add(e);
            }
            for (int i = 0; i < 6; i++) QualitySort(parts[i], tsv);
            bag.Clear();
            foreach (var p in parts) bag.AddRange(p);
        }
        catch (Exception e)
        {
            XDebug.LogError("PartSort: ", e.Message);
        }
    }

    /// <summary>Level descending; equal levels by descending sort.</summary>
    public static void LvSort(List<EquipInfo> bag, EquipsTsv tsv)
    {
        QualitySort(bag, tsv);
        Bubble(bag, (a, b) => a.lv < b.lv);
    }

    /// <summary>Whether three bag copies of one piece of quality 3 or lower wait to be merged (the lobby's red dot asks the same).</summary>
    public static bool CanSynthetic(IEnumerable<EquipInfo> bag, EquipsTsv tsv) => LobbyRedDots.CanMerge(bag, tsv);

    /// <summary>
    /// The worn slot's level-up arrow: below the top level, with the coins and the part's
    /// blueprints for the next level (cost row part x 10000 + level).
    /// </summary>
    public static bool CanLevelUp(EquipInfo worn, int slot, XPlayerDB rec, EquipsTsv equips, EquipLvUpConsumeTsv costs)
    {
        var row = equips[worn.cfId];
        if (row == null || worn.lv >= row.MaxLv) return false;
        if (EquipLevelRules.Cost(costs, slot + 1, worn.lv) is not { } cost) return false;
        return rec.coin >= cost.coins && rec.drawList[slot].num >= cost.blueprints;
    }

    /// <summary>The hero preview's skin for a weapon: its group and 1 up to quality 3, else 2.</summary>
    public static string SkinOf(EquipsTable weapon) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "skillbig_{0}_{1}", weapon.Group, weapon.Quality <= 3 ? 1 : 2);

    /// <summary>How long a weapon's appearance plays before its idle loop, by its group.</summary>
    public static float AppearanceDelay(int group) => group switch
    {
        101 => 2.0f,
        102 => 1.0f,
        103 => 1.0f,
        104 => 1.66f,
        105 => 2.0f,
        106 => 1.33f,
        _ => 1.0f,
    };
}
