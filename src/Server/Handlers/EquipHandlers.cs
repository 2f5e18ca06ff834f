using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Equipment levels, the worn set, merges and quality downgrades, checked against the server's own bag.</summary>
public static class EquipHandlers
{
    public static void Register(Dictionary<string, Handler> map)
    {
        map["updateEquip"] = new(UpdateEquip, Idempotent: true);
        map["wearEquip"] = new(WearEquip);
        map["changeEquip"] = new(ChangeEquip, Idempotent: true);
    }

    static EquipItem Owned(RequestContext ctx, int id) =>
        ctx.State.FindEquip(id) ?? throw new GameRuleException(ReplyCode.NotOwned, "You do not own this item");

    static GameData.EquipRow Row(RequestContext ctx, int cfId) =>
        ctx.Data.Equips.GetValueOrDefault(cfId) ?? throw new GameRuleException(ReplyCode.Invalid, $"unknown equipment {cfId}");

    static int BlueprintOf(int part) => 700 + part;

    /// <summary>Coins and blueprints to raise a piece of a part from one level to another.</summary>
    static (int coins, int blueprints) Cost(RequestContext ctx, int part, int from, int to)
    {
        int coins = 0, bps = 0;
        for (int lv = from; lv < to; lv++)
        {
            if (!ctx.Data.EquipLvUp.TryGetValue(part * 10000 + lv, out var c)) throw new GameRuleException(ReplyCode.Invalid, "No level-up row");
            foreach (var it in c)
            {
                if (it.Id == 301) coins += it.Num;
                else bps += it.Num;
            }
        }
        return (coins, bps);
    }

    /// <summary>Status 1 raises a piece from "lv" to "arrive", paid from the server's balance; status 0 resets it to level 1 and refunds what it holds.</summary>
    static JObject UpdateEquip(RequestContext ctx)
    {
        int status = ctx.Int("status", 0, 1);
        var item = Owned(ctx, ctx.Int("propId", 1));
        var row = Row(ctx, item.PropId);
        int lv = ctx.Int("lv", 1, 10_000);
        if (lv != item.Lv) throw new GameRuleException(ReplyCode.Invalid, "The item's level differs from the server's");
        var s = ctx.State;
        var content = new JArray();
        if (status == 1)
        {
            int arrive = ctx.Int("arrive", lv + 1, row.MaxLv);
            var (coins, bps) = Cost(ctx, row.Part, lv, arrive);
            Rewards.Take(s, 301, coins);
            if (bps > 0) Rewards.Take(s, BlueprintOf(row.Part), bps);
            item.Lv = arrive;
            item.ContainCoin += coins;
            item.BlueprintNum += bps;
            s.EquipLevelUps += arrive - lv;
            TaskRules.Count(ctx, TaskKind.LevelEquip, arrive - lv);
        }
        else
        {
            var got = new List<Granted>();
            Rewards.Grant(ctx, 301, item.ContainCoin, got);
            Rewards.Grant(ctx, BlueprintOf(row.Part), item.BlueprintNum, got);
            item.Lv = 1; item.ContainCoin = 0; item.BlueprintNum = 0;
            foreach (var g in got) content.Add(new JObject { ["id"] = g.Id, ["propId"] = g.PropId, ["propNum"] = g.PropNum });
        }
        return Reply.OkWith(new JObject { ["content"] = content });
    }

    /// <summary>The worn set: server ids of owned pieces, at most one per part.</summary>
    static JObject WearEquip(RequestContext ctx)
    {
        var ids = ctx.IntList("propId", 6);
        var lvs = ctx.IntList("lv", 6);
        if (lvs.Count != ids.Count) throw new GameRuleException(ReplyCode.Invalid, "'propId' and 'lv' differ in length");
        var parts = new HashSet<int>();
        var worn = new List<EquipItem>();
        for (int i = 0; i < ids.Count; i++)
        {
            var item = Owned(ctx, ids[i]);
            if (!parts.Add(Row(ctx, item.PropId).Part)) throw new GameRuleException(ReplyCode.Invalid, "Two items of one part");
            if (lvs[i] != item.Lv) throw new GameRuleException(ReplyCode.Invalid, "The item's level differs from the server's");
            worn.Add(item);
        }
        foreach (var e in ctx.State.Equipment) e.IsEquip = worn.Contains(e);
        return Reply.Ok();
    }

    /// <summary>
    /// Status 1 merges the "reduce" pieces into the "result" pieces (each one quality above a
    /// consumed piece of its kind); status 2 steps a piece down in quality. Materials named in
    /// "currency" are taken; what the consumed pieces held beyond the new pieces' levels comes back.
    /// </summary>
    static JObject ChangeEquip(RequestContext ctx)
    {
        int status = ctx.Int("status", 1, 2);
        var reduce = ctx.IntList("reduce", 64);
        var result = ctx.IntList("result", 32);
        var resultLv = ctx.IntList("resultLv", 32);
        var currency = ctx.Body["currency"] == null ? new List<int>() : ctx.IntList("currency", 16);
        var currencyNum = ctx.Body["currencyNum"] == null ? new List<int>() : ctx.IntList("currencyNum", 16);
        if (reduce.Count == 0 || result.Count == 0) throw new GameRuleException(ReplyCode.Invalid, "Nothing to change");
        if (resultLv.Count != result.Count || currencyNum.Count != currency.Count) throw new GameRuleException(ReplyCode.Invalid, "Lists differ in length");
        if (reduce.Distinct().Count() != reduce.Count) throw new GameRuleException(ReplyCode.Invalid, "An item is named twice");
        var s = ctx.State;
        var consumed = reduce.Select(id => Owned(ctx, id)).ToList();
        var consumedRows = consumed.Select(e => Row(ctx, e.PropId)).ToList();
        if (status == 1 && consumed.Count < 2 * result.Count) throw new GameRuleException(ReplyCode.Invalid, "Too few items for the merge");
        if (status == 2 && (consumed.Count != 1 || result.Count > 3)) throw new GameRuleException(ReplyCode.Invalid, "A downgrade takes one item");

        var newRows = new List<GameData.EquipRow>();
        for (int i = 0; i < result.Count; i++)
        {
            var row = Row(ctx, result[i]);
            if (!ctx.Data.IsEquipment(row.Id)) throw new GameRuleException(ReplyCode.Invalid, "Not an equipment piece");
            bool fits = status == 1
                ? consumedRows.Any(c => c.Id + 1 == row.Id)
                : consumedRows.Any(c => c.Id / 100 == row.Id / 100 && row.Quality < c.Quality);
            if (!fits) throw new GameRuleException(ReplyCode.Invalid, "This result cannot come from these items");
            if (resultLv[i] < 1 || resultLv[i] > row.MaxLv) throw new GameRuleException(ReplyCode.Invalid, "'resultLv' out of range");
            newRows.Add(row);
        }
        for (int i = 0; i < currency.Count; i++)
        {
            if (ctx.Data.TypeOf(currency[i]) != 16) throw new GameRuleException(ReplyCode.Invalid, "Only merge materials can be spent");
            if (currencyNum[i] < 0) throw new GameRuleException(ReplyCode.Invalid, "Negative count");
            Rewards.Take(s, currency[i], currencyNum[i]);
        }

        // What the consumed pieces held, less what the new pieces' levels hold, comes back.
        var coinsHeld = consumed.Sum(e => (long)e.ContainCoin);
        var bpHeld = new Dictionary<int, long>();
        for (int i = 0; i < consumed.Count; i++)
            bpHeld[consumedRows[i].Part] = bpHeld.GetValueOrDefault(consumedRows[i].Part) + consumed[i].BlueprintNum;
        bool anyWorn = consumed.Any(e => e.IsEquip);
        var wornParts = consumed.Where(e => e.IsEquip).Select(e => Row(ctx, e.PropId).Part).ToHashSet();
        foreach (var e in consumed) s.Equipment.Remove(e);

        var content = new JArray();
        for (int i = 0; i < result.Count; i++)
        {
            var row = newRows[i];
            var (coins, bps) = Cost(ctx, row.Part, 1, resultLv[i]);
            coinsHeld -= coins;
            bpHeld[row.Part] = bpHeld.GetValueOrDefault(row.Part) - bps;
            var piece = Rewards.NewEquip(s, row.Id, resultLv[i]);
            piece.ContainCoin = coins;
            piece.BlueprintNum = bps;
            if (anyWorn && wornParts.Remove(row.Part)) piece.IsEquip = true;
            content.Add(new JObject { ["id"] = piece.Id, ["propId"] = piece.PropId, ["lv"] = piece.Lv, ["isEquip"] = piece.IsEquip ? 1 : 0 });
        }
        if (coinsHeld < 0 || bpHeld.Values.Any(v => v < 0)) throw new GameRuleException(ReplyCode.Invalid, "The new levels need more than the items held");
        var back = new List<Granted>();
        Rewards.Grant(ctx, 301, (int)coinsHeld, back);
        foreach (var (part, n) in bpHeld) Rewards.Grant(ctx, BlueprintOf(part), (int)n, back);
        var reply = Reply.OkWith(new JObject { ["content"] = content });
        reply["returned"] = Rewards.Arrays(back);
        return reply;
    }
}
