/*
 * Fills the request map with the shop's handlers, which share one path: read the arguments from
 * the context, refuse by throwing GameRuleException, take the price from the player's State, then
 * grant through Rewards and answer with what was granted. Prices, counts and limits come from
 * Rules and the sheets in Data, not from the request. The box draws collect their pieces in one
 * list, got, that DrawCard passes down to DrawFromPool and DrawSGift and then uses for the
 * counters and the reply. DrawEvolution grants no items; it only moves a ladder forward.
 */
using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Equipment boxes, the daily store, the coin shop, evolution, the first top-up gift and month cards.</summary>
public static class ShopHandlers
{
    /// <summary>
    /// Only supplyShow is flagged ReadOnly; the six draws change the player's state and are flagged
    /// Idempotent instead.
    /// </summary>
    public static void Register(Dictionary<string, Handler> map)
    {
        map["drawCard"] = new(DrawCard, Idempotent: true);
        map["supplyShow"] = new(ctx => Reply.Ok(ShopRules.Supply(ctx)), ReadOnly: true);
        map["drawDaily"] = new(DrawDaily, Idempotent: true);
        map["drawMall"] = new(DrawMall, Idempotent: true);
        map["drawEvolution"] = new(DrawEvolution, Idempotent: true);
        map["drawFirst"] = new(DrawFirst, Idempotent: true);
        map["drawMonthCard"] = new(DrawMonthCard, Idempotent: true);
    }

    /// <summary>Box 101 common, 201 advanced, 210 large advanced draw, 301/310 the S-grade gift's single and multiple draw.</summary>
    static JObject DrawCard(RequestContext ctx)
    {
        int box = ctx.Int("boxType");
        bool ad = ctx.Flag("isAd");
        var s = ctx.State;
        var r = ctx.Rules;
        var got = new List<Granted>();
        switch (box)
        {
            case 101:
                // The ways to pay are tried in order: advert, then a common key, then the free
                // first draw, then diamonds. A player holding a key therefore spends it before the
                // free draw is considered.
                if (ad) s.SilverAdReadyAt = UseAdvert(ctx, s.SilverAdReadyAt, r.SilverAdCooldownSeconds);
                else if (s.CommonKey > 0) s.CommonKey--;
                else if (!s.FirstShopDrawDone) { } // the shop guide's first draw is on the house
                else Rewards.Take(s, 201, r.CommonBoxPrice);
                // Set however the draw was paid, so a first draw by advert or key also uses up the
                // free one.
                s.FirstShopDrawDone = true;
                DrawFromPool(ctx, 1, 1, got);
                break;
            case 201:
                if (ad) s.GoldAdReadyAt = UseAdvert(ctx, s.GoldAdReadyAt, r.GoldAdCooldownSeconds);
                else Rewards.Take(s, 2002, 1);
                DrawFromPool(ctx, 2, 1, got);
                break;
            case 210:
                if (ad) throw new GameRuleException(ReplyCode.Invalid, "This draw has no advert");
                Rewards.Take(s, 201, r.LargeDrawPrice);
                DrawFromPool(ctx, 2, r.LargeDrawCount, got);
                break;
            case 301:
            case 310:
                if (ad) throw new GameRuleException(ReplyCode.Invalid, "This draw has no advert");
                // The price is taken once for the whole request, before the loop, while the pity
                // counters move once per piece inside DrawSGift.
                Rewards.Take(s, 201, box == 301 ? r.SGiftPrice : r.SGiftMultiPrice);
                for (int i = 0; i < (box == 301 ? 1 : r.LargeDrawCount); i++) DrawSGift(ctx, got);
                break;
            default: throw new GameRuleException(ReplyCode.Invalid, "Unknown box");
        }
        // Counts the entries in got, not requests, so a multiple draw moves the total and the task
        // by everything it granted.
        s.EquipDraws += got.Count;
        TaskRules.Count(ctx, TaskKind.DrawEquip, got.Count);
        var data = Rewards.Arrays(got);
        // Read after the draws, so these are the draws left until each guarantee: a 1 means the
        // next S-grade draw pays it, since DrawSGift decrements before it tests.
        data["remaining"] = new JObject { ["box301"] = s.SmallGuarantee, ["box310"] = s.BigGuarantee };
        return Reply.Ok(data);
    }

    /// <summary>
    /// Checks that the advert draw is ready and returns the next ready time, which the caller must
    /// store, as nothing is written here. With now at 1000 and a cooldown of 600 it returns 1600: a
    /// draw at 1599 is refused, one at 1600 passes.
    /// </summary>
    static long UseAdvert(RequestContext ctx, long readyAt, int cooldown)
    {
        if (readyAt > ctx.NowSeconds) throw new GameRuleException(ReplyCode.NotReady, "The free draw is not ready yet");
        return ctx.NowSeconds + cooldown;
    }

    /// <summary>
    /// Draws count pieces by weight from the prizes of one pool type and appends them to got. The
    /// pool is not reduced between picks, so the same piece can come up again.
    /// </summary>
    static void DrawFromPool(RequestContext ctx, int poolType, int count, List<Granted> got)
    {
        var pool = ctx.Data.Prizes.Where(p => p.Type == poolType && ctx.Data.IsEquipment(p.GoodsId)).ToList();
        for (int i = 0; i < count; i++)
        {
            var p = Rewards.Pick(ctx.Rng, pool, x => x.Weight);
            Rewards.Grant(ctx, p.GoodsId, 1, got);
        }
    }

    /// <summary>One S-grade gift draw: an advanced piece, an excellent (quality 4) one every small pity, an S piece every big pity.</summary>
    static void DrawSGift(RequestContext ctx, List<Granted> got)
    {
        var s = ctx.State;
        // Both counters drop before either is tested, so a counter reset to N pays on the Nth draw
        // after the reset.
        s.SmallGuarantee--;
        s.BigGuarantee--;
        List<GameData.EquipRow> pool;
        // The big guarantee is tested first and resets both counters, so a small guarantee due on
        // the same draw is replaced by the S piece and not paid on the next one.
        if (s.BigGuarantee <= 0)
        {
            // Ids that agree once the last two digits are dropped form one group (1201 and 1203
            // both give 12), and only the lowest quality row of each group stays. The pick below
            // is then even between groups, however many rows each has.
            pool = ctx.Data.Equips.Values.Where(e => e.IsS && ctx.Data.IsEquipment(e.Id)).GroupBy(e => e.Id / 100).Select(g => g.MinBy(e => e.Quality)!).ToList();
            s.BigGuarantee = ctx.Rules.BigGuaranteeDraws;
            s.SmallGuarantee = ctx.Rules.SmallGuaranteeDraws;
        }
        else if (s.SmallGuarantee <= 0)
        {
            pool = ctx.Data.Equips.Values.Where(e => !e.IsS && e.Quality == 4 && ctx.Data.IsEquipment(e.Id)).ToList();
            // The big counter is left alone here, so it keeps counting down across small
            // guarantees.
            s.SmallGuarantee = ctx.Rules.SmallGuaranteeDraws;
        }
        else
        {
            DrawFromPool(ctx, 2, 1, got);
            return;
        }
        // With no matching row in the sheet, an ordinary advanced draw stands in; indexing the
        // empty list would throw.
        if (pool.Count == 0) { DrawFromPool(ctx, 2, 1, got); return; }
        Rewards.Grant(ctx, pool[ctx.Rng.Next(pool.Count)].Id, 1, got);
    }

    /// <summary>Buys one offer of today's store by its goods id.</summary>
    static JObject DrawDaily(RequestContext ctx)
    {
        int gId = ctx.Int("gId", 1);
        var s = ctx.State;
        // DailyStoreGoods and DailyStoreBuys run in parallel: the index of the goods id in the
        // first is the slot of its remaining purchases in the second, so the two must be kept in
        // the same order and length.
        int slot = s.DailyStoreGoods.IndexOf(gId);
        if (slot < 0) throw new GameRuleException(ReplyCode.Invalid, "This offer is not in today's store");
        if (s.DailyStoreBuys[slot] <= 0) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Sold out for today");
        var g = ShopRules.DailyGoods(ctx, gId);
        // A price of zero marks a free offer, which still uses up one of the slot's purchases.
        if (g.Price > 0) Rewards.Take(s, g.PriceItem, g.Price);
        s.DailyStoreBuys[slot]--;
        var got = new List<Granted>();
        Rewards.Grant(ctx, g.ItemId, g.Count, got);
        TaskRules.Count(ctx, TaskKind.BuyDaily, 1);
        return Reply.OkWith(Rewards.Arrays(got));
    }

    static JObject DrawMall(RequestContext ctx)
    {
        int goodsId = ctx.Int("goodsId");
        var pack = ctx.Rules.CoinPacks.FirstOrDefault(p => p.goodsId == goodsId);
        // A search without a match yields the default pack, whose goodsId is 0, so 0 cannot serve
        // as a real pack id.
        if (pack.goodsId == 0) throw new GameRuleException(ReplyCode.Invalid, "Unknown coin pack");
        var s = ctx.State;
        // Free packs share one daily counter, whichever of them is asked for; priced packs have no
        // daily limit here.
        if (pack.price == 0)
        {
            if (s.FreeCoinPacksToday >= ctx.Rules.FreeCoinPacksPerDay) throw new GameRuleException(ReplyCode.NotReady, "No more free coins today");
            s.FreeCoinPacksToday++;
        }
        else Rewards.Take(s, 201, pack.price);
        var got = new List<Granted>();
        Rewards.Grant(ctx, 301, pack.coins, got);
        return Reply.OkWith(Rewards.Arrays(got));
    }

    /// <summary>The next step of the common (1) or key (2) evolution ladder, paid from the server's balance.</summary>
    static JObject DrawEvolution(RequestContext ctx)
    {
        int type = ctx.Int("type", 1, 2);
        int lv = ctx.Int("lv", 1, 10_000);
        // The reported level is read but its value is not used; the level limit below is checked
        // against State.Level.
        ctx.Int("userLv", 1, 10_000);
        var s = ctx.State;
        int current = type == 1 ? s.EvolutionType1 : s.EvolutionType2;
        // The first common step is unlocked on the device (it is the evolution guide's step; its sheet price is
        // nothing); the server hears of it with step 2 and takes both prices, so its balance matches the device's.
        var first = type == 1 && current == 0 && lv == 2 ? ctx.Data.EvolveStep(1, 1) : null;
        // Treating step 1 as done lets the next-step check pass: current 0 with lv 2 becomes 1,
        // and 2 equals 1 + 1. If the sheet has no step 1, first stays null and the request is
        // refused.
        if (first != null) current = 1;
        if (lv != current + 1) throw new GameRuleException(ReplyCode.Invalid, "Not the next evolution step");
        var step = ctx.Data.EvolveStep(type, lv) ?? throw new GameRuleException(ReplyCode.Invalid, "No such evolution step");
        if (step.LvLimit > s.Level) throw new GameRuleException(ReplyCode.NotReady, "Player level too low");
        // When both steps cost the same item, one Take covers the sum: prices of 50 and 100 are
        // taken as 150. Different items need a Take each.
        if (first != null && first.Consume.Id == step.Consume.Id) Rewards.Take(s, step.Consume.Id, first.Consume.Num + step.Consume.Num);
        else
        {
            if (first != null) Rewards.Take(s, first.Consume.Id, first.Consume.Num);
            Rewards.Take(s, step.Consume.Id, step.Consume.Num);
        }
        if (type == 1) s.EvolutionType1 = lv; else s.EvolutionType2 = lv;
        TaskRules.Count(ctx, TaskKind.Evolve, 1);
        return Reply.Ok();
    }

    static JObject DrawFirst(RequestContext ctx)
    {
        var s = ctx.State;
        // CanFirstRecharge holds 1 while the gift can be claimed and 2 once it has been; other
        // values mean no purchase yet.
        if (s.CanFirstRecharge == 2) throw new GameRuleException(ReplyCode.AlreadyClaimed, "The first top-up gift was already claimed");
        if (s.CanFirstRecharge != 1) throw new GameRuleException(ReplyCode.NotReady, "The first top-up gift comes with a first purchase");
        s.CanFirstRecharge = 2;
        return Reply.OkWith(Rewards.Arrays(Rewards.GrantAll(ctx, ctx.Data.ConstantPairs("Gift_topup_first"))));
    }

    /// <summary>The day's reward of an owned month card.</summary>
    static JObject DrawMonthCard(RequestContext ctx)
    {
        int card = ctx.Int("goodsId", 1, 2);
        var s = ctx.State;
        int i = card - 1;
        // The end day itself is not covered: with an end of 20, day 19 is the last that can be
        // claimed.
        if (s.MonthCardUntil[i] <= ctx.Today) throw new GameRuleException(ReplyCode.NotOwned, "No month card");
        if (s.MonthCardLastClaim[i] == ctx.Today) throw new GameRuleException(ReplyCode.AlreadyClaimed, "Already claimed today");
        var row = ctx.Data.MonthCards.GetValueOrDefault(card) ?? throw new GameRuleException(ReplyCode.Invalid, "Unknown month card");
        s.MonthCardLastClaim[i] = ctx.Today;
        var got = Rewards.GrantAll(ctx, row.DayRewards);
        // Only item 201, the diamonds, adds to the card's running total; other rewards of the day
        // are granted but not counted.
        s.MonthCardAccumulated[i] += got.Where(g => g.PropId == 201).Sum(g => g.PropNum);
        var reply = Reply.Ok(Rewards.Arrays(got));
        reply["accumulated"] = s.MonthCardAccumulated[i];
        return reply;
    }
}
