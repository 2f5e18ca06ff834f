using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>One offer of the daily store: an item, its count, the price (item and amount), the discount figure (tenths: 8 is shown as 80 %) and the buys a day.</summary>
public readonly record struct DailyGoods(int GoodsId, int ItemId, int Count, int PriceItem, int Price, int Discount, int Buys);

/// <summary>The daily store (from the daily-shop sheet), the coin shop and the equipment boxes' advert state.</summary>
public static class ShopRules
{
    public static DailyGoods DailyGoods(RequestContext ctx, int goodsId)
    {
        var row = ctx.Data.DailyShop.Find(r => r.Id == goodsId) ?? ctx.Data.DailyShop[0];
        return new DailyGoods(row.Id, row.GoodsId, row.GoodsNum, row.CurrencyType == 0 ? 0 : row.PriceItem, row.CurrencyType == 0 ? 0 : row.Price, row.Dis / 10, row.BuyNum);
    }

    /// <summary>
    /// The slot kind of each daily-store slot (the daily-shop sheet's Type; the constant "Shop.daily.slots"): the free
    /// diamonds, goods for coins, equipment for diamonds, goods for diamonds.
    /// </summary>
    public static int[] SlotKinds(RequestContext ctx) => ctx.Data.ConstantInts("Shop.daily.slots");

    /// <summary>
    /// Rolls the store of a new day: the free offer in slot 0, then per slot a distinct offer of the slot's
    /// kind picked by weight (any offer left when a kind runs out), as the shop page lays the slots out.
    /// </summary>
    public static void RollDailyStore(RequestContext ctx)
    {
        var s = ctx.State;
        s.DailyStoreGoods.Clear();
        s.DailyStoreBuys.Clear();
        var rows = ctx.Data.DailyShop;
        if (rows.Count == 0) return;
        var slots = SlotKinds(ctx);
        var free = rows.Find(r => r.Type == slots[0]) ?? rows.Find(r => r.CurrencyType == 0) ?? rows[0];
        s.DailyStoreGoods.Add(free.Id);
        s.DailyStoreBuys.Add(free.BuyNum);
        var rng = new Random(HashCode.Combine(s.UserId, ctx.Today));
        var pool = rows.Where(r => r != free).ToList();
        int size = slots.Length;
        while (s.DailyStoreGoods.Count < size && pool.Count > 0)
        {
            int kind = slots[s.DailyStoreGoods.Count];
            var ofKind = pool.Where(r => r.Type == kind).ToList();
            var pick = Rewards.Pick(rng, ofKind.Count > 0 ? ofKind : pool, r => r.Weight);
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
