using GameServer;
using XFramework.Module.DB;

namespace BattleSim;

/// <summary>
/// The equipment a player can have worn when entering a chapter, read from the data. The rule, in one place:
/// <list type="bullet">
/// <item>Income: the start grant (the server's starting coins and diamonds) plus, for every earlier chapter,
/// its completion reward and its three chests (a winner has lived past all three). Coins dropped in battle,
/// patrol, daily tasks and shop offers are left out, so the gear is a floor a steady player reaches.</item>
/// <item>Boxes: the shop's first common box is free, then one for each common key and for each common-box price
/// in diamonds. A box gives one quality-1 piece of the common pool; the pieces are taken in the pool's order,
/// one per part (the weapon first), as a lucky player draws them. Equipment rewarded outright is worn when it is
/// better.</item>
/// <item>Levels: coins and blueprints go to the lowest-level piece whose next level they pay for (the table of
/// level-up costs, up to the piece's level cap), until nothing more is affordable.</item>
/// </list>
/// Talents, merges and advanced boxes are not counted.
/// </summary>
public sealed class ReachableGear
{
    const int CoinItem = 301, DiamondItem = 201, CommonKeyItem = 2001, CommonBoxPool = 1;

    public int ChapterId { get; }
    /// <summary>Worn pieces by part (1-6).</summary>
    public SortedDictionary<int, EquipInfo> Pieces { get; } = new();
    public long CoinsEarned { get; private set; }
    public long DiamondsEarned { get; private set; }
    public int Boxes { get; private set; }

    ReachableGear(int chapterId) => ChapterId = chapterId;

    /// <summary>The gear before <paramref name="chapterId"/>: what the chapters with a lower id have paid.</summary>
    public static ReachableGear Before(int chapterId, XDocuments docs, GameRules rules)
    {
        var gear = new ReachableGear(chapterId);
        var wallet = new Dictionary<int, long> { [CoinItem] = rules.StartCoin, [DiamondItem] = rules.StartDiamond };
        var outright = new List<int>();
        foreach (var (id, row) in docs.ChapterTsv.Data)
        {
            if (id >= chapterId) continue;
            foreach (var list in new[] { row.CompleteRewardIds, row.Rewards1, row.Rewards2, row.Rewards3 })
                foreach (var pair in list ?? [])
                {
                    if (pair == null || pair.Length < 2) continue;
                    if (docs.EquipsTsv[pair[0]] != null) outright.Add(pair[0]);
                    else wallet[pair[0]] = wallet.GetValueOrDefault(pair[0]) + pair[1];
                }
        }
        gear.CoinsEarned = wallet[CoinItem];
        gear.DiamondsEarned = wallet[DiamondItem];
        gear.Boxes = 1 + (int)wallet.GetValueOrDefault(CommonKeyItem) + (int)(wallet[DiamondItem] / Math.Max(1, rules.CommonBoxPrice));

        int boxes = gear.Boxes;
        foreach (var prize in docs.PrizePoolTsv.Data.Values.Where(p => p.Type == CommonBoxPool))
        {
            if (boxes == 0) break;
            var row = docs.EquipsTsv[prize.GoodsId];
            if (row == null || gear.Pieces.ContainsKey(row.Part)) continue;
            gear.Pieces[row.Part] = new EquipInfo(prize.GoodsId);
            boxes--;
        }
        foreach (var cfId in outright)
        {
            var row = docs.EquipsTsv[cfId]!;
            if (!gear.Pieces.TryGetValue(row.Part, out var worn) || worn.quality < row.Quality)
                gear.Pieces[row.Part] = new EquipInfo(cfId);
        }
        gear.LevelUp(docs, wallet);
        return gear;
    }

    void LevelUp(XDocuments docs, Dictionary<int, long> wallet)
    {
        while (true)
        {
            EquipInfo? next = null;
            int[][]? price = null;
            foreach (var (part, piece) in Pieces)
            {
                if (next != null && piece.lv >= next.lv) continue;
                var row = docs.EquipsTsv[piece.cfId];
                if (row == null || piece.lv >= row.MaxLv) continue;
                var cost = docs.EquipLvUpConsumeTsv[part * 10000 + piece.lv]?.consume;
                if (cost == null || !cost.All(c => c.Length >= 2 && wallet.GetValueOrDefault(c[0]) >= c[1])) continue;
                next = piece;
                price = cost;
            }
            if (next == null || price == null) return;
            foreach (var c in price) wallet[c[0]] -= c[1];
            next.lv++;
        }
    }

    /// <summary>Puts the pieces on the record the battle reads the hero's equipment from.</summary>
    public void Wear(XPlayerDB record)
    {
        record.equipMap.Clear();
        foreach (var (part, piece) in Pieces) record.equipMap[(byte)(part - 1)] = piece;
    }

    /// <summary>Short form for the table: part:quality/level per piece.</summary>
    public override string ToString() =>
        Pieces.Count == 0 ? "none" : string.Join(" ", Pieces.Select(p => $"{p.Key}:q{p.Value.quality}/L{p.Value.lv}"));
}
