/*
 * Turns a player's state into the JSON that register answers with. Build fills six blocks from
 * private helpers and the rule classes, then adds hint members beside the envelope. Daily counters
 * are read as they stand, so DailyReset.Apply must have run for the day, or yesterday's counts are
 * reported. Building is not purely a read: Base moves the stamina fields and puts them back, and
 * FundRules.Info adds empty claim lists where none exist.
 */
using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Builds the user-data answer of register: the whole player state in six blocks.</summary>
public static class UserDataBuilder
{
    /// <summary>
    /// These keys are written for each player, with 0 when the state holds no value; the optional
    /// ones below are left out instead.
    /// </summary>
    static readonly string[] s_requiredGuides =
        { "evolve", "shop", "equip", "patrol", "quickPatrol", "dailyChallenge", "mainlineChallenge", "dailyTask", "daily" };
    static readonly string[] s_optionalGuides = { "firstPay", "dayCard", "task", "seven", "fund", "noviceTask", "sPlusdraw" };

    public static JObject Build(RequestContext ctx)
    {
        var s = ctx.State;
        var data = new JObject
        {
            ["base"] = Base(ctx),
            ["main"] = MainBlock(ctx),
            ["cultivate"] = new JObject { ["getEquip"] = Equip(s) },
            ["challenges"] = new JObject { ["mainLineShow"] = new JObject { ["data"] = new JArray(s.Trials.Select(t => new JArray(t))) } },
            ["evolution"] = new JObject { ["evolutionShow"] = new JObject { ["type1"] = s.EvolutionType1, ["type2"] = s.EvolutionType2 } },
            ["shop"] = Shop(ctx),
        };
        var reply = Reply.Ok(data);
        // The hints sit at the top level next to "code", not inside "data", and are absent when
        // nothing is claimable.
        if (TaskRules.HasClaimableDaily(ctx)) reply["redPoint"] = 304;
        if (TaskRules.HasClaimableNovice(ctx)) reply["redPoint2"] = 303;
        return reply;
    }

    static JObject Base(RequestContext ctx)
    {
        var s = ctx.State;
        // Counts calendar days from 1, not spans of 24 hours: an account created at 23:50 local
        // time is on day 2 at 00:10.
        int openDays = (int)(ctx.Now.Date - s.CreatedUtc.ToLocalTime().Date).TotalDays + 1;
        long sPlus = Math.Max(0, s.SPlusCountdownUntil - ctx.NowSeconds);
        // Stamina as the server counts it now, and the seconds to its next point (0 at the cap): the device takes both.
        // Only read: the record's clock stays where the results left it.
        var (kept, keptAt, keptGains) = (s.Stamina, s.StaminaAt, new List<StaminaGain>(s.StaminaGains));
        // Must run before the next line, which reads StaminaAt as this call leaves it.
        int stamina = StaminaRules.At(ctx, ctx.NowSeconds);
        long period = Math.Max(1, ctx.Rules.StaminaRecoverySeconds);
        // With a period of 600 and StaminaAt 100 seconds ago, 500 is left. The lower bound of 1
        // keeps 0 reserved for full stamina.
        long nextPoint = stamina >= StaminaRules.Cap(ctx) ? 0 : Math.Clamp(s.StaminaAt + period - ctx.NowSeconds, 1, period);
        (s.Stamina, s.StaminaAt, s.StaminaGains) = (kept, keptAt, keptGains);
        return new JObject
        {
            ["userId"] = s.UserId,
            ["newSign"] = s.NewSignDays,
            ["openDays"] = openDays,
            ["sPlusCountdown"] = sPlus,
            ["diamond"] = s.Diamond,
            ["adExchange"] = Math.Max(0, ctx.Rules.AdStaminaPerDay - s.AdExchangeToday),
            ["diamondExchange"] = Math.Max(0, ctx.Rules.DiamondStaminaPerDay - s.DiamondExchangeToday),
            ["taskProgress"] = s.TaskProgress,
            ["level"] = s.Level,
            ["coin"] = s.Coin,
            ["power"] = stamina,
            ["powerIn"] = nextPoint,
            ["canFirstRecharge"] = s.CanFirstRecharge,
            ["auxiliary"] = s.Auxiliary,
            ["piggyInfo"] = new JObject
            {
                ["serverTime"] = ctx.Now.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture),
                ["piggyLevel"] = s.PiggyLevel.ToString(System.Globalization.CultureInfo.InvariantCulture),
            },
        };
    }

    static JObject MainBlock(RequestContext ctx)
    {
        var s = ctx.State;
        var main = new JObject
        {
            ["getSign"] = new JObject
            {
                ["addUpSignList"] = SignRules.List(ctx),
                ["loginDay"] = s.LoginDays,
                ["signDay"] = s.SignDay,
                ["signCan"] = s.LastSignDay != ctx.TodayKey,
            },
            ["goldHole"] = new JObject { ["countdown"] = SecondsToMidnight(ctx.Now), ["limit"] = ctx.Rules.GoldMinePerDay },
            ["first"] = s.First ? 1 : 0,
        };
        foreach (var g in s_requiredGuides) main[g] = s.Guides.TryGetValue(g, out var v) ? v : 0;
        // The shop rule below has to follow this loop, since it overwrites a stored "firstPay".
        foreach (var g in s_optionalGuides) if (s.Guides.TryGetValue(g, out var v)) main[g] = v;
        // No screen announces the first top-up gift: it is offered from the moment the shop is open.
        if (s.Guides.TryGetValue("shop", out var shop) && shop == 1) main["firstPay"] = 1;
        var props = new JArray
        {
            Prop(501, s.SkillPoint),
            Prop(1901, s.ReviveCoin),
            Prop(2001, s.CommonKey),
            Prop(2002, s.AdvancedKey),
        };
        foreach (var (id, n) in s.Blueprints.OrderBy(p => p.Key)) props.Add(Prop(id, n));
        main["getProp"] = props;
        // The first chapter with fewer than three chests claimed, so at least one status below is
        // 0. With chapters 1 and 2 complete and chest 1 of chapter 3 claimed, this is 3 and the
        // statuses are 1, 0, 0. A missing list is replaced by a temporary one that is not stored
        // in the state.
        int customs = ChapterRules.CustomsChapter(s);
        var boxes = s.ChapterBoxes.TryGetValue(customs, out var claimed) ? claimed : new List<int>();
        main["customsBox"] = new JObject
        {
            ["customs"] = customs,
            ["content"] = new JArray(Enumerable.Range(1, 3).Select(i => new JObject { ["status"] = boxes.Contains(i) ? 1 : 0 })),
        };
        main["monthCard"] = MonthCards(ctx);
        main["getFundInfo"] = FundRules.Info(ctx);
        return main;
    }

    /// <summary>
    /// Both cards compare day numbers, and the end day itself no longer counts: until 20010, day
    /// 20000 leaves 10 and day 20010 leaves 0. "hasMonth" is 0 for a card not running, 1 while
    /// today's claim is open and 2 once it is made; "addUp" is 1 only in the open case.
    /// </summary>
    public static JArray MonthCards(RequestContext ctx)
    {
        var s = ctx.State;
        var arr = new JArray();
        for (int i = 0; i < 2; i++)
        {
            int left = Math.Max(0, s.MonthCardUntil[i] - ctx.Today);
            arr.Add(new JObject
            {
                ["hasMonth"] = left > 0 ? (s.MonthCardLastClaim[i] == ctx.Today ? 2 : 1) : 0,
                ["addUp"] = left > 0 && s.MonthCardLastClaim[i] != ctx.Today ? 1 : 0,
                ["surplus"] = left,
                ["accumulated"] = s.MonthCardAccumulated[i],
            });
        }
        return arr;
    }

    static JArray Equip(PlayerState s)
    {
        var arr = new JArray();
        foreach (var e in s.Equipment)
            arr.Add(new JObject
            {
                ["propId"] = e.PropId, ["propNum"] = 1, ["isEquip"] = e.IsEquip ? 1 : 0, ["id"] = e.Id,
                ["lv"] = e.Lv, ["containCoin"] = e.ContainCoin, ["blueprintNum"] = e.BlueprintNum,
            });
        // Materials share the shape of equipment but stack: one entry per id carries the count,
        // while each piece above has its own entry with "propNum" 1. Sorting by id keeps the order
        // independent of the dictionary's.
        foreach (var (id, n) in s.Materials.OrderBy(p => p.Key))
            arr.Add(new JObject { ["propId"] = id, ["propNum"] = n, ["isEquip"] = 0, ["id"] = 0, ["lv"] = 0, ["containCoin"] = 0, ["blueprintNum"] = 0 });
        return arr;
    }

    static JObject Shop(RequestContext ctx)
    {
        var s = ctx.State;
        var content = new JArray();
        for (int i = 0; i < s.DailyStoreGoods.Count; i++)
        {
            var g = ShopRules.DailyGoods(ctx, s.DailyStoreGoods[i]);
            // Purchases are matched to goods by position, so both lists must keep the same order;
            // a position beyond the end of the purchase list counts as 0 bought.
            content.Add(new JObject
            {
                ["goodsId"] = g.ItemId, ["goodsNum"] = g.Count, ["dis"] = g.Discount, ["propNum"] = g.Price,
                ["gId"] = g.GoodsId, ["buyNum"] = i < s.DailyStoreBuys.Count ? s.DailyStoreBuys[i] : 0,
            });
        }
        return new JObject
        {
            ["taskGift"] = ChapterRules.TaskGift(ctx),
            ["armamentShow"] = new JObject { ["bigGuarantee"] = s.BigGuarantee, ["smallGuarantee"] = s.SmallGuarantee },
            ["supplyShow"] = ShopRules.Supply(ctx),
            ["mallShow"] = ShopRules.Mall(ctx),
            ["dailyStore"] = new JObject { ["data"] = new JObject { ["content"] = content } },
        };
    }

    static JObject Prop(int id, int n) => new() { ["propId"] = id, ["propNum"] = n };

    /// <summary>
    /// Fractions are cut off: 23:59:30 gives 30, midnight gives 86400, and the last part-second of
    /// the day gives 0.
    /// </summary>
    public static int SecondsToMidnight(DateTime now) => (int)(now.Date.AddDays(1) - now).TotalSeconds;
}
