using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>One offer of the daily store: an item, its count, the price (item and amount), the discount shown and the buys a day.</summary>
public readonly record struct DailyGoods(int GoodsId, int ItemId, int Count, int PriceItem, int Price, int Discount, int Buys);

/// <summary>The daily store (from the daily-shop sheet), the coin shop and the equipment boxes' advert state.</summary>
public static class ShopRules
{
    public static DailyGoods DailyGoods(RequestContext ctx, int goodsId)
    {
        var row = ctx.Data.DailyShop.Find(r => r.Id == goodsId) ?? ctx.Data.DailyShop[0];
        return new DailyGoods(row.Id, row.GoodsId, row.GoodsNum, row.CurrencyType == 0 ? 0 : row.PriceItem, row.CurrencyType == 0 ? 0 : row.Price, row.Dis, row.BuyNum);
    }

    /// <summary>Rolls the store of a new day: the free offer first, then distinct offers picked by weight.</summary>
    public static void RollDailyStore(RequestContext ctx)
    {
        var s = ctx.State;
        s.DailyStoreGoods.Clear();
        s.DailyStoreBuys.Clear();
        var rows = ctx.Data.DailyShop;
        if (rows.Count == 0) return;
        var free = rows.Find(r => r.CurrencyType == 0) ?? rows[0];
        s.DailyStoreGoods.Add(free.Id);
        s.DailyStoreBuys.Add(free.BuyNum);
        var rng = new Random(HashCode.Combine(s.UserId, ctx.Today));
        var pool = rows.Where(r => r != free).ToList();
        while (s.DailyStoreGoods.Count < ctx.Rules.DailyStoreSize && pool.Count > 0)
        {
            var pick = Rewards.Pick(rng, pool, r => r.Weight);
            pool.Remove(pick);
            s.DailyStoreGoods.Add(pick.Id);
            s.DailyStoreBuys.Add(pick.BuyNum);
        }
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

    /// <summary>The coin shop's packs as the shop page reads them ("mallShow"."content"."coin").</summary>
    public static JObject Mall(RequestContext ctx) => new()
    {
        ["content"] = new JObject
        {
            ["coin"] = new JArray(ctx.Rules.CoinPacks.Select(p => new JObject { ["goodsId"] = p.goodsId, ["propNum"] = p.coins, ["price"] = p.price })),
        },
    };
}
