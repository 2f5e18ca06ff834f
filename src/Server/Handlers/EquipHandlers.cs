/*
 * Handles equipment requests against the player's bag: raising or resetting levels, choosing the
 * worn set, and merging or stepping down quality. Owned and Row turn the ids into the player's
 * piece and its data row, or refuse. The handlers work out each outcome themselves and accept the
 * request only if its claimed levels, results and materials agree. Coins and blueprints spent on
 * levels are booked on the piece, so that a reset, merge or step-down can pay them back. Some
 * refusals are thrown after the state has changed, so the caller must restore it on an exception.
 */
using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Equipment levels, the worn set, merges and quality downgrades, checked against the server's own bag.</summary>
public static class EquipHandlers
{
    public static void Register(Dictionary<string, Handler> map)
    {
        // Repeating this or changeEquip would pay or consume twice, so their answers are
        // remembered. Wearing the same set again just sets the same flags.
        map["updateEquip"] = new(UpdateEquip, Idempotent: true);
        map["wearEquip"] = new(WearEquip);
        map["changeEquip"] = new(ChangeEquip, Idempotent: true);
    }

    static EquipItem Owned(RequestContext ctx, int id) =>
        ctx.State.FindEquip(id) ?? throw new GameRuleException(ReplyCode.NotOwned, "You do not own this item");

    static GameData.EquipRow Row(RequestContext ctx, int cfId) =>
        ctx.Data.Equips.GetValueOrDefault(cfId) ?? throw new GameRuleException(ReplyCode.Invalid, $"unknown equipment {cfId}");

    /// <summary>
    /// The blueprint item of part 3, for example, is 703.
    /// </summary>
    static int BlueprintOf(int part) => 700 + part;

    /// <summary>Coins and blueprints to raise a piece of a part from one level to another.</summary>
    static (int coins, int blueprints) Cost(RequestContext ctx, int part, int from, int to)
    {
        // Each row prices the step from its level to the next, so the target level's own row is
        // not read: part 2 from level 3 to 5 adds rows 20003 and 20004. Item 301 counts as coins,
        // everything else in a row as blueprints. Keys of different parts stay apart only while
        // levels are below 10000.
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
        // A request built on an outdated level is refused before anything is paid.
        if (lv != item.Lv) throw new GameRuleException(ReplyCode.Invalid, "The item's level differs from the server's");
        var s = ctx.State;
        var content = new JArray();
        if (status == 1)
        {
            // A piece already at MaxLv has no valid target, since the range would start above its
            // end.
            int arrive = ctx.Int("arrive", lv + 1, row.MaxLv);
            var (coins, bps) = Cost(ctx, row.Part, lv, arrive);
            // If the blueprint payment is refused, the coins are already taken; the caller's
            // restore brings them back.
            Rewards.Take(s, 301, coins);
            if (bps > 0) Rewards.Take(s, BlueprintOf(row.Part), bps);
            item.Lv = arrive;
            // These totals are what a later reset, merge or step-down refunds, so they must grow
            // by exactly what was paid.
            item.ContainCoin += coins;
            item.BlueprintNum += bps;
            s.EquipLevelUps += arrive - lv;
            TaskRules.Count(ctx, TaskKind.LevelEquip, arrive - lv);
        }
        else
        {
            var got = new List<Granted>();
            // The refund reads the booked totals, so it must come before they are cleared below.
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
            // Add returns false for a part already seen, which refuses a second piece of it.
            if (!parts.Add(Row(ctx, item.PropId).Part)) throw new GameRuleException(ReplyCode.Invalid, "Two items of one part");
            if (lvs[i] != item.Lv) throw new GameRuleException(ReplyCode.Invalid, "The item's level differs from the server's");
            worn.Add(item);
        }
        // Runs only after the whole list has passed. Pieces not named are taken off, so an empty
        // list takes off everything.
        foreach (var e in ctx.State.Equipment) e.IsEquip = worn.Contains(e);
        return Reply.Ok();
    }

    /// <summary>Quality step-downs: the quality a piece falls to and the stock materials it gives back.</summary>
    static readonly Dictionary<int, (int to, int materials)> s_stepDown = new()
    {
        [5] = (4, 1), [6] = (4, 3), [8] = (7, 1), [9] = (7, 2), [10] = (7, 3),
    };

    /// <summary>
    /// A piece during the replay of merges. CfId moves up with each merge while Item keeps its old
    /// id until all groups are checked; Raised marks the pieces to be replaced at the end.
    /// </summary>
    sealed class Working
    {
        public required EquipItem Item;
        public int CfId;
        public bool Raised;
    }

    /// <summary>
    /// Status 1: merges, replayed group by group in the order of "reduce": a main piece, then its
    /// ingredients by the main piece's merge rule (copies of it, or pieces or stock materials of its
    /// part at quality 4 or 7); each group raises the main piece one quality, keeping its level. A
    /// piece raised in one group may be used again by a later one. Status 2: one piece steps down in
    /// quality to level 1 and gives back stock materials. Consumed pieces give back what they held.
    /// </summary>
    static JObject ChangeEquip(RequestContext ctx)
    {
        int status = ctx.Int("status", 1, 2);
        var reduce = ctx.IntList("reduce", 128);
        var result = ctx.IntList("result", 64);
        var resultLv = ctx.IntList("resultLv", 64);
        // A merge without stock materials may leave these lists out or send null.
        var currency = ctx.Body["currency"] is null or { Type: JTokenType.Null } ? new List<int>() : ctx.IntList("currency", 16);
        var currencyNum = ctx.Body["currencyNum"] is null or { Type: JTokenType.Null } ? new List<int>() : ctx.IntList("currencyNum", 16);
        if (resultLv.Count != result.Count || currencyNum.Count != currency.Count) throw new GameRuleException(ReplyCode.Invalid, "Lists differ in length");
        // Merge adds up the counts of a repeated material, so a negative one could cancel a
        // positive one.
        if (currencyNum.Any(n => n < 0)) throw new GameRuleException(ReplyCode.Invalid, "Negative count");
        return status == 1 ? Merge(ctx, reduce, result, resultLv, currency, currencyNum) : StepDown(ctx, reduce, result, resultLv, currency, currencyNum);
    }

    /// <summary>
    /// Reads "reduce" from left to right with pos, one group for each entry of "result". With rule
    /// 2 and count 2, reduce [7, 8, 9] makes 7 the main piece and consumes 8 and 9, and result must
    /// hold 7's configuration id plus one.
    /// </summary>
    static JObject Merge(RequestContext ctx, List<int> reduce, List<int> result, List<int> resultLv, List<int> currency, List<int> currencyNum)
    {
        var s = ctx.State;
        var live = new Dictionary<int, Working>();
        // An id may appear again in a later group. Both mentions share one Working, so the later
        // group sees the raised quality.
        foreach (var id in reduce.Distinct())
        {
            var item = Owned(ctx, id);
            live[id] = new Working { Item = item, CfId = item.PropId };
        }
        var materials = new Dictionary<int, int>();
        for (int i = 0; i < currency.Count; i++)
        {
            if (ctx.Data.TypeOf(currency[i]) != 16) throw new GameRuleException(ReplyCode.Invalid, "Only merge materials can be spent");
            // Repeated materials add up: the same id with counts 1 and 2 allows 3.
            materials[currency[i]] = materials.GetValueOrDefault(currency[i]) + currencyNum[i];
        }
        var consumed = new List<Working>();
        int pos = 0;
        Working Take(int id)
        {
            // All ids in "reduce" started in live, so a missing one was consumed by an earlier
            // group.
            if (!live.TryGetValue(id, out var w)) throw new GameRuleException(ReplyCode.Invalid, "An item is used up twice");
            return w;
        }
        for (int k = 0; k < result.Count; k++)
        {
            if (pos >= reduce.Count) throw new GameRuleException(ReplyCode.Invalid, "Too few items for the merge");
            var main = Take(reduce[pos++]);
            var row = Row(ctx, main.CfId);
            // Relies on the next quality of a piece having the next configuration id.
            if (result[k] != main.CfId + 1 || !ctx.Data.IsEquipment(result[k])) throw new GameRuleException(ReplyCode.Invalid, "This result cannot come from these items");
            if (resultLv[k] != main.Item.Lv) throw new GameRuleException(ReplyCode.Invalid, "A merge keeps the main piece's level");
            // A row with a short Upgrade array reads as 0 here and is refused below.
            int rule = row.Upgrade.Length > 0 ? row.Upgrade[0] : 0;
            int count = row.Upgrade.Length > 2 ? row.Upgrade[2] : 0;
            if (rule is not (1 or 2) || count < 1) throw new GameRuleException(ReplyCode.Invalid, "This piece cannot be merged further");
            int wantQuality = row.Quality <= 6 ? 4 : 7;
            for (int i = 0; i < count; i++)
            {
                if (rule == 2)
                {
                    if (pos >= reduce.Count) throw new GameRuleException(ReplyCode.Invalid, "Too few items for the merge");
                    var copy = Take(reduce[pos++]);
                    if (copy == main || copy.CfId != main.CfId) throw new GameRuleException(ReplyCode.Invalid, "A merge of this piece takes copies of it");
                    Consume(copy);
                }
                else if (pos < reduce.Count && live.TryGetValue(reduce[pos], out var piece) && piece != main
                         && Row(ctx, piece.CfId) is var pr && pr.Part == row.Part && pr.Quality == wantQuality)
                {
                    // A fitting owned piece is used before any stock material.
                    pos++;
                    Consume(piece);
                }
                else
                {
                    // The next entry does not fit, so stock pays and pos stays where it is: that
                    // entry can be the next group's main piece.
                    int mat = ctx.Data.MaterialOf(row.Part, wantQuality);
                    if (mat == 0 || materials.GetValueOrDefault(mat) <= 0) throw new GameRuleException(ReplyCode.Invalid, "The merge lacks an ingredient");
                    // Lowers the claimed count as well as the real stock; the claim must reach
                    // exactly zero by the end.
                    materials[mat]--;
                    Rewards.Take(s, mat, 1);
                }
            }
            main.CfId++;
            main.Raised = true;
        }
        // Each named piece and claimed material must have been used, or the request does not
        // describe these merges. Empty lists pass and change nothing.
        if (pos != reduce.Count) throw new GameRuleException(ReplyCode.Invalid, "Items left over");
        if (materials.Values.Any(n => n != 0)) throw new GameRuleException(ReplyCode.Invalid, "Materials left over");

        void Consume(Working w)
        {
            // Once out of live, the piece can be neither used again nor recreated below.
            live.Remove(w.Item.Id);
            consumed.Add(w);
        }

        var back = new List<Granted>();
        foreach (var w in consumed)
        {
            s.Equipment.Remove(w.Item);
            Rewards.Grant(ctx, 301, w.Item.ContainCoin, back);
            // Uses the item's own PropId, which the replay left unchanged even if the piece was
            // raised before being consumed.
            Rewards.Grant(ctx, BlueprintOf(Row(ctx, w.Item.PropId).Part), w.Item.BlueprintNum, back);
        }
        var content = new JArray();
        foreach (var w in live.Values.Where(w => w.Raised))
        {
            // The raised piece is replaced by a new one that takes over its level, booked totals
            // and worn flag. A piece raised twice gives one new piece at its final quality, so
            // content can be shorter than "result".
            s.Equipment.Remove(w.Item);
            var piece = Rewards.NewEquip(s, w.CfId, w.Item.Lv);
            piece.ContainCoin = w.Item.ContainCoin;
            piece.BlueprintNum = w.Item.BlueprintNum;
            piece.IsEquip = w.Item.IsEquip;
            content.Add(PieceJson(piece));
        }
        if (live.Values.Any(w => !w.Raised)) throw new GameRuleException(ReplyCode.Invalid, "An item is named but not used");
        var reply = Reply.OkWith(new JObject { ["content"] = content });
        reply["returned"] = Rewards.Arrays(back);
        return reply;
    }

    static JObject StepDown(RequestContext ctx, List<int> reduce, List<int> result, List<int> resultLv, List<int> currency, List<int> currencyNum)
    {
        if (reduce.Count != 1 || result.Count != 1 || currency.Count != 1) throw new GameRuleException(ReplyCode.Invalid, "A downgrade takes one item");
        var s = ctx.State;
        var item = Owned(ctx, reduce[0]);
        var row = Row(ctx, item.PropId);
        // Only qualities in the step-down table pass; a piece of quality 4 or 7 is refused.
        if (!s_stepDown.TryGetValue(row.Quality, out var step) || !ctx.Data.IsEquipment(item.PropId))
            throw new GameRuleException(ReplyCode.Invalid, "This piece cannot step down");
        // Counts back through consecutive ids: quality 10 falls to 7, so the id drops by 3;
        // quality 6 falls to 4, so it drops by 2.
        int endId = item.PropId - (row.Quality - step.to);
        if (result[0] != endId || !ctx.Data.Equips.ContainsKey(endId) || resultLv[0] != 1) throw new GameRuleException(ReplyCode.Invalid, "Not this piece's step down");
        int mat = ctx.Data.MaterialOf(row.Part, step.to);
        // Here the currency lists name what the player gets back, not what is spent as in a merge.
        if (currency[0] != mat || currencyNum[0] != step.materials) throw new GameRuleException(ReplyCode.Invalid, "Not this step down's materials");
        var back = new List<Granted>();
        // The new piece starts at level 1 with nothing carried over, so its booked coins and
        // blueprints are paid out now.
        Rewards.Grant(ctx, 301, item.ContainCoin, back);
        Rewards.Grant(ctx, BlueprintOf(row.Part), item.BlueprintNum, back);
        Rewards.Grant(ctx, mat, step.materials, back);
        s.Equipment.Remove(item);
        var piece = Rewards.NewEquip(s, endId, 1);
        // Keeps a worn piece worn after the exchange.
        piece.IsEquip = item.IsEquip;
        var reply = Reply.OkWith(new JObject { ["content"] = new JArray(PieceJson(piece)) });
        reply["returned"] = Rewards.Arrays(back);
        return reply;
    }

    static JObject PieceJson(EquipItem p) => new() { ["id"] = p.Id, ["propId"] = p.PropId, ["lv"] = p.Lv, ["isEquip"] = p.IsEquip ? 1 : 0 };
}
