using XTsv;

namespace XFramework;

/// <summary>
/// The tests behind the red dots of the bottom buttons: something free in the shop, a better or
/// mergeable item in the bag, an unclaimed trial reward, an evolution step within reach.
/// </summary>
public static class LobbyRedDots
{
    /// <summary>Items of this table quality or lower merge three of a kind.</summary>
    public const int MergeMaxQuality = 3;
    public const int MergeCount = 3;

    public static bool Shop(XPlayerDB rec)
    {
        var s = rec.shopInfo;
        return s.dailyFreeNum > 0 || s.freeCoins > 0 || s.videoGood || s.videoExcellent;
    }

    public static bool Equipment(XPlayerDB rec, EquipsTsv? equips)
    {
        if (equips == null) return false;
        for (int part = 1; part <= 6; part++)
        {
            bool worn = rec.equipMap.TryGetValue((byte)(part - 1), out var wornItem) && wornItem != null;
            foreach (var item in rec.bagList)
            {
                if (equips[item.cfId] is not { } row || row.Part != part) continue;
                if (!worn || item.quality > wornItem!.quality) return true;
            }
        }
        return CanMerge(rec.bagList, equips);
    }

    /// <summary>Three bag items of one config id at a mergeable table quality.</summary>
    public static bool CanMerge(IEnumerable<EquipInfo> bag, EquipsTsv equips)
    {
        var counts = new Dictionary<int, int>();
        foreach (var item in bag)
        {
            if (equips[item.cfId] is not { } row || row.Quality > MergeMaxQuality) continue;
            counts.TryGetValue(item.cfId, out int n);
            if (++n >= MergeCount) return true;
            counts[item.cfId] = n;
        }
        return false;
    }

    public static bool Challenge(XPlayerDB rec)
    {
        foreach (var t in rec.trialDic.Values)
            if (t != null && (t.difficulty1 == 1 || t.difficulty2 == 1 || t.difficulty3 == 1)) return true;
        return false;
    }

    public static bool Evolution(XPlayerDB rec, EvolveTsvData? evolve)
    {
        // A common step is within reach when the level opens it and its coins are there (a missing row: by level alone).
        if (rec.comEvolutionLv < 3 * rec.lv
            && (evolve?.comDic == null || !evolve.comDic.TryGetValue(rec.comEvolutionLv + 1, out var step) || rec.coin >= step.consume))
            return true;
        if (evolve?.dnaLvs == null || evolve.advDic == null) return false;
        int open = evolve.dnaLvs.Count(l => l <= rec.lv);
        return open > rec.keyEvolutionLv
            && evolve.advDic.TryGetValue(rec.keyEvolutionLv, out var next)
            && rec.skillPoint >= next.consume;
    }
}
