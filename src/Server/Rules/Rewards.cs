/*
 * Moves items in and out of a player's state and shapes the reply that reports them. GrantAll
 * passes each stack to Grant, which changes the matching balance or creates equipment, and appends
 * what was given to a list that Arrays turns into JSON. Take is the reverse for prices and refuses
 * before it changes anything. Pick is a separate weighted draw that works only on its arguments.
 */
using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>One granted item as replies carry it: item id, count and the server id of a new equipment piece (0 otherwise).</summary>
public readonly record struct Granted(int PropId, int PropNum, int Id);

/// <summary>Credits items to a player's state and lists them for the reply.</summary>
public static class Rewards
{
    /// <summary>Credits one item; equipment becomes one new piece per count.</summary>
    public static void Grant(RequestContext ctx, int itemId, int num, List<Granted> into)
    {
        // A count of zero or less leaves no trace in the state or in the reply list.
        if (num <= 0) return;
        var s = ctx.State;
        var data = ctx.Rules.Data;
        if (data.IsEquipment(itemId))
        {
            // Each piece needs its own server id, so a count of 3 adds three entries of count 1.
            for (int i = 0; i < num; i++) into.Add(new Granted(itemId, 1, NewEquip(s, itemId).Id));
            return;
        }
        switch (itemId)
        {
            case 201: s.Diamond = Add(s.Diamond, num); break;
            case 301: s.Coin = Add(s.Coin, num); break;
            case 501: s.SkillPoint = Add(s.SkillPoint, num); break;
            case 1901: s.ReviveCoin = Add(s.ReviveCoin, num); break;
            case 2001: s.CommonKey = Add(s.CommonKey, num); break;
            case 2002: s.AdvancedKey = Add(s.AdvancedKey, num); break;
            case 401: s.Exp = Add(s.Exp, num); break;
            // Stamina depends on time, so StaminaRules first brings the recovery up to now and
            // then adds the points.
            case 101: StaminaRules.Add(ctx, num); break;
            default:
                switch (data.TypeOf(itemId))
                {
                    case 7: s.Blueprints[itemId] = Add(s.Blueprints.GetValueOrDefault(itemId), num); break;
                    case 16: s.Materials[itemId] = Add(s.Materials.GetValueOrDefault(itemId), num); break;
                    // The throw comes before the entry is added, so an unknown item is never
                    // reported as granted.
                    case 0: throw new GameRuleException(ReplyCode.Invalid, $"unknown item {itemId}");
                }
                break;
        }
        into.Add(new Granted(itemId, num, 0));
    }

    /// <summary>
    /// Entries keep the order of the items, but their number can differ: a zero stack adds none,
    /// equipment one per piece.
    /// </summary>
    public static List<Granted> GrantAll(RequestContext ctx, IEnumerable<ItemStack> items)
    {
        var list = new List<Granted>();
        foreach (var it in items) Grant(ctx, it.Id, it.Num, list);
        return list;
    }

    public static EquipItem NewEquip(PlayerState s, int cfId, int lv = 1)
    {
        // The counter moves on with every piece, so an id is not handed out twice as long as
        // nothing sets it back.
        var e = new EquipItem { Id = s.NextEquipId++, PropId = cfId, Lv = lv };
        s.Equipment.Add(e);
        return e;
    }

    /// <summary>The client's texts for "not enough diamonds" and "no advanced key".</summary>
    public const string NotEnoughDiamondsText = "91000037";
    public const string NoAdvancedKeyText = "91000036";

    /// <summary>
    /// Sums in long and stops at int.MaxValue, so a huge balance stays at the maximum instead of
    /// wrapping to a negative one.
    /// </summary>
    static int Add(int have, int num) => (int)Math.Min(int.MaxValue, (long)have + num);

    /// <summary>Takes an amount of a currency, or refuses when the player has too little.</summary>
    public static void Take(PlayerState s, int itemId, int num)
    {
        // Subtracting a negative amount would credit the player.
        if (num < 0) throw new GameRuleException(ReplyCode.Invalid, "Negative price");
        if (num == 0) return;
        // Ids without a balance of their own are looked up in the blueprints first, then in the
        // materials; a missing entry counts as 0.
        int have = itemId switch
        {
            201 => s.Diamond,
            301 => s.Coin,
            501 => s.SkillPoint,
            1901 => s.ReviveCoin,
            2001 => s.CommonKey,
            2002 => s.AdvancedKey,
            _ => s.Blueprints.TryGetValue(itemId, out var b) ? b : s.Materials.GetValueOrDefault(itemId),
        };
        // Nothing has been deducted yet, so a refusal leaves the state as it was.
        if (have < num) throw new GameRuleException(ReplyCode.NotEnough, itemId switch
        {
            201 => "Not enough diamonds",
            301 => "Not enough coins",
            2001 or 2002 => "Not enough keys",
            _ => "Not enough items",
        }, itemId switch { 201 => NotEnoughDiamondsText, 2002 => NoAdvancedKeyText, _ => null });
        switch (itemId)
        {
            case 201: s.Diamond -= num; break;
            case 301: s.Coin -= num; break;
            case 501: s.SkillPoint -= num; break;
            case 1901: s.ReviveCoin -= num; break;
            case 2001: s.CommonKey -= num; break;
            case 2002: s.AdvancedKey -= num; break;
            default:
                // Same order as the lookup above. The amount is at least 1 here and was covered,
                // so the entry exists in one of the two.
                if (s.Blueprints.ContainsKey(itemId)) s.Blueprints[itemId] -= num;
                else s.Materials[itemId] -= num;
                break;
        }
    }

    /// <summary>The parallel arrays propId, propNum and id.</summary>
    public static JObject Arrays(IEnumerable<Granted> items)
    {
        // Index i of all three arrays describes the same grant.
        var ids = new JArray(); var nums = new JArray(); var gids = new JArray();
        foreach (var g in items) { ids.Add(g.PropId); nums.Add(g.PropNum); gids.Add(g.Id); }
        return new JObject { ["propId"] = ids, ["propNum"] = nums, ["id"] = gids };
    }

    /// <summary>A weighted pick.</summary>
    public static T Pick<T>(Random rng, IReadOnlyList<T> items, Func<T, int> weight)
    {
        long total = 0;
        // Negative weights count as 0, here and in the loop below; both must agree or the draw
        // would be skewed.
        foreach (var it in items) total += Math.Max(0, weight(it));
        if (items.Count == 0) throw new GameRuleException(ReplyCode.Invalid, "Nothing to pick from");
        // Without any positive weight, every item is equally likely.
        if (total <= 0) return items[rng.Next(items.Count)];
        // With weights 2, 0, 3 the draw is 0 to 4: 0 and 1 fall to the first item, 2 to 4 to the
        // third, and the zero weight is never picked.
        long r = rng.NextInt64(total);
        foreach (var it in items)
        {
            r -= Math.Max(0, weight(it));
            if (r < 0) return it;
        }
        // The draw is below the total, so the loop has already returned unless the weight function
        // changed its answers between the passes.
        return items[^1];
    }
}
