using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>One offer of the daily store: an item, its count, the price in diamonds and the discount shown.</summary>
public readonly record struct DailyGoods(int GoodsId, int ItemId, int Count, int Price, int Discount, int Buys);

/// <summary>Daily store catalogue and the equipment boxes' advert state.</summary>
public static class ShopRules
{
    // The first offer is the free daily gift; the rest rotate by day.
    static readonly DailyGoods[] s_catalogue =
    {
        new(1, 301, 1000, 0, 0, 1),
        new(2, 2001, 1, 60, 8, 1),
        new(3, 2002, 1, 240, 8, 1),
        new(4, 301, 5000, 80, 7, 2),
        new(5, 1901, 1, 50, 9, 2),
        new(6, 501, 20, 60, 8, 2),
        new(7, 701, 5, 40, 8, 2),
        new(8, 702, 5, 40, 8, 2),
        new(9, 703, 5, 40, 8, 2),
        new(10, 704, 5, 40, 8, 2),
        new(11, 705, 5, 40, 8, 2),
        new(12, 706, 5, 40, 8, 2),
    };

    public static DailyGoods DailyGoods(int goodsId) =>
        Array.Find(s_catalogue, g => g.GoodsId == goodsId) is { GoodsId: > 0 } g ? g : s_catalogue[0];

    /// <summary>Rolls the store of a new day: the free gift first, then distinct offers picked by the day.</summary>
    public static void RollDailyStore(RequestContext ctx)
    {
        var s = ctx.State;
        s.DailyStoreGoods.Clear();
        s.DailyStoreBuys.Clear();
        var rng = new Random(HashCode.Combine(s.UserId, ctx.Today));
        var pool = s_catalogue.Skip(1).OrderBy(_ => rng.Next()).Take(ctx.Rules.DailyStoreSize - 1).ToList();
        s.DailyStoreGoods.Add(s_catalogue[0].GoodsId);
        s.DailyStoreBuys.Add(s_catalogue[0].Buys);
        foreach (var g in pool) { s.DailyStoreGoods.Add(g.GoodsId); s.DailyStoreBuys.Add(g.Buys); }
    }

    public static JObject Supply(RequestContext ctx)
    {
        var s = ctx.State;
        long now = ctx.NowSeconds;
        JObject Box(long readyAt) => new()
        {
            ["isAd"] = readyAt <= now ? 1 : 0,
            ["adBox"] = Math.Max(0, readyAt - now),
        };
        return new JObject { ["silver"] = Box(s.SilverAdReadyAt), ["gold"] = Box(s.GoldAdReadyAt) };
    }
}
